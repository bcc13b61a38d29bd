/*
 * Lays out the window: the row of bonuses above the task list with its timer, and a panel for when
 * all is claimed. The list and that panel are both built once, and SetTasksView switches between
 * them.
 */
namespace Quorvale.Game.Goals;

public sealed partial class DailyTaskView
{
    /// <summary>
    /// DailyTaskRules holds the number of bonuses to this limit, so none is left without a slot.
    /// </summary>
    public const int SlotCount = 7;

    private const float ListWidth = 1180;
    private const float ListHeight = 560;

    /// <summary>
    /// Rows are created from this template for each day's tasks, whereas the slots below are made
    /// once and reused.
    /// </summary>
    private readonly Template<DailyTaskItemView> taskItemViewPrefab = new(() => Make(new DailyTaskItemView()));
    private readonly List<DailyTaskProgressSlot> dailyTaskProgressSlot =
        [.. Enumerable.Range(0, SlotCount).Select(index => Make(new DailyTaskProgressSlot(index)))];

    private ScrollView scrollView = null!;
    private SceneObject reserTimerRect = null!;
    private Label timerTextParam = null!;
    private SceneObject allTaskFinishView = null!;
    private Label allDoneText = null!;
    private Label newTaskTimerText = null!;

    /// <summary>
    /// The panel starts inactive and is 560 + 66 = 626 high, taller than the list because the timer
    /// row gives way to it as well.
    /// </summary>
    protected override SceneObject Build() =>
        Dialog("Daily Tasks", onClose: OnCloseButtonClick,
            Row(gap: 30, Row(DailyTaskProgressSlot.Gap, dailyTaskProgressSlot), InfoButton(OnInfoButtonClick)),
            scrollView = ScrollList(ListWidth, ListHeight, Column(gap: 8).Justified(0)),
            reserTimerRect = Row(gap: 10, Icon("icons/timer", 44), timerTextParam = Caption("Tasks New In")),
            allTaskFinishView = Well(
                Figure(Picture.Get("characters/nora"), 300).Configure(nora => nora.AnimationName = "Anim_Happy"),
                Heading("Tasks All Done"),
                allDoneText = Caption(),
                Pill(Tone.Blue, Icon("icons/timer", 40), newTaskTimerText = Outlined())).Sized(ListWidth, ListHeight + 66).Inactive());
}
