using Quorvale.Game.Shop;

namespace Quorvale.Game.Telemetry;

/// <summary>A window of the energy wheel is about to close on a spin that was not taken.</summary>
[JsonKind("spinExpire")]
public sealed class SpinExpireNotify : SpinNotification
{
    private static readonly TimeSpan Notice = TimeSpan.FromMinutes(15);

    public override TimeSpan GetFireTime(SpinActiveTimeData window, DateTime now)
    {
        var (opens, closes) = (TimeSpan.FromHours(window.startTime), TimeSpan.FromHours(window.endTime));
        if (now.TimeOfDay <= opens || now.TimeOfDay >= closes)
        {
            return UntilNext(closes - Notice, now);
        }

        return Shop is { IsCurruntSpinCollected: true } ? TimeSpan.Zero : closes - Notice - now.TimeOfDay;
    }
}
