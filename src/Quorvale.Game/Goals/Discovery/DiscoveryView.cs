/*
 * Gives the discovery book a view that is a plain overlay.
 */
namespace Quorvale.Game.Goals;

// TODO(Goals): the discovery book.
public sealed class DiscoveryView : BaseView
{
    public void SetSelectionStatus()
    {
    }

    protected override SceneObject Build() => Overlay();
}
