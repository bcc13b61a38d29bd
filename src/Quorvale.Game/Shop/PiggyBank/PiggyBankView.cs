namespace Quorvale.Game.Shop;

// TODO(Shop): the piggy bank.
public sealed class PiggyBankView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
