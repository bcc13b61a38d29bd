namespace Quorvale.Game.State;

/// <summary>The two stored daily-task keys as one record.</summary>
public sealed class DailyTaskServerData
{
    /// <summary>The JSON text of each task, by task id.</summary>
    public Dictionary<int, string> taskData = [];
    public DailyTaskDataConfig dailyTaskDataConfig = new();
}
