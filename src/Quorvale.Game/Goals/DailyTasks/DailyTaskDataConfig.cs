namespace Quorvale.Game.Goals;

/// <summary>The saved progress of the day's tasks.</summary>
public sealed class DailyTaskDataConfig
{
    public int currentProgressIndex;
    public DateTime endTime;
    public bool isGiveTodayReward;
}
