/*
 * Checks that content lets a player make progress. The first test plants several dead ends in a
 * private copy of the content and expects ContentCheck to name each of them. The second reads the
 * island's areas in order and works out by arithmetic whether the belongings found before a hero's
 * first gate merge into that hero.
 */
using System.Text.Json.Nodes;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Tests.Content;

public sealed class ProgressContentTests
{
    private const string Mapping = "maps/content-mapping.json";

    [Fact]
    public void Whatever_a_player_could_never_reach_is_named()
    {
        // This copy belongs to the test alone, since its edits pile up across several files and
        // are checked together.
        using var content = new ContentCopy();
        content.Edit("chains/wishing-well.json", chain =>
            chain["levels"]!.AsArray().Add(JsonNode.Parse("""{ "name": "OK", "art": "items/coin/0" }""")));
        // An offer or a video that hands it out does not bring it within reach.
        const string OnlyBought =
            """{ "rewards": [{ "kind": "fixed-count", "reward": [{ "itemID": 46, "level": 1, "itemCount": 1 }] }] }""";
        content.Edit("shops/offer-views.json", offers => offers["iAPOfferViews"]![0]!["rewardData"] = JsonNode.Parse(OnlyBought));
        content.Edit("shops/pixies.json", pixies => pixies["adPixiRewardDatas"]![0] = JsonNode.Parse(OnlyBought));
        content.Edit("chains/bramble.json", chain => chain["levels"]![3]!["final"] = true);
        content.Edit(MapPlan.IslandFile, map =>
        {
            // Bramble's last belonging can no longer be merged, and those on the island lie behind Bramble's own gates.
            foreach (var area in map["areas"]!.AsArray().Skip(3))
            {
                area!["unlock"] = JsonNode.Parse("""{ "kind": "level", "hero": 5 }""");
            }

            // The first three areas escape the loop above, so this one keeps its own level gate
            // and can be given a level beyond the end of currencies.json.
            map["areas"]![2]!["unlock"]!["level"] = 999;
        });
        content.Edit(Mapping, mapping =>
        {
            var scenes = mapping["remoteDataMapping"]!;
            // The key stays mapped, but only under another scene, so the check has to look at what
            // the main map itself loads.
            scenes["GamePlay"]!["remoteAssetKeys"]!.AsArray().RemoveAll(key => (string?)key == "lantern");
            scenes["Elsewhere"] = JsonNode.Parse("""{ "remoteAssetKeys": ["lantern"] }""");
        });
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        var problems = string.Join('\n', ContentCheck.Run());

        Assert.Contains("chains/wishing-well.json, at $.levels[1]: nothing within a player's reach", problems, StringComparison.Ordinal);
        Assert.Contains("$.areas[3].unlock.hero: this hero cannot be made", problems, StringComparison.Ordinal);
        Assert.Contains("$.areas[2].unlock.level: currencies.json ends at", problems, StringComparison.Ordinal);
        Assert.Contains("the main map does not load \"lantern\"", problems, StringComparison.Ordinal);
    }

    [Fact]
    public void The_land_before_a_heros_first_gate_holds_enough_belongings_to_make_that_hero()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Bought areas are left out, so the belongings on them can't count towards a hero.
        var areas = new MapPlan(MapPlan.IslandFile, ItemCatalogManager.MappingConfig).Areas
            .Where(area => area.Definition.Unlock is not BoughtUnlock).ToList();

        // The first hero is the tutorial's to give.
        Assert.All(HeroContent.Read().characterItems.Skip(1), hero =>
        {
            // Areas count up to, but not including, the first one gated by this hero; an area with
            // another kind of unlock, or none, gives null here and is passed over.
            var belongings = areas.TakeWhile(area => (area.Definition.Unlock as LevelUnlock)?.Hero != hero.Key)
                .SelectMany(area => area.Cells).Where(cell => cell.Item?.itemID == hero.Value).ToList();
            // Each level adds its own belongings to those merged from below, then divides by three
            // and drops the remainder. With two levels, seven at level 0 and one at level 1 give 7
            // / 3 = 2, then (2 + 1) / 3 = 1, which is one hero; six and none give 2, then 0. The
            // top level is divided too, as its merge is the one that yields the hero.
            var made = Enumerable.Range(0, ItemCatalogManager.Instance.GetItemMaxLevel(hero.Value) + 1)
                .Aggregate(0, (merged, level) => (merged + belongings.Count(cell => cell.Item!.level == level)) / 3);
            Assert.True(made > 0, $"Merging by threes does not make hero {hero.Key}.");
        });
    }
}
