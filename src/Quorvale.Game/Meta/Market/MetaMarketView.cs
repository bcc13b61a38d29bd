using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;
using static Quorvale.Game.Look.Kit;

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

    public override void SetMarketNotification(bool isActive) =>
        GameplayUIManager.Current?.FindView<MetaMainView>()?.SetMarketNotification(isActive);

    protected override void ReportReset() => AnalyticsEventManager.Instance.AnimalKingdom_MarketGemPurchase();
}
