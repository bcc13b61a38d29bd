namespace Quorvale.Game.Goals;

/// <summary>Everything that is saved of the daily tasks.</summary>
public sealed class DailyTaskServerData
{
    /// <summary>Each task's progress as JSON text, by id and in the order of the day's list.</summary>
    public Dictionary<int, string> taskData = [];
    public DailyTaskDataConfig dailyTaskDataConfig = new();
}
