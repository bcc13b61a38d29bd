/*
 * Breaks one piece of board content at a time and checks that ContentCheck names the file and the
 * fault. One theory replaces a chain with a single bad level, the other adds a bad area to the
 * island map. Both edit the same ContentCopy, then AssertReports starts a game on it and searches
 * the reported problems.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Content;

namespace Quorvale.Game.Tests.Content;

public sealed class BoardContentTests(ContentCopy content) : IClassFixture<ContentCopy>
{
    private const string Chain = "chains/talisman.json";

    [Theory]
    [InlineData("""{ "name": "No Such Name" }""", "$.levels[0].name: there is no term")]
    [InlineData("""{ "name": "OK", "art": "items/none" }""", "$.levels[0]: there is no picture")]
    [InlineData("""{ "name": "OK", "mergesInto": { "itemId": 1, "level": 99 } }""", "mergesInto: the chain \"coin\" has no level 99")]
    [InlineData("""{ "name": "OK", "kind": "clover", "size": 0 }""", "$.levels[0].size: a clover heals")]
    [InlineData("""{ "name": "OK", "kind": "teapot" }""", "$.levels[0]")]
    [InlineData("""{ "name": "OK", "size": 3 }""", "$.levels[0].size")]
    public void A_broken_level_is_named(string level, string expected)
    {
        // The fixture is shared between cases and the other theory leaves a broken area in this
        // file, hence an edit that adds nothing before the chain is broken.
        content.Edit(MapPlan.IslandFile, _ => { });
        // The level under test is the only one in the chain, which is why the expected paths begin
        // with $.levels[0].
        content.Write(Chain, $$"""{ "levels": [{{level}}] }""");

        AssertReports(Chain, expected);
    }

    [Theory]
    [InlineData("[100, 0]", "", ". ?", "\"?\" is neither a cell nor scenery")]
    [InlineData("[100, 0]", "", "Nothing0", "\"Nothing\" stands for no chain")]
    [InlineData("[100, 0]", "", ".:smog", "there is no fog \"smog\"")]
    [InlineData("[100, 0]", "", ".:led", "needs exactly one cell to heal under \"lead\"")]
    [InlineData("[100, 0]", "", "Tree99", "square (100, 0): the chain \"map-tree\" has no level 99")]
    [InlineData("[100, 0]", "", ".", "too far from the others")]
    [InlineData("[100, 0]", "", ".", "without gaps")]
    [InlineData("[0, 0]", "", ".", "(0, 0) belongs to an earlier area")]
    [InlineData("[100, 0]", """ "unlock": { "kind": "gems", "gems": 9 }, """, ".:lead", "a bought area cannot have fog")]
    [InlineData("[100, 0]", """ "unlock": { "kind": "gems", "gems": 0 }, """, ".", "can never be bought")]
    [InlineData("[100, 0]", """ "unlock": { "kind": "level", "hero": 99 }, """, ".", "unlock.hero: the chain \"hero\" has no level 99")]
    [InlineData("[100, 0]", """ "unlock": { "kind": "offer", "offer": 999 }, """, ".", "unlock.offer: there is no offer 999")]
    [InlineData("[100, 0]", """ "unlock": { "level": 3 }, """, ".", "kind")]
    public void A_broken_area_is_named(string corner, string unlock, string row, string expected)
    {
        content.Edit(Chain, _ => { });
        // The unlock text is spliced in before "rows", so it must be empty or end in a comma. A
        // row such as "Tree99" is read through the "chains" entry as level 99 of map-tree, and
        // ".:led" fails because "led" follows "lead" while no cell lies under "lead".
        content.Edit(MapPlan.IslandFile, map => TestIsland.Extend(map, $$"""
            {
              "chains": { "Tree": "map-tree" },
              "fog": { "lead": { "heal": 1 }, "led": { "follows": "lead" } },
              "areas": [{ "id": 90, "region": "meadow", "corner": {{corner}}, {{unlock}} "rows": ["{{row}}"] }]
            }
            """));

        AssertReports(MapPlan.IslandFile, expected);
    }

    private void AssertReports(string file, string expected)
    {
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        // File and message must match in the same problem; further problems caused by the same
        // broken content do no harm.
        Assert.Contains(
            ContentCheck.Run(),
            problem => problem.StartsWith(file, StringComparison.Ordinal) && problem.Contains(expected, StringComparison.Ordinal));
    }
}
