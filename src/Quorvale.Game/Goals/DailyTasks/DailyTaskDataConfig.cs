namespace Quorvale.Game.Goals;

/// <summary>The saved state of the day.</summary>
public sealed class DailyTaskDataConfig
{
    /// <summary>Which of the bonuses is today's.</summary>
    public int currentProgressIndex;
    public DateTime endTime;
    public bool isGiveTodayReward;
}
