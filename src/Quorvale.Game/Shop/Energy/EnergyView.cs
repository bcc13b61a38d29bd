namespace Quorvale.Game.Shop;

// TODO(Shop): the energy shop and offers.
public sealed class EnergyView : BaseView
{
    public void Show(int index) => Show();

    public void SetLayoutAdSlot()
    {
    }

    protected override SceneObject Build() => Overlay();
}
