namespace Quorvale.Game.Telemetry;

/// <summary>A kind that has at most one reminder.</summary>
public abstract class SingleNotification : BaseLocalNotification
{
    /// <summary>The time until the reminder, or none.</summary>
    protected abstract TimeSpan? GetFireTime(DateTime now);

    protected sealed override IEnumerable<TimeSpan> GetFireTimes(DateTime now) => GetFireTime(now) is { } delay ? [delay] : [];
}
