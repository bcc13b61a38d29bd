/*
 * Plays the ad reward pass through its buttons and through AdRewardManager, checking payment,
 * renewal and what survives a relaunch. Progress() reduces the current tasks to tuples that
 * compare by value, so a list noted before a renewal or relaunch can be held against the one after
 * it. ReachLevel puts the level into the save and relaunches, while the renewal test sets it in
 * play. Pass looks the manager up at each use, so it follows a relaunch.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.Telemetry;

public sealed class AdRewardPassTests : AfterOpeningTest
{
    private const int UnlockLevel = 4;

    private static AdRewardManager Pass => AdRewardManager.Instance;

    private bool IsArrowShown => game.View<MainView>().GetPointer(MainUIPointer.AdRewardPass)!.IsActiveInHierarchy;

    [Fact]
    public void A_task_is_watched_for_and_paid_once_and_stays_claimed_after_a_relaunch()
    {
        Assert.False(game.CanClick("Videos"));
        ReachLevel(UnlockLevel);
        Assert.True(IsArrowShown);
        game.Click("Videos");

        var task = Assert.IsType<CoinRewardAdTask>(Pass.CurrentTasks[0]);
        var coins = DataManager.Coin.Value;
        while (!task.IsFinishTask)
        {
            game.Click("Ad Pass Watch");
            game.WatchVideo();
        }

        game.Click("Ad Pass Claim");
        // The button has already paid, so this direct second payment must add nothing: the coins
        // below have risen by one ItemAmount.
        task.GiveReward(Vector3.Zero);
        Assert.Equal(coins + task.ItemAmount, DataManager.Coin.Value);
        Assert.Contains($"Ad_Pass:{UnlockLevel}:<sprite=3> {task.ItemAmount}", game.DesignEvents());

        // The step of 99 overshoots the task, and the last assertion expects the count to stop at
        // TotalCount, also after the relaunch.
        Pass.UpdateTask(Pass.CurrentTasks[1].Id, 99);
        Pass.UpdateTask(Pass.CurrentTasks[2].Id, 1);
        var progress = Progress();
        game.Relaunch();
        Assert.False(IsArrowShown);
        game.Click("Videos");
        game.AssertLooksRight("ad-pass");
        Assert.Equal(progress, Progress());
        Assert.Equal(Pass.CurrentTasks[1].TotalCount, Pass.CurrentTasks[1].CurrentCount);
    }

    [Fact]
    public void The_pass_opens_at_its_level_and_every_renewal_brings_a_whole_fresh_list()
    {
        DataManager.Level.Value = UnlockLevel;
        var fresh = Progress();
        Assert.NotEmpty(fresh);

        Pass.UpdateTask(fresh[0].Id, 99);
        // Renewal falls between 3.9 and 4.1 hours: the two skips straddle it in play, and the
        // relaunch below passes it while the game is closed.
        game.Skip(TimeSpan.FromHours(3.9));
        Assert.False(Pass.IsFinishTaskRewardClaim());
        game.Skip(TimeSpan.FromHours(0.2));
        Assert.Equal(fresh, Progress());

        Pass.UpdateTask(fresh[0].Id, 99);
        game.Relaunch(closedFor: TimeSpan.FromHours(4.1));
        Assert.Equal(fresh, Progress());
    }

    [Fact]
    public void An_item_task_closes_the_pass_and_leaves_its_items_in_a_bubble()
    {
        ReachLevel(UnlockLevel);
        game.Click("Videos");
        Pass.UpdateTask(Pass.CurrentTasks.OfType<ItemRewardAdTask>().First().Id, 99);
        game.Click("Ad Pass Claim");

        Assert.False(game.IsOpen<AdRewardTaskView>());
        Assert.Single(SceneLoader.FindAll<RewardBubble>());
    }

    [Fact]
    public void An_unreadable_pass_is_renewed_and_a_task_that_no_longer_exists_is_skipped()
    {
        ReachLevel(UnlockLevel);
        var fresh = Progress();
        game.Relaunch(changeSave: store => store.SetString(AdRewardManager.ADREWARD_TASK_DATA, "{ broken"));
        Assert.Equal(fresh, Progress());

        // Each task's state is JSON text inside the JSON. The far end time keeps the list from
        // being renewed, so the known task must come back with its count of 1 while 9999 is
        // dropped.
        game.Relaunch(changeSave: store => store.SetString(AdRewardManager.ADREWARD_TASK_DATA,
            $$"""{ "endTime": "2099-01-01T00:00:00", "adTaskData": { "9999": "{}", "{{fresh[1].Id}}": "{\"CurrentCounter\":1}" } }"""));
        Assert.Equal([(fresh[1].Id, 1, false)], Progress());
    }

    private static List<(int Id, int Count, bool IsClaimed)> Progress() =>
        [.. Pass.CurrentTasks.Select(task => (task.Id, task.CurrentCount, task.IsClaimReward))];

    private void ReachLevel(int level)
    {
        // Read before the relaunch, so the callback that edits the save needs the captured string
        // and not DataManager.
        var key = DataManager.Level.key;
        game.Relaunch(changeSave: store => store.SetInt(key, level));
    }
}
