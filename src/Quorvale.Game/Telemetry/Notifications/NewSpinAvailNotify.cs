using Quorvale.Game.Shop;

namespace Quorvale.Game.Telemetry;

/// <summary>A window of the energy wheel opens.</summary>
[JsonKind("newSpin")]
public sealed class NewSpinAvailNotify : SpinNotification
{
    public override TimeSpan GetFireTime(SpinActiveTimeData window, DateTime now) => UntilNext(TimeSpan.FromHours(window.startTime), now);
}
