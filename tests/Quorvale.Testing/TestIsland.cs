/*
 * Builds test content by editing three content files in the constructor: the island map, its
 * camera and the clover chain. The map edit goes through Extend, which merges the JSON in
 * Additions into the plan. Start comes afterwards and launches a game with the inherited Options,
 * then opens the areas a test asks for by id.
 */
using System.Text.Json.Nodes;
using Quorvale.Game.Board;

namespace Quorvale.Testing;

/// <summary>The shipped content with some locked areas of known shape added far out at sea, and clovers of known size.</summary>
public sealed class TestIsland : ContentCopy
{
    /// <summary>
    /// These numbers repeat the ids in Additions, so change both together.
    /// </summary>
    public const int Field = 90;
    public const int NextField = 91;
    public const int FarField = 92;
    public const int Foggy = 93;
    public const int HeroGate = 94;
    public const int GemIsle = 95;
    public const int OfferIsle = 96;

    /// <summary>
    /// Area 90 is three cells wide from 100, so 91 begins at 103 and, two cells wide, meets 92 at
    /// 105. The others stand apart.
    /// </summary>
    private const string Additions = """
        {
          "chains": { "Tree": "map-tree" },
          "fog": {
            "three": { "heal": 3, "priority": 1 }, "four": { "heal": 4, "priority": 2 },
            "last": { "heal": 2, "priority": 1000 }, "group": { "follows": "three" }
          },
          "areas": [
            { "id": 90, "region": "meadow", "corner": [100, 2], "unlock": { "kind": "level" }, "rows": [". . .", ". . .", ". . ."] },
            { "id": 91, "region": "desert", "corner": [103, 0], "unlock": { "kind": "level" }, "rows": [". ."] },
            { "id": 92, "region": "coast", "corner": [105, 0], "unlock": { "kind": "level" }, "rows": [". ."] },
            { "id": 93, "region": "meadow", "corner": [120, 1], "unlock": { "kind": "level" },
              "rows": [".:last  .:four  Tree0:three", ".  .  Tree1:group"] },
            { "id": 94, "region": "bamboo", "corner": [140, 2], "unlock": { "kind": "level", "level": 3, "hero": 5 },
              "rows": [". . . . .", ". . . . .", ". . Tree0 . .", ". . . . .", ". . . . Tree1:four"] },
            { "id": 95, "region": "coast", "corner": [160, 1], "unlock": { "kind": "gems", "level": 3, "gems": 5 },
              "rows": [". . .", ". Tree2 .", ". . ."] },
            { "id": 96, "region": "coast", "corner": [180, 1], "unlock": { "kind": "offer", "offer": 20 }, "rows": [". . .", ". . ."] }
          ]
        }
        """;

    public TestIsland()
    {
        Edit(MapPlan.IslandFile, map => Extend(map, Additions));
        // The farthest area begins at 180 and is three cells wide, so a bound of 200 takes it in.
        Edit("maps/island-camera.json", camera => camera["maxBounds"]![0] = 200);
        Edit("chains/clover.json", chain =>
        {
            (chain["levels"]![0]!["size"], chain["levels"]![0]!["confirm"]) = (5, false);
            (chain["levels"]![1]!["size"], chain["levels"]![1]!["confirm"]) = (3, true);
        });
    }

    /// <summary>Adds legends and areas to a map.</summary>
    public static void Extend(JsonNode map, string additions)
    {
        foreach (var (section, added) in JsonNode.Parse(additions)!.AsObject())
        {
            if (added is JsonArray areas)
            {
                // A JsonNode can have only one parent, so a clone is added; adding the parsed node
                // itself would throw.
                areas.ToList().ForEach(area => map[section]!.AsArray().Add(area!.DeepClone()));
            }
            else
            {
                // Entries are set by key, so one that the map already has is replaced, whereas
                // areas are only appended.
                added!.AsObject().ToList().ForEach(entry => map[section]![entry.Key] = entry.Value!.DeepClone());
            }
        }
    }

    /// <summary>A game whose shipped areas are empty and clear, with some of the added ones open.</summary>
    public GameDriver Start(params int[] openAreas)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, Options);
        game.ClearBoard();
        // Opening follows the clearing, so ClearBoard cannot remove what an opened area brings.
        Array.ForEach(openAreas, game.OpenArea);
        return game;
    }
}
