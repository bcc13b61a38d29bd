namespace Quorvale.Game.Shop;

// TODO(Shop): the progression bundles.
public sealed class ProgressionBundleIAPView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
