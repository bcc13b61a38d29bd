/*
 * Fills a single row with one card per coin pack, clearing the old cards first so that a repeated
 * Init doesn't double them.
 */
namespace Quorvale.Game.Shop;

/// <summary>The shelf of coin packs.</summary>
public sealed class MarketCoinTab(BaseMarketCoinTabBehaviour tabBehaviour) : SubView
{
    private readonly SceneObject shelf = Row(gap: 20);

    public void Init()
    {
        shelf.DestroyChildren();
        shelf.Containing(tabBehaviour.GetCoinTabData().Select(pack => Make(new MarketCoinSlotView(pack))));
    }

    protected override SceneObject Build() => shelf;
}
