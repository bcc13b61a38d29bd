/*
 * Checks that ContentCheck names mistakes in the content of events, seasons, tournaments and event
 * maps. Each test copies the content, breaks one thing in the copy, starts a game on it and looks
 * for the expected finding. The edit has to come before the start, because the game is started
 * with the copy's options. Set and Step carry out the edits that are given as a path and a piece
 * of JSON.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quorvale.Game.Content;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventContentTests
{
    /// <summary>
    /// Each row gives a file, the path of one value, the JSON to put there and words from the
    /// expected finding. In the first, index 2 is the third stage, and numbering it 4 leaves a gap
    /// after 2. The value is parsed as JSON, so a string needs its own quotes, as the owl's name
    /// has.
    /// </summary>
    [Theory]
    [InlineData("events/active-events.json", "activeEvents[0].activeEventData.eventRewardConfigs[2].index", "4",
        "eventRewardConfigs[2]: the stages are numbered from 1 without a gap, so stage 3 cannot be 4")]
    [InlineData("events/active-events.json", "activeEvents[1].activeEventData.metaEventRewardConfigs[3].starPoint", "1",
        "metaEventRewardConfigs[3]: each stage needs more points than the last")]
    [InlineData("events/active-events.json", "activeEvents[0].activeEventData.eventRewardConfigs[0].normalRewardData.itemID", "999",
        "eventRewardConfigs[0]: there is no chain 999")]
    [InlineData("events/active-events.json", "activeEvents[0].activeEventData.metaAndSeasonalEventRewardConfigs[-1].starPoint", "5000",
        "the three road tables end at")]
    [InlineData("events/seasons.json", "seasons[1].seasonalEventData.eventRewardConfigs[0].item.itemID", "998",
        "eventRewardConfigs[0].item: there is no chain 998")]
    [InlineData("events/seasons.json", "seasons[2].seasonalEventData.metaRewardConfigs[4].index", "9",
        "metaRewardConfigs[4]: the stages are numbered from 1 without a gap, so stage 5 cannot be 9")]
    [InlineData("events/seasons.json", "seasons[3].seasonalEventData.eventRewardConfigs[1].ticketRewardData.level", "40",
        "has no level 40")]
    [InlineData("chains/ember-stall.json", "levels[0].tradingOrder.orderDataConfigs[0].acceptOrder[0].itemID", "205",
        "the building ember-stall asks for otter of level 1, which nothing on EmberIsle gives")]
    [InlineData("tournaments/tournaments.json", "rankRewards.0", """{ "0": { "gemCount": 1 } }""",
        "at $.rankRewards.0: the league \"Sprout League\" pays no reward for rank 1, 2, 3, 4, 5, 6, 7, 8, 9")]
    [InlineData("events/shops.json", "GlowcapHollow.informationCard.characterName", "\"Owl\"", "there is no character \"Owl\"")]
    [InlineData("tournaments/tournaments.json", "rankRewards.2.4.rewardData", """{ "rewards": [{ "kind": "fixed", "reward": [{ "itemID": 34, "level": 40 }] }] }""",
        "at $.rankRewards.2.4.rewardData.rewards[0]: the chain \"free-chest\" has no level 40")]
    public void A_road_season_trade_league_or_welcome_card_that_cannot_work_is_named(string file, string path, string value, string reason)
    {
        using var content = new ContentCopy();
        content.Edit(file, json => Set(json, path, JsonNode.Parse(value)!));
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        var problems = ContentCheck.Run();

        // The finding must start with the edited file as well as hold the reason, so a like
        // complaint about another file does not count.
        Assert.Contains(problems, problem => problem.StartsWith(file, StringComparison.Ordinal) && problem.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void An_event_map_without_its_market_and_introduction_is_named()
    {
        using var content = new ContentCopy();
        // The map's whole entry goes, so the finding points at the root of the file, $, and not at
        // a path inside it.
        content.Edit("events/shops.json", json => json.AsObject().Remove("GlowcapHollow"));
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        var problems = ContentCheck.Run();

        // This compares the whole finding, not a part of it.
        Assert.Contains("events/shops.json, at $: the event map GlowcapHollow has no market, special chests or introduction here", problems);
    }

    // Only what the map itself, its road, market and trades or the chains found there hand out counts: the chicken lies on
    // the island and comes from its sources alone, and the vents stand nowhere once the plan's letter names the kiln.
    [Theory]
    [InlineData("chains/ember-stall.json", "levels[0].tradingOrder.orderDataConfigs[0].acceptOrder[0]", """{ "itemID": 11, "level": 0, "numberOfOrder": 1 }""",
        "the building ember-stall asks for chicken of level 0, which nothing on EmberIsle gives")]
    [InlineData("maps/ember-isle.json", "chains.v", "\"ember-kiln\"", "chains/ember-vent.json, at $.levels[0]: nothing within a player's reach on EmberIsle gives this item")]
    public void An_item_that_only_another_map_hands_out_is_out_of_reach_on_an_event_map(string file, string path, string value, string reason)
    {
        using var content = new ContentCopy();
        content.Edit(file, json => Set(json, path, JsonNode.Parse(value)!));
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        var problems = ContentCheck.Run();

        // The edited file is not required here, since a mistake can surface elsewhere: changing
        // the letter in the map's plan is reported against the vent's chain.
        Assert.Contains(problems, problem => problem.Contains(reason, StringComparison.Ordinal));
    }

    // A path of keys and [i] steps, where [-1] is the last entry.
    private static void Set(JsonNode json, string path, JsonNode value)
    {
        // A dot before each bracket makes an index a step of its own: metaRewardConfigs[4].index
        // becomes metaRewardConfigs, [4] and index. A path must therefore begin with a key, and no
        // key may hold a dot or a bracket.
        var steps = path.Replace("[", ".[", StringComparison.Ordinal).Split('.');
        var node = json;
        // The walk stops one step early, because the last step has to be assigned on its parent.
        foreach (var step in steps[..^1])
        {
            node = Step(node, step);
        }

        if (steps[^1].StartsWith('['))
        {
            var array = node.AsArray();
            var index = int.Parse(steps[^1][1..^1], CultureInfo.InvariantCulture);
            // A negative index counts from the end, so -1 in a list of 15 is entry 14.
            array[index < 0 ? array.Count + index : index] = value;
        }
        else
        {
            // A key that the object lacks is added, so a misspelt last step would not fail here.
            node[steps[^1]] = value;
        }
    }

    private static JsonNode Step(JsonNode node, string step)
    {
        // Digits without brackets are an object's key, as in rankRewards.0, and only bracketed
        // steps index a list.
        if (!step.StartsWith('['))
        {
            // A missing key gives null, which fails when the next step is taken from it.
            return node[step]!;
        }

        var array = node.AsArray();
        var index = int.Parse(step[1..^1], CultureInfo.InvariantCulture);
        return array[index < 0 ? array.Count + index : index]!;
    }
}
