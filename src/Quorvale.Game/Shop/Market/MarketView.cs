/*
 * Opens a bare overlay, whichever tab index Show is given.
 */
namespace Quorvale.Game.Shop;

// TODO(Shop): the market.
public sealed class MarketView : BaseView
{
    public void Show(int tabIndex) => Show();

    protected override SceneObject Build() => Overlay();
}
