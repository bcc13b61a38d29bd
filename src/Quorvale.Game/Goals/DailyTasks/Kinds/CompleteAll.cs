using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>Asks for all the tasks ahead of it in the day's list, so it stands last.</summary>
[JsonKind(nameof(CompleteAll))]
public sealed class CompleteAll : BaseTask
{
    public override void Init(Dictionary<string, object?>? data)
    {
        base.Init(data);
        TotalCount = DailyTaskManager.Instance.CurrentTasks.Count - 1;
    }

    public override void UpdateTask(int value, DailyMissionType dailyMissionType)
    {
        CurrentCount = 0;
        foreach (var _ in DailyTaskManager.Instance.CurrentTasks.Where(task => task.IsFinishTask))
        {
            Count(1);
        }
    }

    public override void FinishTask()
    {
        base.FinishTask();
        AnalyticsEventManager.Instance.LogEvent_DailyTask_Engaged("Finish", DailyTaskManager.StartTimeForGAEvent);
    }
}
