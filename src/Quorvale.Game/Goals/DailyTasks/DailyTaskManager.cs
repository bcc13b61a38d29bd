namespace Quorvale.Game.Goals;

// TODO(Goals): the daily tasks.
public sealed class DailyTaskManager : SerializedManager<DailyTaskManager>
{
    public List<object> currentTasks = [];

    public float CompletedTaskCount => 0;

    public bool IsAllTaskFinish() => false;

    public void UpdateTask(DailyMissionType type, int value)
    {
    }
}
