namespace Quorvale.Game.Landmarks;

// TODO(Landmarks): the boat's orders.
public sealed class BoatView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
