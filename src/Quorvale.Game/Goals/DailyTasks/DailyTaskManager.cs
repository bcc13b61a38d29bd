/*
 * Restores the day's tasks from the save, or begins a new day once the saved end time has passed,
 * and passes reported deeds on to the tasks. OnCreate loads the record; OnStart then finds the
 * window, and InitTask fills currentTasks and starts the countdown. The task objects come from the
 * content and are reused from day to day, so BeginDay resets them before they are taken up again.
 * The order of currentTasks matters: the window pairs its rows with it, and CompleteAll has to be
 * updated after the tasks it counts.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>Draws a list of tasks for each local day, counts deeds against it and grants the bonus for claiming all of it.</summary>
public sealed class DailyTaskManager(DailyTaskContent content) : SerializedManager<DailyTaskManager>
{
    private const string StartTimeKey = "StartTimeDailyTaskForGAEvent";

    /// <summary>
    /// ToDictionary throws on a repeated id, so ids must be unique in the pool.
    /// </summary>
    private readonly Dictionary<int, BaseTask> tasks = content.tasks.ToDictionary(task => task.Id);
    private readonly List<BaseTask> currentTasks = [];
    private DailyTaskServerData dailyTaskServerData = new();
    private DailyTaskView? dailyTaskView;
    private Routine? timerRoutine;

    /// <summary>When today's tasks were drawn.</summary>
    public static DateTime StartTimeForGAEvent
    {
        get => PlayerPrefbsHelper.GetJson<DateTime?>(StartTimeKey) ?? Time.Now;
        set => PlayerPrefbsHelper.SetJson(StartTimeKey, value);
    }

    public IReadOnlyList<BaseTask> CurrentTasks => currentTasks;

    public int CompletedTaskCount => currentTasks.Count(task => task.IsFinishTask);

    public IReadOnlyList<RewardConfig> ProgressRewards => content.progressReward;

    /// <summary>Stays inside the list of bonuses even when that has become shorter since the save.</summary>
    public int CurrentProgressIndex => Math.Clamp(dailyTaskDataConfig.currentProgressIndex, 0, ProgressRewards.Count - 1);

    public bool IsGiveTodayReward => dailyTaskDataConfig.isGiveTodayReward;

    public DailyTaskDataConfig dailyTaskDataConfig => dailyTaskServerData.dailyTaskDataConfig;

    /// <summary>
    /// The dictionary inside the saved record itself, so a change here is part of the next save.
    /// </summary>
    public Dictionary<int, string> data => dailyTaskServerData.taskData;

    private static DateTime Now => TimeManager.Now;

    /// <summary>
    /// True when nothing waits to be claimed: the task is either unfinished or already claimed.
    /// </summary>
    public static bool IsFinishTaskRewardClaim(BaseTask task) => !task.IsFinishTask || task.IsClaimReward;

    public bool IsFinishTaskRewardClaim() => currentTasks.TrueForAll(IsFinishTaskRewardClaim);

    /// <summary>
    /// TrueForAll is true for an empty list, so the count keeps a day without tasks from earning
    /// the bonus.
    /// </summary>
    public bool IsAllRewardClaim() => currentTasks.Count > 0 && currentTasks.TrueForAll(task => task.IsClaimReward);

    public bool IsAllTaskFinish() => currentTasks.TrueForAll(task => task.IsFinishTask);

    /// <summary>Reports a deed. A negative value takes one back.</summary>
    public void UpdateTask(DailyMissionType dailyMissionType, int value)
    {
        if (IsAllRewardClaim())
        {
            return;
        }

        currentTasks.ForEach(task => task.UpdateTask(value, dailyMissionType));
        dailyTaskView?.SetTasksView(isSetAsLastSibling: true);
        SaveData();
    }

    /// <summary>Floats today's bonus onto the map, if it is due.</summary>
    public void GiveAllTaskFinishReward()
    {
        if (!IsAllRewardClaim() || IsGiveTodayReward)
        {
            return;
        }

        var bonus = ProgressRewards[CurrentProgressIndex];
        RewardBubbleHelper.Instance.AddNewBubble([bonus]);
        AnalyticsEventManager.Instance.LogEvent_DailyTask("FinalRewardClaimed", bonus.itemID, bonus.level);
        // Must be set before Hide, which calls this method again: the flag makes that second call
        // return at the guard instead of granting the bonus twice.
        dailyTaskDataConfig.isGiveTodayReward = true;
        SaveData();
        dailyTaskView?.Hide();
    }

    public void SaveData()
    {
        currentTasks.ForEach(task => data[task.Id] = SaveJson.Write(task.GetTaskSaveData()));
        CloudSaveManager.Instance.SaveData(PlayerDataConstant.DailyTask, dailyTaskServerData);
        DataManager.Instance.SaveDailyTaskToLocalData(dailyTaskServerData);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        dailyTaskServerData = DataManager.Instance.GetLocalSavedDailyTaskData();
    }

    protected override void OnStart()
    {
        dailyTaskView = GameplayUIManager.Instance.FindView<DailyTaskView>();
        InitTask();
        ItemUpgradeManager.Current?.RegisterOnGroupMerge(OnGroupMerge);
    }

    protected override void OnDestroy()
    {
        // The listeners sit on managers that may outlive this one and would keep calling into its
        // tasks.
        currentTasks.ForEach(task => task.StopListening());
        base.OnDestroy();
    }

    private void OnGroupMerge(int itemId, int level, int count) => UpdateTask(DailyMissionType.MergeObject, count);

    private static DateTime GetEndTime() => Now.Date.AddDays(1);

    private void InitTask()
    {
        // The saved tasks are taken up first, because an empty list is what marks a player's first
        // day below.
        SetData();
        if (dailyTaskDataConfig.endTime >= Now)
        {
            ShowTimer();
        }
        else if (currentTasks.Count == 0)
        {
            FirstTimeTaskInit();
        }
        else
        {
            ResetAllTask();
        }
    }

    private void SetData()
    {
        // Comparing the count of damage before and after the loop shows whether any of these reads
        // failed.
        var found = SaveDamage.Found;
        foreach (var (id, text) in data)
        {
            TakeUp(id, SaveJson.Read<Dictionary<string, object?>>(text, DataManager.CurrentTasksKey));
        }

        // What could not be read has been given its default, which the record should now hold.
        if (SaveDamage.Found != found)
        {
            SaveData();
        }

        dailyTaskView?.InitView();
    }

    private void FirstTimeTaskInit() => BeginDay(content.firstTimeTasks);

    private void ResetAllTask()
    {
        // Has to come before BeginDay, which clears the flag that this step reads.
        SetProgressIndex();
        BeginDay(DrawTasks());
        GameplayUIManager.Instance.GetView<MainView>().SetDailyTaskButtonUI(isGreenIconActive: false, isRedIconActive: true);
        StartTimeForGAEvent = Time.Now;
        AnalyticsEventManager.Instance.LogEvent_DailyTask_Engaged("Start", StartTimeForGAEvent);
    }

    private void SetProgressIndex()
    {
        if (IsGiveTodayReward)
        {
            // Wraps round after the last bonus: with 7 of them, index 6 gives (6 + 1) % 7 = 0. A
            // day whose bonus was not collected keeps its index.
            dailyTaskDataConfig.currentProgressIndex = (CurrentProgressIndex + 1) % ProgressRewards.Count;
        }
    }

    /// <summary>
    /// Sorting by a random key shuffles the tasks that are not fixed. With a taskCount of 6 and 2
    /// fixed tasks, 4 are drawn; the fixed ones follow, so that a CompleteAll among them stays
    /// last.
    /// </summary>
    private List<int> DrawTasks() =>
    [
        .. tasks.Keys.Except(content.fixTask).OrderBy(_ => Chance.Value).Take(content.taskCount - content.fixTask.Count),
        .. content.fixTask,
    ];

    private void BeginDay(List<int> taskIds)
    {
        // Resetting needs the old list, as it removes the listeners of yesterday's tasks; clearing
        // first would leave them registered.
        currentTasks.ForEach(task => task.ResetTask());
        currentTasks.Clear();
        // SaveData only adds or replaces entries, so yesterday's ids would otherwise stay in the
        // save and return at the next start.
        data.Clear();
        (dailyTaskDataConfig.isGiveTodayReward, dailyTaskDataConfig.endTime) = (false, GetEndTime());
        taskIds.ForEach(id => TakeUp(id, progress: null));
        ShowTimer();
        dailyTaskView?.InitView();
        SaveData();
    }

    private void TakeUp(int id, Dictionary<string, object?>? progress)
    {
        // An id that the content no longer holds is skipped.
        if (tasks.TryGetValue(id, out var task))
        {
            // Added before Init, because CompleteAll.Init takes the list's count less one as its
            // total: as the sixth task it asks for 5.
            currentTasks.Add(task);
            task.Init(progress);
        }
    }

    private void ShowTimer()
    {
        timerRoutine?.Stop();
        // The end time is passed through Bounded with the coming midnight and written back to the
        // record. ResetAllTask comes here again through BeginDay and so starts the next day's
        // countdown.
        timerRoutine = StartRoutine(Countdown.To(
            () => dailyTaskDataConfig.endTime = Countdown.Bounded(dailyTaskDataConfig.endTime, GetEndTime()),
            left => dailyTaskView?.SetTimer(left),
            ResetAllTask));
    }
}
