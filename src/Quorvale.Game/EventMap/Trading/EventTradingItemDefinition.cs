using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.EventMap;

/// <summary>A kind of trading building: it stands on a site of its event map, and runs its trades.</summary>
public abstract record EventTradingItemDefinition : ItemDefinition
{
    /// <summary>The name of its site in the event map's plan, where it stands in a new event.</summary>
    public required string Site { get; init; }

    public required TradingOrderData TradingOrder { get; init; }

    protected internal override Vector2 Foot => LandmarkDefinition.GroundMiddle;

    protected internal override float PopupHeight => 1.35f;

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        var trades = TradingOrder.orderDataConfigs;
        check.Require(Final && Irremovable, file, path, "a trading building is final and irremovable");
        check.Require(trades.Count > 0, file, $"{path}.tradingOrder", "a trading building needs a trade");
        check.Require(TradingOrder.onAllOrderCompleteOrderIndex >= 0 && TradingOrder.onAllOrderCompleteOrderIndex < trades.Count, file,
            $"{path}.tradingOrder.onAllOrderCompleteOrderIndex", "the restart trade must be one of the trades");
        foreach (var (index, trade) in trades.Index())
        {
            var tradePath = $"{path}.tradingOrder.orderDataConfigs[{index}]";
            check.Require(trade.acceptOrder.Count is > 0 and <= EventTradingView.RowCount && trade.rewardOrders.Count is > 0 and <= EventTradingView.RowCount,
                file, tradePath, $"a trade asks for and gives 1 to {EventTradingView.RowCount} lines");
            foreach (var line in trade.acceptOrder.Concat(trade.rewardOrders))
            {
                check.Require(line.numberOfOrder > 0, file, tradePath, "each line counts at least 1 item");
                check.RequireItem(line.itemID, line.level, file, tradePath);
            }
        }
    }
}

/// <summary>The kind "event-trading-castle": a building that trades.</summary>
[JsonKind("event-trading-castle")]
public sealed record EventCastleTradingItemDefinition : EventTradingItemDefinition
{
    protected internal override BaseItem CreateItem() => new EventCastleTradingItem(TradingOrder);
}

/// <summary>The kind "event-trading-character": a character that trades.</summary>
[JsonKind("event-trading-character")]
public sealed record EventCharacterTradingItemDefinition : EventTradingItemDefinition
{
    protected internal override BaseItem CreateItem() => new EventCharacterTradingItem(TradingOrder);
}
