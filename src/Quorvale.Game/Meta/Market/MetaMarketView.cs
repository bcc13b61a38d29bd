/*
 * Assembles the valley's market window: Create joins an instance of this class, which supplies the
 * valley's behaviour, with the gem amount for a reset and a single tab whose template makes slots
 * on demand.
 */
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>The market view in the valley: one tab of the valley's items.</summary>
public sealed class MetaMarketView : MapMarketView<MetaMarketManager>
{
    public static MarketView Create() => new(
        new MetaMarketView(),
        MetaMarketSettings.Read().resetMarketGemsAmount,
        [
            new MarketTabConfig(
                MarketTabType.MetaItem,
                "Valley Market Tab",
                Make(new MarketTab(MarketTabType.MetaItem, new Template<BaseMarketSlotView>(() => Make(new MetaMarketSlotView())))),
                hasNotifyIcon: true),
        ]);

    /// <summary>
    /// Without a gameplay UI or a main view the flag is dropped, not kept for later.
    /// </summary>
    public override void SetMarketNotification(bool isActive) =>
        GameplayUIManager.Current?.FindView<MetaMainView>()?.SetMarketNotification(isActive);

    protected override void ReportReset() => AnalyticsEventManager.Instance.AnimalKingdom_MarketGemPurchase();
}
