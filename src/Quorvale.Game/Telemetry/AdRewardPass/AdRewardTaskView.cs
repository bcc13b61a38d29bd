using Quorvale.Game.Scenes;

namespace Quorvale.Game.Telemetry;

/// <summary>The pass: a row for each task, under the time left until they are renewed.</summary>
public sealed partial class AdRewardTaskView : BaseView
{
    private readonly List<AdRewardTaskItemSlot> rows = [];

    public override void Show(Action? action = null)
    {
        SetTasksView();
        list.ScrollToStart();
        base.Show(action);
    }

    public void InitView()
    {
        list.Content.DestroyChildren();
        rows.Clear();
        rows.AddRange(AdRewardManager.Instance.CurrentTasks.Select(_ => Make(new AdRewardTaskItemSlot(SetTasksView))));
        list.Content.Containing(rows);
        SetTasksView();
    }

    /// <summary>Redraws the rows and the marks of the pass button.</summary>
    public void SetTasksView()
    {
        var pass = AdRewardManager.Instance;
        foreach (var (row, task) in rows.Zip(pass.CurrentTasks))
        {
            row.SetView(task);
        }

        GameplayUIManager.Instance.GetView<MainView>().SetAdRewardTaskButtonUI(!pass.IsFinishTaskRewardClaim(), isRedIconActive: false);
    }

    public void SetTimer(TimeSpan remaining) => timerText.Text = remaining.FormateTimeSpan();
}
