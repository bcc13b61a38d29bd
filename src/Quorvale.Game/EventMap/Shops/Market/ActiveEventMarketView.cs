using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>The market view on an event map: the coin packs and the event's own goods.</summary>
public sealed class ActiveEventMarketView : MapMarketView<ActiveEventMarketManager>
{
    public static MarketView Create(MarketSettings settings) => new(
        new ActiveEventMarketView(),
        settings.resetMarketGemsAmount,
        [
            new(MarketTabType.Coin, "Coins Tab", Make(new MarketCoinTab(new ActiveEventMarketCoinTabBehaviour()))),
            new(
                MarketTabType.Eventitem,
                "Event Market Tab",
                Make(new MarketTab(MarketTabType.Eventitem, new Template<BaseMarketSlotView>(() => Make(new ActiveEventMarketSlotView())))),
                hasNotifyIcon: true),
        ]);

    // A paid reset on the event map is told only through the gems that it spends.
    protected override void ReportReset()
    {
    }
}

/// <summary>The event market's coin packs.</summary>
public sealed class ActiveEventMarketCoinTabBehaviour : BaseMarketCoinTabBehaviour
{
    public override IReadOnlyList<MarketCoinSlotConfig> GetCoinTabData() => ActiveEventMarketManager.Instance.GetCoinTabData();
}
