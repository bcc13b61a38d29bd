using Quorvale.Engine.Text;
using Quorvale.Game.Board;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>A slot of the event market. A slot without a price is claimed free, and its tab shows a badge while it waits.</summary>
public sealed class ActiveEventMarketSlotView : BaseMarketSlotView
{
    public const string ItemInfo = "Event Item Info";

    public override bool IsFreeChestSlot() => isFreeClaim;

    /// <summary>An item without a description of its own is named as one of the event's.</summary>
    public override void OnInfoButtonClick()
    {
        if (marketItemSlotConfig.isChestSlot || marketItemSlotConfig.infoText != "")
        {
            base.OnInfoButtonClick();
            return;
        }

        var name = ItemCatalogManager.Instance.GetItemName(itemId, level);
        GameplayUIManager.Instance.GetView<InfoView>().Show("Description", ItemInfo, "ITEM", Terms.Translate(name) ?? name);
    }

    protected override void ReportPurchase()
    {
        AnalyticsEventManager.Instance.LogEvent_ActiveEvent_MarketData(ActiveEventManager.Current?.GetEventName() ?? "", itemId, level);
        ActiveEventAnalyticEventHelper.Current?.UniqeDataEvent(ActiveEventUniqeDataType.Market);
    }
}
