using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>One line of a trade: so many items of one chain and level.</summary>
public sealed class Order
{
    public int itemID;
    public int level;
    public int numberOfOrder;

    public bool HasThisOrder(int itemID, int level) => this.itemID == itemID && this.level == level;

    /// <summary>Enough items of the line stand ready to give on usable cells.</summary>
    public bool CanOrderComplete() => GetActualOrderCount() >= numberOfOrder;

    /// <summary>The items of the line that stand ready to give on usable cells of open areas.</summary>
    public int GetActualOrderCount() => AreaManager.Instance.GetSameTypeAllItemCell(itemID, level).Count;
}

/// <summary>One trade: what the building takes and what it gives for it.</summary>
public sealed class OrderDataConfig
{
    public List<Order> acceptOrder = [];
    public List<Order> rewardOrders = [];
}

/// <summary>A building's trades, run in order; after the last one they go on from the restart trade, forever.</summary>
public sealed class TradingOrderData
{
    public List<OrderDataConfig> orderDataConfigs = [];
    public int onAllOrderCompleteOrderIndex;

    /// <summary>Scratch values of the authoring operations.</summary>
    public OrderDataConfig? myCurrentOrder;
    public int tempIndex;

    public List<Order>? GetOrder(int index) => orderDataConfigs.ElementAtOrDefault(index)?.acceptOrder;

    public List<Order>? GetOrderReward(int index) => orderDataConfigs.ElementAtOrDefault(index)?.rewardOrders;

    public OrderDataConfig? GetOrderNextOrder(int current) =>
        orderDataConfigs.ElementAtOrDefault(current > orderDataConfigs.Count - 1 ? onAllOrderCompleteOrderIndex : current + 1);

    /// <summary>The trade's place in the list; 0 for one that is not in it.</summary>
    public int GetOrderIndex(OrderDataConfig? trade) => trade is null ? 0 : Math.Max(0, orderDataConfigs.IndexOf(trade));

    /// <summary>For authoring: a trade other than the last, at random.</summary>
    public OrderDataConfig? GetRandomOrder() =>
        orderDataConfigs.Count > 1 ? orderDataConfigs[Engine.Chance.Range(0, orderDataConfigs.Count - 1)] : null;

    /// <summary>For authoring: takes out a copy of a trade to be edited.</summary>
    public void GetOrderByNumber(int n)
    {
        if (orderDataConfigs.ElementAtOrDefault(n) is { } trade)
        {
            myCurrentOrder = new OrderDataConfig { acceptOrder = [.. trade.acceptOrder], rewardOrders = [.. trade.rewardOrders] };
            tempIndex = n;
        }
    }

    /// <summary>For authoring: writes the edited trade back.</summary>
    public void ReplaceOrder()
    {
        if (myCurrentOrder is { } trade && tempIndex < orderDataConfigs.Count)
        {
            orderDataConfigs[tempIndex] = trade;
        }

        (myCurrentOrder, tempIndex) = (null, 0);
    }

    /// <summary>For authoring: inserts a trade, or appends it past the end.</summary>
    public void AddOrder(int index, OrderDataConfig trade)
    {
        if (index < orderDataConfigs.Count)
        {
            orderDataConfigs.Insert(Math.Max(0, index), trade);
        }
        else
        {
            orderDataConfigs.Add(trade);
        }
    }
}
