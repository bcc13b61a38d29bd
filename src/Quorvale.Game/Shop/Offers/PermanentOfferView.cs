namespace Quorvale.Game.Shop;

// TODO(Shop): the permanent offer.
public sealed class PermanentOfferView : BaseView
{
    public void ShowSlot(int index) => Show();

    protected override SceneObject Build() => Overlay();
}
