namespace Quorvale.Game.Shop;

// TODO(Shop): buying an area for gems.
public sealed class MapGemsBuyView : BaseView
{
    public void ShowView(int gemsValue, Action success) => Show();

    protected override SceneObject Build() => Dialog("Buy", Hide);
}
