/*
 * Breaks a copy of the shipped content in one place or a few and checks that ContentCheck names
 * the resulting fault. Each test edits JSON files through ContentCopy, starts a new game on that
 * copy without waiting for a map, and then searches the problems that ContentCheck.Run returns.
 * The edits must come before the start, since the game is given the copy through its options. Some
 * tests expect the whole message with file and path, others only its ending.
 */
using System.Text.Json.Nodes;
using Quorvale.Game.Content;

namespace Quorvale.Game.Tests.Meta;

public sealed class ValleyContentTests
{
    [Fact]
    public void A_map_scene_that_opens_nothing_or_holds_what_it_does_not_load_is_named()
    {
        using var content = new ContentCopy();
        content.Edit("maps/valley.json", map =>
        {
            // Two faults are planted: the letter t now stands for a chain that the valley's scene
            // does not load and is used in the second area, and the first area gets a level to
            // wait for, which leaves none open at the start.
            map["chains"]!["t"] = "map-tree";
            map["areas"]![0]!["unlock"] = JsonNode.Parse("""{ "kind": "valley-level", "level": 2 }""");
            map["areas"]![1]!["rows"]![1] = ". t0 . .";
        });
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        // Joined into one text, so that each expected message may match a part of it.
        var problems = string.Join('\n', ContentCheck.Run());

        Assert.Contains("maps/valley.json, at $.areas: at least one area must be open from the start", problems, StringComparison.Ordinal);
        Assert.Contains("maps/valley.json, at $.areas[1].rows: MetaGamePlayScene does not load chain 0", problems, StringComparison.Ordinal);
    }
}

