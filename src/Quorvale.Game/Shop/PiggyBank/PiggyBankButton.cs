namespace Quorvale.Game.Shop;

// TODO(Shop): the bank's fill, built on Kit.HudButton, and the target of VFXView.PiggyBankGemsAnimation.
public sealed class PiggyBankButton : Widget
{
    protected override SceneObject Build() =>
        HudButton("Bank", "icons/piggy-bank", () => GameplayUIManager.Instance.GetView<MainView>().OnPiggyBankButtonClick()).Object;
}
