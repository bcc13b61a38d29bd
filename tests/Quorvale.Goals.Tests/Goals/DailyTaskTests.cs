/*
 * Plays whole days of the daily tasks against a running game and checks counting, claiming, saving
 * and the change at midnight. The tests act through the game driver or report deeds straight to
 * the manager, then compare snapshots from Ids and Progress with what the manager holds later,
 * often across a relaunch. StartDayWith replaces the saved day with chosen kinds of task, so it
 * has to come before any progress a test wants to count.
 */
using System.Text.Json.Nodes;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.Goals;

public sealed class DailyTaskTests : AfterOpeningTest
{
    /// <summary>
    /// Looked up on each use, so a test reads the manager of the current run and not one held from
    /// before a relaunch.
    /// </summary>
    private static DailyTaskManager Tasks => DailyTaskManager.Instance;

    private static int[] Ids => [.. Tasks.CurrentTasks.Select(task => task.Id)];

    [Fact]
    public void A_day_is_kept_over_a_relaunch_and_claiming_it_all_earns_one_bonus_and_then_the_next()
    {
        var firstDay = DailyTaskContent.Read().firstTimeTasks;
        // Leaves three states for the relaunch to keep: one task in progress, and two finished of
        // which one gets claimed.
        Tasks.UpdateTask(Tasks.CurrentTasks[0].MyMissionType, 3);
        Finish(Tasks.CurrentTasks[1]);
        Finish(Tasks.CurrentTasks[2]);
        game.Click("Tasks");
        game.Click(game.ReachableButtons().First(button => button.Object.Name == "Claim"));
        var progress = Progress();
        game.Relaunch();
        Assert.Equal(firstDay, Ids);
        Assert.Equal(progress, Progress());
        game.Click("Tasks");
        game.AssertLooksRight("daily-tasks");

        // The last task is not driven here, yet its gems are in the sum below, so the balance is
        // right only if it completes as the others do.
        Tasks.CurrentTasks.SkipLast(1).ToList().ForEach(Finish);
        var gems = DataManager.Gems.Value + Tasks.CurrentTasks.Where(task => !task.IsClaimReward).Sum(task => task.gemRewardAmount);
        game.Step();
        // The button is searched for anew after each claim, as a claim can change which ones are
        // in reach.
        while (game.ReachableButtons().FirstOrDefault(button => button.Object.Name == "Claim") is { } claim)
        {
            game.Click(claim);
        }

        Assert.Equal(gems, DataManager.Gems.Value);
        game.Run(2);
        game.AssertLooksRight("daily-tasks-done");
        game.Click("Bonus 0");
        game.Click("Tasks");
        game.Click("Close");
        Assert.Single(SceneLoader.FindAll<RewardBubble>());

        // The collected bonus moves the index from 0 to 1, and four days away move it no further.
        game.Relaunch(closedFor: TimeSpan.FromDays(4));
        Assert.Equal((1, false), (Tasks.CurrentProgressIndex, Tasks.IsGiveTodayReward));
        Assert.All(Progress(), task => Assert.Equal((0, false), task));
    }

    [Fact]
    public void A_clock_set_back_keeps_the_day_and_counts_down_no_further_than_midnight()
    {
        Tasks.UpdateTask(Tasks.CurrentTasks[0].MyMissionType, 3);
        var (ids, progress) = (Ids, Progress());

        game.Relaunch(closedFor: TimeSpan.FromDays(-1255));
        game.Click("Tasks");

        Assert.Equal(ids, Ids);
        Assert.Equal(progress, Progress());
        Assert.True(game.Shows("New tasks in 13:59:"), string.Join(" | ", game.Texts()));
        // Just under 14 hours were left, so skipping 14 passes midnight.
        game.Skip(TimeSpan.FromHours(14));
        Assert.NotEqual(ids, Ids);
    }

    [Fact]
    public void Midnight_draws_distinct_tasks_and_an_uncollected_bonus_waits()
    {
        var content = DailyTaskContent.Read();

        game.Skip(TimeSpan.FromDays(1));
        game.Run(2.5);

        Assert.Equal(content.taskCount, Ids.Distinct().Count());
        // The fixed tasks close the list in their configured order, after the drawn ones.
        Assert.Equal(content.fixTask, Ids[^content.fixTask.Count..]);
        Assert.Equal((0, game.Clock.Now.Date.AddDays(1)), (Tasks.CurrentProgressIndex, Tasks.dailyTaskDataConfig.endTime));
    }

