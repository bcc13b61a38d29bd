/*
 * Checks what a start makes of saved tutorial progress, and that the content check reports lessons
 * which would hold the player fast. The progress tests write version, level and tutorial straight
 * into the store, then read the current tutorial and the coins, which tell a kept save from a
 * replaced one. The content test adds one broken tutorial to a copy of the content and searches
 * the reported problems for it.
 */
using Quorvale.Game.Content;
using Quorvale.Game.Goals;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Goals;

public sealed class TutorialProgressTests
{
    /// <summary>
    /// Marks the old save: a player who still has exactly this amount after a start has kept it.
    /// </summary>
    private const int Coins = 4321;

    /// <summary>
    /// Version 1 unfinished is wiped and begins at tutorial 0, while version 1 already played is
    /// kept and runs none. In version 3 the level decides: at 8 the saved tutorial 8 resumes, at 9
    /// the tutorial counts as played although the store says 0.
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
        // Starts once more on what the first start left behind, so the outcome must also have
        // reached the save.
        game.Relaunch();

        Assert.Equal(expectedTutorial, TutorialManager.Instance.CurrentTutorial?.TutorialId);
        Assert.Equal(expectedTutorial is null, TutorialManager.Instance.isTutorialPlayed);
        Assert.Equal(keepsSave, DataManager.Coin.Value == Coins);
    }

    [Fact]
    public void A_new_version_also_replaces_the_cloud_copy_of_a_signed_in_player()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        DataManager.Coin.SetValue(Coins);
        game.SignInKeepingTheDeviceSave();
        // Gives the coins time to reach the cloud; the check below needs them there, or their
        // absence at the end would prove nothing.
        game.Run(5);
        var accountId = CloudSaveManager.Instance.CloudAccountId;
        Assert.Contains($"{Coins}", CloudCoins(), StringComparison.Ordinal);

        // Turns the device save into an unfinished one of version 1, the case that is wiped, while
        // the cloud still holds the old coins.
        game.Relaunch(changeSave: store =>
        {
            store.SetInt("TutorialPlayed", 0);
            store.SetInt("TutorialID", 8);
            store.SetInt("TutorialVersion", 1);
        });
        game.RunUntil(() => GameDriver.IsMapReady && TutorialManager.Instance.CurrentTutorial?.TutorialId == 0);
        game.Run(5);

        Assert.NotEqual(Coins, DataManager.Coin.Value);
        Assert.DoesNotContain($"{Coins}", CloudCoins(), StringComparison.Ordinal);

        string CloudCoins()
        {
            // The read answers through callbacks, so the game runs on until one has come. An empty
            // answer also ends the wait, since Concat then gives an empty string and not null.
            string? text = null;
            game.Services.Cloud.Read(
                accountId,
                [PlayerDataConstant.Currency],
                entries => text = string.Concat(entries.Values),
                error => Assert.Fail($"{error}"));
            game.RunUntil(() => text is not null);
            return text!;
        }
    }

    [Theory]
    [InlineData("""{ "kind": "dialogue", "DialogueConfig": "welcome" }""", "nothing here calls")]
    [InlineData("""{ "kind": "wait", "configuredEvent": ["NextStep(13)", "RestartGame"] }""", "no step target fits")]
    [InlineData("""{ "kind": "wait", "configuredEvent": ["NextStep(thirteen)"] }""", "is not a call")]
    [InlineData("""{ "kind": "saveSwitch", "canSave": false }""", "ends with saving off")]
    [InlineData("""{ "kind": "onQuestComplete", "questId": 999, "configuredEvent": ["NextStep(13)"] }""", "no quest 999")]
    [InlineData(
        """{ "kind": "create", "itemConfig": [{ "areaId": 0, "cellId": 37, "itemId": 4, "itemLevel": 3 }] }, { "kind": "wait", "configuredEvent": ["NextStep(13)"] }""",
        "cannot move aside")]
    [InlineData(
        """{ "kind": "message", "message": "Tutorial Bubble", "showNextButton": true }, { "kind": "onCreate", "itemId": 34, "level": 0, "configuredEvent": ["NextStep(99)"] }""",
        "offers Next as well")]
    public void The_content_check_finds_a_step_that_would_lock_the_game_or_ask_for_two_things(string thing, string expected)
    {
        const string LastFile = "tutorials/island/99-broken.json";
        using var content = new ContentCopy();
        // The fragment lands between the brackets of the list, so it may hold one thing or several
        // parted by commas.
        content.Write(LastFile, $$"""{ "tutorialId": 99, "steps": [{ "thingsTodo": [{{thing}}] }] }""");
        // Only the content is examined, so the start need not wait for a map.
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        // Other problems may be reported too; one that begins with the broken file's path and
        // holds the expected words is enough.
        Assert.Contains(
            ContentCheck.Run(),
            problem => problem.StartsWith(LastFile, StringComparison.Ordinal) && problem.Contains(expected, StringComparison.Ordinal));
    }
}
