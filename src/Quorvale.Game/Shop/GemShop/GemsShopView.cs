namespace Quorvale.Game.Shop;

// TODO(Shop): the gem shop.
public sealed class GemsShopView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