    [Fact]
    public void Each_kind_counts_by_its_own_rule()
    {
        StartDayWith(
            typeof(MergeAny), typeof(MergeThreeObject), typeof(MergeFiveObject), typeof(UseGnome), typeof(SpendCoin), typeof(AdWatch));
        var gnomes = Tasks.CurrentTasks[3];

        // Merges of 4 and 5 give MergeAny 4 + 5 = 9, MergeThreeObject 2 and MergeFiveObject 1,
        // since only the second reaches five.
        Tasks.UpdateTask(DailyMissionType.MergeObject, 4);
        Tasks.UpdateTask(DailyMissionType.MergeObject, 5);
        Finish(gnomes);
        // A gnome taken back lowers even a finished task, from its total to one less.
        Tasks.UpdateTask(DailyMissionType.UseGnoms, -1);
        DataManager.Coin.Add(-7);
        AdManager.Instance.ShowRewardAd(_ => { });
        game.WatchVideo();

        Assert.Equal([9, 2, 1, gnomes.TotalCount - 1, 7, 1], Tasks.CurrentTasks.Select(task => task.CurrentCount));
    }

    [Fact]
    public void A_merge_on_the_board_counts_its_whole_group()
    {
        StartDayWith(typeof(MergeAny));
        game.ClearBoard();
        // Three trees lie together and the fourth is dragged onto them, so the count is 4 and not
        // 1 for the merge.
        game.Place(ItemIDConstant.MapTree, 0, [(0, 0), (0, 1), (0, -1), (2, 2)]);

        game.Drag((2, 2), (0, 0));

        Assert.Equal(4, Tasks.CurrentTasks[0].CurrentCount);
    }

    [Fact]
    public void Spends_and_videos_no_longer_reach_the_tasks_once_the_island_is_left()
    {
        StartDayWith(typeof(SpendCoin), typeof(SpendGem), typeof(AdWatch));
        // Held from before the manager is destroyed, so their counts can still be read afterwards.
        var tasks = Tasks.CurrentTasks;
        Tasks.Object.Destroy();
        game.Step();

        DataManager.Coin.Add(-1);
        DataManager.Gems.Add(-1);
        AdManager.Instance.ShowRewardAd(_ => { });
        game.WatchVideo();

        Assert.All(tasks, task => Assert.Equal(0, task.CurrentCount));
    }

    [Fact]
    public void A_damaged_record_keeps_the_tasks_that_can_still_be_read()
    {
        var ids = Ids;
        game.Relaunch(changeSave: store =>
        {
            // The unknown id is dropped, the unreadable entry starts again at 0, and the sound one
            // keeps its count of 1.
            var tasks = new JsonObject { ["999"] = "{}", [$"{ids[0]}"] = "{oops", [$"{ids[1]}"] = """{"CurrentCounter":1}""" };
            store.SetString(DataManager.CurrentTasksKey, tasks.ToJsonString());
        });

        Assert.Equal([(0, false), (1, false)], Progress());
    }

    private static List<(int Count, bool IsClaimed)> Progress() =>
        [.. Tasks.CurrentTasks.Select(task => (task.CurrentCount, task.IsClaimReward))];

    /// <summary>
    /// Reports go through the manager, so other tasks of the same mission type advance too. Steps
    /// of five also move a task that counts only merges of five.
    /// </summary>
    private static void Finish(BaseTask task)
    {
        while (!task.IsFinishTask)
        {
            Tasks.UpdateTask(task.MyMissionType, 5);
        }
    }

    /// <summary>
    /// Each kind takes its first match in the pool with empty progress, in the order given, which
    /// tests index by. A kind given twice or absent from the pool throws.
    /// </summary>
    private void StartDayWith(params Type[] kinds)
    {
        var pool = DailyTaskContent.Read().tasks;
        var day = kinds.ToDictionary(kind => pool.First(kind.IsInstanceOfType).Id, _ => "{}");
        game.Relaunch(changeSave: store => store.SetString(DataManager.CurrentTasksKey, SaveJson.Write(day)));
    }
}
