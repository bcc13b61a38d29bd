/*
 * Checks how a start treats stored tutorial progress, and that the content check reports tutorial
 * steps which would leave the player stuck. The first test writes raw preferences before the game
 * starts; the second adds a broken tutorial file to a copy of the content.
 */
namespace Quorvale.Game.Tests.Goals;

public sealed class TutorialProgressTests
{
    private const int Coins = 4321;

    /// <summary>
    /// The stored tutorial is 8 in all rows. Version 1 unplayed starts again at 0 with the save
    /// wiped; version 1 played keeps the save and runs none; version 3 resumes 8 at level 8 but
    /// counts as played at level 9.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 0, false)]
    [InlineData(1, 0, true, null, true)]
    [InlineData(3, 8, false, 8, true)]
    [InlineData(3, 9, false, null, true)]
    public void A_start_resumes_skips_or_wipes(int version, int level, bool isPlayed, int? expectedTutorial, bool keepsSave)
    {
        using var game = GameDriver.Start(store =>
        {
            store.SetInt("Coins", Coins);
            store.SetInt("PlayerLevel", level);
            store.SetInt("TutorialID", 8);
            store.SetInt("TutorialVersion", version);
            store.SetInt("TutorialPlayed", isPlayed ? 1 : 0);
        });
        // A second start must come to the same result as the first.
        game.Relaunch();

        Assert.Equal(expectedTutorial, TutorialManager.Instance.CurrentTutorial?.TutorialId);
        Assert.Equal(expectedTutorial is null, TutorialManager.Instance.isTutorialPlayed);
        // The odd coin amount serves as the mark of the old save: a wiped one would not hold it.
        Assert.Equal(keepsSave, DataManager.Coin.Value == Coins);
    }

    [Theory]
    [InlineData("""{ "kind": "dialogue", "DialogueConfig": "welcome" }""", "nothing in this step calls")]
    [InlineData("""{ "kind": "wait", "configuredEvent": ["NextStep(13)", "RestartGame"] }""", "no step target fits")]
    [InlineData("""{ "kind": "wait", "configuredEvent": ["NextStep(thirteen)"] }""", "is not a call")]
    [InlineData("""{ "kind": "saveSwitch", "canSave": false }""", "ends with saving off")]
    [InlineData("""{ "kind": "onQuestComplete", "questId": 999, "configuredEvent": ["NextStep(13)"] }""", "no quest 999")]
    public void The_content_check_finds_a_step_that_would_lock_the_game(string thing, string expected)
    {
        const string LastFile = "tutorials/island/99-broken.json";
        using var content = new ContentCopy();
        content.Write(LastFile, $$"""{ "tutorialId": 99, "steps": [{ "thingsTodo": [{{thing}}] }] }""");
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        // The problem must name this file as well as the fault, so a complaint about other content
        // cannot pass the test.
        Assert.Contains(
            ContentCheck.Run(),
            problem => problem.StartsWith(LastFile, StringComparison.Ordinal) && problem.Contains(expected, StringComparison.Ordinal));
    }
}
