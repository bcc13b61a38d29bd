/*
 * Shows the amount won over a layer that takes a click anywhere, with a pop in and a shrink out.
 * Show stores the caller's action and starts the first animation; the click runs the action, plays
 * the second and hides the view when that is done.
 */
namespace Quorvale.Game.Shop;

/// <summary>Celebrates the free wheel's top prize until the player clicks.</summary>
public sealed class JackpotView : SubView
{
    private Image imageReward = null!;
    private Label textRewardAmount = null!;
    private SceneObject prize = null!;
    private PopUpAnimatorAnimation popUpAnimatorAnimation = null!;
    private Action<INode>? closeAction;

    /// <param name="onClose">Receives the picture from which the prize should fly.</param>
    public void Show(int amount, Action<INode> onClose)
    {
        (textRewardAmount.Text, closeAction) = ($"{Constant.EnergyIcon} {amount}", onClose);
        Show();
        popUpAnimatorAnimation.ShowAnimation(null);
    }

    public void OnButtonClick_TapToContinue()
    {
        // Runs before the closing animation, while the picture still has its size and place for
        // the flight to start from.
        closeAction?.Invoke(imageReward);
        popUpAnimatorAnimation.HideAnimation(Hide);
    }

    protected override SceneObject Build()
    {
        // The clips read the prize field only when they play, so they can be made before it is
        // assigned below. OutBack overshoots full size before it settles at 1.
        var animator = new Animator(
            new AnimationClip("InAnimation", 0.6f, t => prize.LocalScale = new Vector3(Ease.OutBack(t))),
            new AnimationClip("OutAnimation", 0.25f, t => prize.LocalScale = new Vector3(1 - t)));
        return Overlay(
                prize = Column(gap: 20,
                    Plaque(Title("Jackpot!"), Tone.Gold),
                    Layered(Rays(900), imageReward = Icon("shop/energy-2", 460)),
                    textRewardAmount = Outlined(size: TextSize.Huge),
                    Title("Click to continue")),
                Clickable("Continue", Spacer(), OnButtonClick_TapToContinue).Fill())
            .With(animator, popUpAnimatorAnimation = new PopUpAnimatorAnimation(animator));
    }
}
