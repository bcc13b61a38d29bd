/*
 * Assembles the main map's market from one coin tab and three item tabs, whose slot views are
 * built from a template each time a tab is filled. The badge goes to the main map's HUD and the
 * reset to analytics, while the base class drives the timer, the restock and the bubble.
 */
using Quorvale.Game.Scenes;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>The market view on the main map.</summary>
public sealed class MainGameMarketView : MapMarketView<MarketManager>
{
    public static MarketView Create() => new(
        new MainGameMarketView(),
        MarketSettings.Read().resetMarketGemsAmount,
        [
            new(MarketTabType.Coin, "Coins Tab", Make(new MarketCoinTab(new MainGameMarketCoinTabBehaviour()))),
            ItemTab(MarketTabType.Ingredients, "Pantry Tab"),
            ItemTab(MarketTabType.Houses, "Houses Tab"),
            ItemTab(MarketTabType.Special, "Special Tab") with { hasNotifyIcon = true },
        ]);

    public override void SetMarketNotification(bool isActive) =>
        GameplayUIManager.Instance.GetView<MainView>().SetMarketNotification(isActive);

    protected override void ReportReset() => AnalyticsEventManager.Instance.LogEvent_MarketReset();

    /// <summary>
    /// Leaves hasNotifyIcon at false; Create switches it on for Special alone.
    /// </summary>
    private static MarketTabConfig ItemTab(MarketTabType type, string nameText) =>
        new(type, nameText, Make(new MarketTab(type, new Template<BaseMarketSlotView>(() => Make(new MarketSlotView())))));
}
