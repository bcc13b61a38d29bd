/*
 * Shows one trading building, known by its item id and level, as a button with a progress count.
 * Build sets the icon, while the count and the mark change only when SetButton is given the lines
 * of the current trade. A click leads either to the area-full notice or to the building's pop-up.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.EventMap;

/// <summary>A trading building's button beside the event map: how many lines of its trade are on the board, and a mark once all are.</summary>
public sealed class TradingItemButton(int itemId, int level) : Widget
{
    private readonly Label countText = Outlined(size: TextSize.Small);
    private readonly ExclamationMarkAnimationView exclamationMark = Make(new ExclamationMarkAnimationView());

    public int ItemId => itemId;

    public int Level => level;

    public Image buttonIcon { get; } = ItemIcon(84);

    public string CountText => countText.Text ?? "";

    public bool IsMarked => exclamationMark.gameObjectNotificationIcon.IsActiveSelf;

    public void SetButton(List<Order> currentOrder)
    {
        // Each line counts the board's items anew, so the result holds only for the moment of the
        // call. With one of three lines ready the text is a red 1/3 without a mark; an empty list
        // gives a green 0/0 and the mark.
        var complete = currentOrder.Count(line => line.CanOrderComplete());
        exclamationMark.ShowRedNotificationIcon(complete >= currentOrder.Count);
        countText.Text = TradingCount.Of(complete, currentOrder.Count);
    }

    /// <summary>The button shows once the building is in the event's book.</summary>
    public bool IsUnlock() => ActiveEventDiscoveryManager.Current?.IsItemDiscovered(itemId, level) == true;

    public bool HasSameItem(int itemID, int level) => itemId == itemID && Level == level;

    public void OnButtonClick()
    {
        if (GameplayUIManager.StopUIInteraction)
        {
            return;
        }

        // While a reward of this building is pending, a click does not open the pop-up.
        if (ActiveEventTradingItemHelper.Instance.IsRewardPending(itemId, level))
        {
            PendingRewards.ShowAreaFull();
        }
        else
        {
            ActiveEventTradingItemHelper.Instance.ShowPopUp(itemId, level);
        }
    }

    protected override SceneObject Build()
    {
        buttonIcon.Sprite = ItemCatalogManager.Instance.GetItemRender(itemId, level);
        return HudButton("Trade", buttonIcon, countText, OnButtonClick, tone: Tone.Cream).Containing(exclamationMark.Pinned(Anchor.TopRight)).Object;
    }
}
