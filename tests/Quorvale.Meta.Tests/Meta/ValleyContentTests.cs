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
            map["chains"]!["t"] = "map-tree";
            map["areas"]![0]!["unlock"] = JsonNode.Parse("""{ "kind": "valley-level", "level": 2 }""");
            map["areas"]![1]!["rows"]![1] = ". t0 . .";
        });
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        var problems = string.Join('\n', ContentCheck.Run());

        Assert.Contains("maps/valley.json, at $.areas: at least one area must be open from the start", problems, StringComparison.Ordinal);
        Assert.Contains("maps/valley.json, at $.areas[1].rows: MetaGamePlayScene does not load chain 0", problems, StringComparison.Ordinal);
    }
}
