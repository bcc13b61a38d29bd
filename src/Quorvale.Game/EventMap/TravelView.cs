namespace Quorvale.Game.EventMap;

// TODO(EventMap): the choice of maps.
public sealed class TravelView : BaseView
{
    public void ShowArrowOnMetaSlot()
    {
    }

    protected override SceneObject Build() => Overlay();
}
