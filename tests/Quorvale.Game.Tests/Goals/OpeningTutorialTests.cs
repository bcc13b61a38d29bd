/*
 * Plays the opening tutorial from a new save to its end, with a follower that looks at the screen
 * and then does what it asks. The loop ends when the follower has no position left; the rest
 * checks what the tutorial leaves behind, before and after a relaunch. One run compares the look
 * of the steps, the other relaunches the game at them.
 */
namespace Quorvale.Game.Tests.Goals;

public sealed class OpeningTutorialTests
{
    private const int MostActsInAStep = 30;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Following_the_screen_leads_to_the_end(bool relaunchesAtEveryStep)
    {
        using var game = GameDriver.Start(Saves.NewGame);
        var player = new TutorialFollower(game);
        HashSet<int> seen = [];
        var (last, acts) = (-1, 0);
        for (player.Look(); TutorialFollower.Position is { } position; player.Look())
        {
            (last, acts) = (position, position == last ? acts + 1 : 0);
            // Counts passes in a row at one position and starts again from 0 when it changes, so a
            // step that no act moves on fails with a screenshot instead of looping for good.
            if (acts > MostActsInAStep)
            {
                Assert.Fail($"Stuck at {position}: {game.Screenshot("tutorial-stuck")}");
            }

            // A step begins only when the queued views are gone.
            if (!BaseView.IsViewInQueue && seen.Add(position))
            {
                // As seen.Add lets a position in once, the relaunch happens once per step. Then
                // continue goes back to Look, because the screen has to be read afresh before
                // acting.
                if (relaunchesAtEveryStep)
                {
                    game.Relaunch(TimeSpan.FromHours(1));
                    continue;
                }

                game.AssertLooksRight($"tutorial-{position:0000}");
            }

            player.Act();
        }

        Assert.True(PlayerPrefbsHelper.SaveData);
        Assert.DoesNotContain(game.Board.Areas.SelectMany(area => area.Cells), cell => cell.TmpLock);
        Assert.All(["Tasks", "Book", "Orders", "Market", "Shovel"], button => Assert.True(game.CanClick(button), button));
        game.AssertLooksRight("tutorial-over");

        game.Relaunch();
        Assert.True(TutorialManager.Instance is { isTutorialPlayed: true, IsTutorialRunning: false });
        Assert.Equal(1, game.CountItems(ItemIDConstant.Character));
        Assert.Equal(1, game.CountItems(ItemIDConstant.InstantWorker));
        Assert.True(game.Board.IsUNlockArea(1));
        Assert.Contains(QuestManager.Instance.CurrentQuestConfig, quest => quest.questID == 6);
        game.Click("Tasks");
        game.PressKey(Key.Escape);
        Assert.False(game.IsOpen<DailyTaskView>());
    }
}
