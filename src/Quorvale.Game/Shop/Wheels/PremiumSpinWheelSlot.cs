namespace Quorvale.Game.Shop;

public sealed class PremiumSpinWheelSlot : Widget
{
    private const float PopDelay = 0.5f;

    private readonly ScaleWithCurve initAnimation = new();
    private Label rewardAmountText = null!;

    public Image slotImage { get; private set; } = null!;

    public void SetLayout(int rewardAmount, Picture? rewardSprite, bool shouldAnimateSprite)
    {
        (slotImage.Sprite, rewardAmountText.Text) = (rewardSprite, $"x{rewardAmount}");
        if (shouldAnimateSprite)
        {
            After(PopDelay, initAnimation.StartAnimation);
        }
    }

    protected override SceneObject Build() => Column(gap: -10, slotImage = Icon(124).With(initAnimation), rewardAmountText = Outlined());
}
