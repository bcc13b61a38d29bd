namespace Quorvale.Game.EventMap;

// TODO(EventMap): the choice of maps.
public sealed class TravelView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
