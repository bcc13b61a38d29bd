namespace Quorvale.Game.EventMap;

// TODO(EventMap): the special chests.
public sealed class SpecialChestBuyView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
