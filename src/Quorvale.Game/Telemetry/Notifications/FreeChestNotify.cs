using Quorvale.Game.Shop;

namespace Quorvale.Game.Telemetry;

/// <summary>The market has been restocked, and its free chest with it.</summary>
[JsonKind("freeChest")]
public sealed class FreeChestNotify : SingleNotification
{
    protected override TimeSpan? Repeat => TimeSpan.FromHours(6);

    protected override TimeSpan? GetFireTime(DateTime now) => MarketManager.Current?.marketResetReaminTime;
}
