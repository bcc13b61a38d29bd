/*
 * Runs the reward pass from creation to renewal. OnCreate reads the remote settings, shows the
 * arrow and, if the pass is available, restores the saved list or starts a new one. Rows report
 * watched videos to UpdateTask, while a claim pays through the task itself, which then calls
 * SaveData. CurrentTasks holds the same task objects as config.AllTask, so progress lives in the
 * loaded content and is shared by both lists. ShowTimer counts down to endTime and ends in
 * ResetAllTask, which starts the next round and its timer.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Telemetry;

/// <summary>The pass of the main map: a list of rewards for watching videos, chosen by level and renewed every few hours.</summary>
public sealed class AdRewardManager(AdPassConfig config) : SerializedManager<AdRewardManager>
{
    public const string ADREWARD_TASK_DATA = "AdRewardTaskServerData";
    public const string IS_Reward_AERROW_SHOWN = "IsAdRewardAerrowShown";

    private const float ArrowSwingSeconds = 0.8f;

    private AdRewardTaskConfig adRewardTaskConfig = new();
    private DateTime endTime;
    /// <summary>
    /// The running countdown, kept so that ShowTimer can stop it before starting another.
    /// </summary>
    private Routine? renewal;
    private SceneObject? arrow;
    private Tween? arrowSwing;

    public IReadOnlyList<BaseAdTask> CurrentTasks { get; private set; } = [];

    private static int PlayerLevel => DataManager.Level.Value;

    private static MainView Hud => GameplayUIManager.Instance.GetView<MainView>();

    private static AdRewardTaskView View => GameplayUIManager.Instance.GetView<AdRewardTaskView>();

    public bool IsAdRewardAvailable() => AdConfigManager.Instance.IsAdRewardTaskEnable() && PlayerLevel >= adRewardTaskConfig.unlockLevel;

    /// <summary>
    /// All is true for an empty list, so the count check keeps a pass without tasks from passing as
    /// fully claimed.
    /// </summary>
    public bool IsAllRewardClaim() => CurrentTasks.Count > 0 && CurrentTasks.All(task => task.IsClaimReward);

    /// <summary>Whether no finished task waits to be claimed.</summary>
    public bool IsFinishTaskRewardClaim() => CurrentTasks.All(IsFinishTaskRewardClaim);

    /// <summary>
    /// True for an unfinished task as well, because nothing waits to be claimed there. It is false
    /// just for a task that is finished and unpaid.
    /// </summary>
    public bool IsFinishTaskRewardClaim(BaseAdTask task) => !task.IsFinishTask || task.IsClaimReward;

    public DateTime GetEndTime() => Time.Now.AddHours(adRewardTaskConfig.resetHour);

    /// <summary>The list for the player's level, or else the last one.</summary>
    public IReadOnlyList<BaseAdTask> GetTasks()
    {
        // The level must match a key exactly; with lists for 1, 2 and 3, level 7 gets the list
        // written last. AdPassRules demands at least one list, without which Last would throw.
        var ids = config.baseAdTaskData.GetValueOrDefault(PlayerLevel) ?? config.baseAdTaskData.Values.Last();
        return [.. ids.Select(FindTask).OfType<BaseAdTask>()];
    }

    public void UpdateTask(int id, int value)
    {
        if (IsAllRewardClaim())
        {
            return;
        }

        // Each task compares the id with its own and ignores a foreign one, so an id that has left
        // the list changes nothing.
        foreach (var task in CurrentTasks)
        {
            task.UpdateTask(id, value);
        }

        View.SetTasksView();
        SaveData();
    }

    public void GiveRewards(ItemIdAndLevelConfig itemIdAndLevelConfig, int count)
    {
        var bubble = RewardBubbleHelper.Instance.GetEmptyBubble();
        var (itemId, level) = (itemIdAndLevelConfig.itemId, itemIdAndLevelConfig.level);
        // Makes one separate reward per item: a count of 3 gives three entries with the same id
        // and level.
        bubble.InitWithReward([.. Enumerable.Range(0, count).Select(_ => new RewardConfig { itemID = itemId, level = level })]);
        bubble.SetActive(true);
        GameplayUIManager.Instance.HideView<AdRewardTaskView>();
    }

    /// <summary>Starts a new list. Whatever was finished but not claimed is lost.</summary>
    public void ResetAllTask()
    {
        // Clears the whole content, not just the current list, since a task entering the new list
        // may still carry progress from an earlier round.
        config.AllTask.ForEach(task => task.ResetTask());
        (CurrentTasks, endTime) = (GetTasks(), GetEndTime());
        ShowTimer();
        View.InitView();
        // Must follow InitView, whose redraw switches the red icon off.
        Hud.SetAdRewardTaskButtonUI(isGreenIconActive: false, isRedIconActive: true);
        SaveData();
    }

    /// <summary>
    /// Each task's progress is nested as its own JSON text, so SetData can read the entries one by
    /// one. The ordered dictionary keeps the rows in the same order after a restart.
    /// </summary>
    public void SaveData() => PlayerPrefbsHelper.SetJson(ADREWARD_TASK_DATA, new AdRewardTaskSaveDataConfig
    {
        endTime = endTime,
        adTaskData = new(CurrentTasks.Select(task => KeyValuePair.Create<int, string?>(task.Id, SaveJson.Write(task.GetTaskSaveData())))),
    });

    /// <summary>Once the player has opened the pass, the arrow never comes back.</summary>
    public void SetAerrowConfig(bool clicked)
    {
        if (clicked)
        {
            PlayerPrefbsHelper.SetInt(IS_Reward_AERROW_SHOWN, 1);
            Hud.SetPassArrow(false);
            // Null when no arrow was shown in this session.
            arrowSwing?.Kill();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataManager.Level.RegisterOnCurrencyChangeEvent(OnLevelChange);
        // Must come before ShowArrow and Init, as both compare the player's level with the
        // unlockLevel loaded here.
        SetRemoteData();
        ShowArrow();
        Init();
    }

    private void SetRemoteData() => adRewardTaskConfig = AdConfigManager.Instance.AdsConfig.AdRewardTaskConfig();

    private void OnLevelChange(int level)
    {
        // Later levels leave the running list alone; ResetAllTask picks the list for the new level
        // at the next renewal.
        if (level == adRewardTaskConfig.unlockLevel)
        {
            Init();
        }
    }

    private void ShowArrow()
    {
        arrow = Hud.GetPointer(MainUIPointer.AdRewardPass);
        if (arrow is not null && PlayerPrefbsHelper.GetInt(IS_Reward_AERROW_SHOWN) == 0 && IsAdRewardAvailable())
        {
            arrow.Rect.AnchoredPosition = config.arrow.startPointion;
            Hud.SetPassArrow(true);
            arrowSwing = arrow.MoveAnchoredTo(config.arrow.endPoisition, ArrowSwingSeconds).Eased(config.arrow.curve).Looping();
        }
    }

    private void Init()
    {
        var isAvailable = IsAdRewardAvailable();
        Hud.SetAdRewardTaskButton(isAvailable);
        if (isAvailable)
        {
            InitTasks();
        }
    }

    private void InitTasks()
    {
        // With nothing saved, endTime is DateTime's default, far in the past, so the check below
        // starts a first list.
        SetData(PlayerPrefbsHelper.GetJson<AdRewardTaskSaveDataConfig>(ADREWARD_TASK_DATA) ?? new AdRewardTaskSaveDataConfig());
        if (endTime < Time.Now)
        {
            ResetAllTask();
        }
        else
        {
            View.InitView();
            ShowTimer();
        }
    }

    private void SetData(AdRewardTaskSaveDataConfig saved)
    {
        List<BaseAdTask> tasks = [];
        // Restores the tasks that were saved rather than those of the present level, so a restart
        // doesn't swap the list midway.
        foreach (var (id, progress) in saved.adTaskData ?? [])
        {
            // A task may have left the content since the pass was saved.
            if (FindTask(id) is { } task)
            {
                task.Init(SaveJson.Read<AdTaskProgress>(progress, $"{ADREWARD_TASK_DATA}_{id}") ?? new AdTaskProgress());
                tasks.Add(task);
            }
        }

        (CurrentTasks, endTime) = (tasks, saved.endTime);
    }

    private BaseAdTask? FindTask(int id) => config.AllTask.Find(task => task.Id == id);

    private void ShowTimer()
    {
        // Without this, the old countdown would go on beside the new one and could reset the pass
        // a second time.
        renewal?.Stop();
        // The end is recomputed through a lambda that also writes the bounded value back to
        // endTime, so the next SaveData stores that value.
        renewal = StartRoutine(Countdown.To(() => endTime = Countdown.Bounded(endTime, GetEndTime()), ShowTimeLeft, ResetAllTask));

        static void ShowTimeLeft(TimeSpan left) => View.SetTimer(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }
}
