using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The bubble over a trading building with the lines of its trade. It stays open beside other pop-ups, so that every
/// building shows its own, and its rows are rebuilt only while it is closed.
/// </summary>
public sealed class EventPendingTradPopUp : BaseItemPopup
{
    private readonly Template<EventTradingOrder> eventTrading = new(() => Make(new EventTradingOrder()));
    private readonly SceneObject perent = Row(gap: 6);

    public List<EventTradingOrder> orders { get; } = [];

    public override bool AddToLastOpenView() => false;

    public void ShowPopUp(int itemId, int level, List<Order> currentOrder)
    {
        if (IsActive)
        {
            SetPopUp(itemId, level, currentOrder);
            return;
        }

        // The frame grows with its rows.
        ResetAll();
        foreach (var line in currentOrder)
        {
            var row = eventTrading.Create(perent);
            row.SetOrder(line);
            orders.Add(row);
        }

        Show();
    }

    /// <summary>Refreshes the rows in place.</summary>
    public void SetPopUp(int myItemID, int level, List<Order> currentOrder)
    {
        foreach (var (row, line) in orders.Zip(currentOrder))
        {
            row.SetOrder(line);
        }
    }

    public void ResetAll()
    {
        orders.ForEach(row => row.Object.Destroy());
        orders.Clear();
    }

    /// <summary>Taps pass through the bubble to the items behind it.</summary>
    protected override SceneObject Build() => Bobbing(Bubble(perent));
}

/// <summary>A line of the bubble over a trading building: the item and its progress.</summary>
public sealed class EventTradingOrder : Widget
{
    public Image itemImage { get; } = ItemIcon(64);

    public Label countText { get; } = Outlined(size: TextSize.Small);

    public void SetOrder(Order order)
    {
        itemImage.Sprite = ItemCatalogManager.Instance.GetItemRender(order.itemID, order.level);
        countText.Text = TradingCount.Of(order.GetActualOrderCount(), order.numberOfOrder);
    }

    protected override SceneObject Build() => Column(gap: 0, itemImage, countText);
}
