namespace Quorvale.Game.Board;

// TODO(Board): the chain toast.
public sealed class AreaToastMessageView : BaseView
{
    public void Show(int itemId, int level)
    {
    }

    protected override SceneObject Build() => Overlay();
}
