namespace Quorvale.Game.Board;

// TODO(Board): the shovel's explanation.
public sealed class RemoveUsePopUp : BaseView
{
    protected override SceneObject Build() => Overlay();
}
