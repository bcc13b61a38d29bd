namespace Quorvale.Game.Producers;

// TODO(Producers): the offer of extra workers.
public sealed class ExtraBuilderView : BaseView
{
    public void ShowView(Action? action) => Show(action);

    protected override SceneObject Build() => Overlay();
}
