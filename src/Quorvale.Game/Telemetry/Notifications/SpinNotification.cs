using Quorvale.Game.Shop;

namespace Quorvale.Game.Telemetry;

/// <summary>A kind with a daily reminder for each window of the energy wheel, once the player has been shown the wheel.</summary>
public abstract class SpinNotification : BaseLocalNotification
{
    protected override TimeSpan? Repeat => Day;

    protected static EnergyShopManager? Shop => EnergyShopManager.Current;

    public override bool CanSendNotification() => base.CanSendNotification() && Shop is { IsEnergyTutorialComplete: true };

    public abstract TimeSpan GetFireTime(SpinActiveTimeData window, DateTime now);

    protected sealed override IEnumerable<TimeSpan> GetFireTimes(DateTime now) =>
        Shop?.SpinActiveTimeData.Select(window => GetFireTime(window, now)) ?? [];
}
