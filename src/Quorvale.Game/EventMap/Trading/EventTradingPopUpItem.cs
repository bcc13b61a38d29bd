/*
 * Shows one order line as an icon with a note, and serves both halves of a trade: the asked lines
 * get progress and a tick, the paid lines a plain count. Both setters go through Set, which also
 * keeps the item id and level that a later tap looks up.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>A row of the trading view: an item of the trade, with its progress or its count, and a tick once it is there.</summary>
public sealed class EventTradingPopUpItem : Widget
{
    private readonly ItemSlot slot = Slot(130);

    public Image itemImage => slot.Image;

    public SceneObject RightTic { get; } = Layered(Icon("icons/check", 30)).Sized(42, 42).On(Theme.Round(Tone.Green))
        .Pinned(Anchor.TopRight, -4, -4).Inactive();

    public Label countText => slot.Note;

    public int itemId { get; private set; }

    public int level { get; private set; }

    public void SetEventOrderTradingItem(Order order)
    {
        Set(order);
        var done = order.GetActualOrderCount();
        countText.Text = TradingCount.Of(done, order.numberOfOrder);
        // The tick is set both ways because rows are reused: with 3 asked, 2 done clears it and 3
        // or more shows it.
        RightTic.SetActive(done >= order.numberOfOrder);
    }

    public void SetEventOrderRewardTradingItem(Order order)
    {
        Set(order);
        countText.Text = order.numberOfOrder.ToString(System.Globalization.CultureInfo.InvariantCulture);
        RightTic.SetActive(false);
    }

    public void OnItemClick() => GameplayUIManager.Instance.FindView<AreaToastMessageView>()?.Show(itemId, level);

    protected override SceneObject Build() => Clickable("Item", Layered(slot, RightTic), OnItemClick).Object;

    private void Set(Order order)
    {
        (itemId, level) = (order.itemID, order.level);
        itemImage.Sprite = ItemCatalogManager.Instance.GetItemRender(order.itemID, order.level);
        // The view hides its rows before filling them, so a row reappears only by being given a
        // line.
        Object.SetActive(true);
    }
}
