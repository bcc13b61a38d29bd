namespace Quorvale.Game.Goals;

// TODO(Goals): the heroes' orders.
public sealed class OrderView : BaseView
{
    public void Show(Character? character) => Show();

    protected override SceneObject Build() => Overlay();
}
