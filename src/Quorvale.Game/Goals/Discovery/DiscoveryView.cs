namespace Quorvale.Game.Goals;

// TODO(Goals): the discovery book.
public sealed class DiscoveryView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