public sealed class ValleyHabitatContentTests
{
    /// <summary>
    /// Each row replaces one top-level value of a file. For example, a list holding only 212 drops
    /// chain 213, and an empty set of homes leaves every habitat without one.
    /// </summary>
    [Theory]
    [InlineData("valley/progress.json", "filteredLevel", "[1, 2, 3]", "the levels left to the habitats are exactly those at which a habitat opens")]
    [InlineData("valley/animals.json", "habitats", """{ "2": { "200": 0 } }""", "a habitat's home is that of the animal it waits for")]
    [InlineData("valley/animals.json", "homes", "{}", "every habitat has a home on the map")]
    [InlineData("valley/book.json", "mainGameItem", "[1, 201]", "no animal is a shared chain")]
    [InlineData("valley/book.json", "nonDiscovaryItem", "[212]", "chain 213 has no page and is not claimed as it is found")]
    [InlineData("valley/landmarks.json", "localLandmarkData", """{ "1": { "itemId": 226, "level": 0 } }""", "every landmark place has a default")]
    [InlineData("valley/animals.json", "categories", """{ "Common": [200, 201, 202, 203, 204, 999] }""", "$.categories.Common: there is no chain 999")]
    [InlineData("valley/animals.json", "categories", """{ "Common": [200, 201, 202, 203, 204] }""", "the habitat waits for chain 205, which is no animal of valley/animals.json")]
    [InlineData("valley/market.json", "marketTabData", """{ "marketItemSlotData": { "MetaItem": [] } }""", "the animal hedgehog can first be had neither on the open land nor in a market slot before its habitat's level")]
    [InlineData("valley/landmarks.json", "positionMapping", """{ "1": [8, 3], "14": [2, 7], "15": [0, 0] }""", "a landmark stands on empty cells of its own area")]
    public void A_valley_whose_habitats_or_landmark_places_do_not_fit_its_map_is_named(string file, string key, string value, string reason)
    {
        using var content = new ContentCopy();
        // The whole value under the key is replaced and not merged, so a row must spell out all
        // that is to remain.
        content.Edit(file, json => json[key] = JsonNode.Parse(value));
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        // Only the ending is compared, so the rows need not repeat the file and path in front of
        // it.
        Assert.Contains(ContentCheck.Run(), problem => problem.EndsWith(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void A_habitat_that_opens_before_its_animal_is_sold_or_a_crop_that_stands_nowhere_is_named()
    {
        using var content = new ContentCopy();
        // Level 7 is too late for the badger's habitat, which must not open before its animal can
        // be had.
        content.Edit("valley/market.json", market => market["marketTabData"]!["marketItemSlotData"]!["MetaItem"]![5]!["unlockLevel"] = 7);
        // Emptying this row takes the sunflower off the map. It is independent of the market edit,
        // and one run must report both faults.
        content.Edit("maps/valley.json", map => map["areas"]![1]!["rows"]![2] = ". . . .");
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        var problems = ContentCheck.Run();

        // Here the collection is searched, so the text must equal a whole problem, path included.
        Assert.Contains("maps/valley.json, at $.areas[8].unlock: the animal badger can first be had neither on the open land nor in a market slot before its habitat's level", problems);
        Assert.Contains("maps/valley.json, at $.areas: no crop plant \"sunflower\" stands on the map, so it is never harvested", problems);
    }

    // A basket that holds berries leaves the berry feed without a source, and what lies in an offer's area counts for nothing.
    [Theory]
    [InlineData("valley/feeding.json", "chains/berry-feed.json, at $.levels[0]: nothing within a player's reach on MetaGamePlayScene gives this item")]
    [InlineData("maps/valley.json", "chains/lettuce-bed.json, at $.levels[0]: nothing within a player's reach on MetaGamePlayScene gives this item")]
    public void A_valley_item_that_nothing_in_reach_gives_is_named(string file, string reason)
    {
        using var content = new ContentCopy();
        content.Edit(file, json =>
        {
            if (file == "valley/feeding.json")
            {
                // The feed now comes from another item, which leaves the berry feed with no
                // source.
                json["feedItemId"] = 214;
            }
            else
            {
                // The lettuce bed moves from the open land into the meadow that an offer opens.
                var areas = json["areas"]!.AsArray();
                // A row is replaced as a whole, so its other item is written again and only the
                // bed disappears.
                areas[0]!["rows"]![2] = ". . . . c0 .";
                // Found by id, because an area's place in the list is not its id.
                areas.First(area => (int)area!["id"]! == 15)!["rows"]![2] = "He . lb0 .";
            }
        });
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        Assert.Contains(reason, ContentCheck.Run());
    }

    [Fact]
    public void A_habitat_that_opens_before_the_one_ahead_of_it_is_named()
    {
        using var content = new ContentCopy();
        content.Edit("maps/valley.json", map =>
        {
            var areas = map["areas"]!.AsArray();
            // Habitats must open in rising order: with 3 at level 3 and 4 at level 2, the later
            // one would come first.
            areas.First(area => (int)area!["id"]! == 3)!["unlock"]!["level"] = 3;
            areas.First(area => (int)area!["id"]! == 4)!["unlock"]!["level"] = 2;
        });
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        Assert.Contains("maps/valley.json, at $.areas: the habitat 4 opens at level 2, not after the habitat 3 before it, at level 3", ContentCheck.Run());
    }

    [Fact]
    public void An_animal_square_that_holds_an_item_is_named()
    {
        using var content = new ContentCopy();
        // The row keeps its habitat square and gains an item, which takes up the place that must
        // stay empty for the animal.
        content.Edit("maps/valley.json", map => map["areas"]![3]!["rows"]![0] = "H1 c0 .");
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        Assert.Contains(ContentCheck.Run(), problem => problem.EndsWith("the animal's square is an empty cell of its habitat", StringComparison.Ordinal));
    }
}

public sealed class ValleyTutorialContentTests
{
    /// <summary>
    /// The number is the zero-based step to take out. Each row removes a step that a rule depends
    /// on, such as the one that marks the tutorial as played.
    /// </summary>
    [Theory]
    [InlineData("tutorials/valley/06-storage.json", 6, "the last step marks the tutorial played")]
    [InlineData("tutorials/valley/05-market.json", 3, "tutorial 5 hands out the market's free chest")]
    [InlineData("tutorials/valley/06-storage.json", 1, "tutorial 6 teaches the storage in steps 0 to 6 at least")]
    public void A_valley_tutorial_that_misses_what_the_valleys_rules_wait_for_is_named(string file, int step, string reason)
    {
        using var content = new ContentCopy();
        // The steps after the removed one move down by one, so rules that go by a step's number
        // see the shift too.
        content.Edit(file, tutorial => tutorial["steps"]!.AsArray().RemoveAt(step));
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        Assert.Contains(ContentCheck.Run(), problem => problem.EndsWith(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void A_valley_step_that_calls_what_the_valleys_manager_lacks_is_named()
    {
        using var content = new ContentCopy();
        // The added wait is complete in itself; only the event it names has no target to receive
        // the call, so that is the fault to be reported.
        content.Edit("tutorials/valley/00-welcome.json", tutorial =>
            tutorial["steps"]![0]!["thingsTodo"]!.AsArray().Add(JsonNode.Parse("""{ "kind": "wait", "waitTimeInSeconds": 1, "configuredEvent": ["ShowMarketView"] }""")));
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        Assert.Contains(ContentCheck.Run(), problem => problem.EndsWith("no step target fits the call of \"ShowMarketView\"", StringComparison.Ordinal));
    }
}
