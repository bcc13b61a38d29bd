/*
 * Turns the market's slot records for one tab type into slot views on a row. Each Init rebuilds
 * the row from scratch, and the list of views follows the same order, so that the market view can
 * search it and compute scroll positions from it.
 */
namespace Quorvale.Game.Shop;

/// <summary>A shelf of the item slots that the player is offered now.</summary>
public sealed class MarketTab(MarketTabType tabType, Template<BaseMarketSlotView> marketSlotViewTemplate) : SubView
{
    private readonly SceneObject shelf = Row(gap: 20);
    private readonly List<BaseMarketSlotView> marketSlotViews = [];

    public IReadOnlyList<BaseMarketSlotView> MarketSlotViews => marketSlotViews;

    public void Init(IMarket market)
    {
        shelf.DestroyChildren();
        // Cleared together with the row, or the list would still hand out destroyed views.
        marketSlotViews.Clear();
        foreach (var slot in market.GetItemTabData(tabType))
        {
            var (itemId, level) = (slot.GetItemId(), slot.GetItemLevel());
            var hasItem = itemId != MarketBaseItemSelectConfig.Nothing && level != MarketBaseItemSelectConfig.Nothing;
            if (hasItem && market.IsOffered(slot, itemId, level))
            {
                var view = shelf.AddChild(marketSlotViewTemplate.Build());
                marketSlotViews.Add(view);
                view.SetLayout(market, tabType, slot.id, itemId, level);
            }
        }
    }

    protected override SceneObject Build() => shelf;
}
