namespace Quorvale.Game.Telemetry;

/// <summary>A window of the energy wheel opens.</summary>
public sealed class NewSpinAvailNotify : SpinNotification
{
    protected override TimeSpan GetFireTime(TimeSpan opens, TimeSpan closes, DateTime now) => UntilNext(opens, now);
}
