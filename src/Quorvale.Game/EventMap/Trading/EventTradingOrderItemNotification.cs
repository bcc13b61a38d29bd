using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.EventMap;

/// <summary>The badge of a board item that a trading building on usable ground asks for, while the item is ready to give.</summary>
public sealed class EventTradingOrderItemNotification : BaseNotification
{
    public EventTradingOrderItemNotification() => notificationObject = MapSign("icons/trade", Tone.Green, 50).Placed(ItemSpots.LeftBadge).Inactive();

    public BaseItem? item { get; private set; }

    /// <summary>The badge for an item of an event map; a trading building asks nothing of itself.</summary>
    public static IEnumerable<BaseNotification> For(BaseItem item) =>
        item is BaseEventTradingItem ? [] : [new EventTradingOrderItemNotification()];

    public override void Init(BaseItem item)
    {
        this.item = item;
        if (this.item is not null)
        {
            ActiveEventTradingItemHelper.Current?.RagisterOnOrderUpdate(OnItemOrderUpdate);
        }

        AreaManager.Current?.RegisterOnCellHeal(OnCellHeal);
        ShowIcon();
    }

    public override void Destroy()
    {
        ActiveEventTradingItemHelper.Current?.DeRagisterOnOrderUpdate(OnItemOrderUpdate);
        AreaManager.Current?.DeregisterOnCellHeal(OnCellHeal);
        base.Destroy();
    }

    public override void ShowIcon()
    {
        if (item is { MyCell.IsBlock: false } shown && shown.IsItemReadyToGiveAnySystem()
            && ActiveEventTradingItemHelper.Current?.IsInTradingOrder(shown.MyItemID, shown.Level) == true)
        {
            base.ShowIcon();
        }
        else
        {
            HideIcon();
        }
    }

    public void OnItemReady()
    {
    }

    public void OnItemOrderUpdate() => ShowIcon();

    public void OnCellHeal(int itemID, int level)
    {
        if (item is { MyCell.IsBlock: false })
        {
            ShowIcon();
        }
    }
}
