/*
 * Gives the mine building's window its scene, a bare overlay.
 */
namespace Quorvale.Game.Landmarks;

// TODO(Landmarks): the mines.
public sealed class FactoryMineView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
