using Quorvale.Game.Framework;

namespace Quorvale.Game.EventMap;

// TODO(EventMap): the event map's HUD.
public abstract class ActiveEventMainView : BaseMainView
{
    private readonly List<TradingItemButton> tradingItemButtons = [];

    public IReadOnlyList<TradingItemButton> TradingItemButtons => tradingItemButtons;

    // TODO(EventMap/Shops): the count of the quests completed in the event.
    public void UpdateQuestCount()
    {
    }

    /// <summary>Each building's button shows once the building is in the event's book.</summary>
    public void SetTradingItemButton(int itemid, int level)
    {
        foreach (var button in tradingItemButtons)
        {
            button.Object.SetActive(button.IsUnlock());
        }
    }

    public void SetTradingItemButton(int myItemID, int level, List<Order> currentOrder)
    {
        SetTradingItemButton(myItemID, level);
        tradingItemButtons.Find(button => button.HasSameItem(myItemID, level))?.SetButton(currentOrder);
    }

    /// <summary>A button for each trading building of the map, to be placed in the layout.</summary>
    protected IReadOnlyList<TradingItemButton> AddTradingItemButtons(IEnumerable<(int ItemId, int Level)> buildings)
    {
        tradingItemButtons.AddRange(buildings.Select(building => Look.Kit.Make(new TradingItemButton(building.ItemId, building.Level))));
        return tradingItemButtons;
    }
}
