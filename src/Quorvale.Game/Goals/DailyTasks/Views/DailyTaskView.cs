/*
 * Mirrors the manager's state and holds none of its own beyond the rows and a running scroll.
 * InitView rebuilds the rows when the day's list changes; SetTasksView only refreshes them, after
 * a deed, a claim or on opening. Rows are matched to tasks by position in taskItemViews, which
 * stays in the manager's order while the scene objects are moved about on screen. Hiding asks the
 * manager for the bonus, which in turn hides the window once more.
 */
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Goals;

/// <summary>The day's tasks, the time left for them and the row of bonuses. Closing it grants a bonus that is due.</summary>
public sealed partial class DailyTaskView : BaseView
{
    private const float ScrollSeconds = 0.2f;

    private readonly List<DailyTaskItemView> taskItemViews = [];
    private Routine? scrollAnimation;

    private static DailyTaskManager Tasks => DailyTaskManager.Instance;

    /// <summary>
    /// Sorted by place on screen, which differs from the order of taskItemViews once rows have been
    /// moved.
    /// </summary>
    private IEnumerable<DailyTaskItemView> RowsFromTop => taskItemViews.OrderBy(row => row.Object.SiblingIndex);

    public override void Show(Action? action = null)
    {
        SetTasksView(isSetAsLastSibling: true);
        scrollView.ScrollToStart();
        base.Show(action);
    }

    public override void Hide()
    {
        base.Hide();
        // The manager returns at once when no bonus is due. When it grants one it calls Hide
        // again, and that inner call finds the bonus already given.
        Tasks.GiveAllTaskFinishReward();
        scrollAnimation?.Stop();
    }

    public void InitView()
    {
        ClearView();
        // One row per task in the same order, as the pairing in SetTasksView requires.
        taskItemViews.AddRange(Tasks.CurrentTasks.Select(_ => taskItemViewPrefab.Create(scrollView.Content)));
        SetTasksView(isSetAsLastSibling: true);
    }

    public void ClearView()
    {
        // The scene objects and the list are cleared together, so that no refresh reaches a
        // destroyed row.
        scrollView.Content.DestroyChildren();
        taskItemViews.Clear();
    }

    /// <param name="isSetAsLastSibling">Whether rewards that wait rise to the top and claimed tasks sink.</param>
    public void SetTasksView(bool isSetAsLastSibling)
    {
        var isAllDone = Tasks.IsAllRewardClaim();
        // The green icon shows while at least one finished task is unclaimed; any refresh clears
        // the red one that a new day sets.
        GameplayUIManager.Instance.GetView<MainView>().SetDailyTaskButtonUI(!Tasks.IsFinishTaskRewardClaim(), isRedIconActive: false);
        SetDailyTaskProgressSlot();
        scrollView.SetActive(!isAllDone);
        reserTimerRect.SetActive(!isAllDone);
        allTaskFinishView.SetActive(isAllDone);
        allDoneText.Term = Tasks.IsGiveTodayReward ? "Tasks Come Back" : "Tasks Take Bonus";
        // Moving a row changes its sibling index and not its place in the list, so the pairs hold
        // during the loop. From A claimed, B and C ready, the screen goes from A B C to B C A and
        // ends as C B A.
        foreach (var (row, task) in taskItemViews.Zip(Tasks.CurrentTasks))
        {
            row.SetView(task);
            if (isSetAsLastSibling && task.IsClaimReward)
            {
                row.Object.BringToFront();
            }
            else if (isSetAsLastSibling && task.IsFinishTask)
            {
                row.Object.SiblingIndex = 0;
            }
        }
    }

    public void SetDailyTaskProgressSlot()
    {
        // Zip stops at the shorter side, so slots beyond the last bonus stay hidden.
        foreach (var (slot, reward) in dailyTaskProgressSlot.Zip(Tasks.ProgressRewards))
        {
            slot.SetLayout(reward);
        }
    }

    public void SetTimer(TimeSpan timeSpan)
    {
        var text = timeSpan.FormatTimeLeft();
        // Both labels are set, though just one is visible, so the text is current when the panel
        // replaces the list.
        newTaskTimerText.Text = text;
        timerTextParam.SetParameter("TIME", text);
    }

    public void HighlightFirstTask() => taskItemViews.FirstOrDefault()?.HighlightTask();

    public void SetScrollToTop()
    {
        // Two scrolls at once would both set the position.
        scrollAnimation?.Stop();
        scrollAnimation = StartRoutine(AnimateScroll());
        RowsFromTop.FirstOrDefault(row => row.baseTask is { IsClaimReward: false })?.BlinkTask();
    }

    public void OnCloseButtonClick() => Hide();

    private static void OnInfoButtonClick() =>
        GameplayUIManager.Instance.GetView<InfoView>().Show("Info", "Complete all Daily Task for a bonus that increases every day!");

    private IEnumerator<Wait> AnimateScroll()
    {
        // Not an iterator itself, so the start is read when the method is called and not on the
        // routine's first step. The position runs from there to 1, the top.
        var start = scrollView.NormalizedPosition;
        return Progress.Play(ScrollSeconds, t => scrollView.NormalizedPosition = float.Lerp(start, 1, t));
    }
}
