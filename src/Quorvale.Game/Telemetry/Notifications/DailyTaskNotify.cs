using Quorvale.Game.Goals;

namespace Quorvale.Game.Telemetry;

/// <summary>The day is ending with tasks undone. A player who has finished them is left alone until tomorrow.</summary>
[JsonKind("dailyTask")]
public sealed class DailyTaskNotify : SingleNotification
{
    private static readonly TimeSpan Evening = TimeSpan.FromHours(22);

    protected override TimeSpan? Repeat => Day;

    protected override TimeSpan? GetFireTime(DateTime now) => DailyTaskManager.Current?.IsAllTaskFinish() switch
    {
        true => Evening + Day - now.TimeOfDay,
        false => UntilNext(Evening, now),
        null => null,
    };
}
