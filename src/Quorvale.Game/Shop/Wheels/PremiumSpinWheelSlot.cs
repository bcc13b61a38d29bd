namespace Quorvale.Game.Shop;

public sealed class PremiumSpinWheelSlot : Widget
{
    private const float PopDelay = 0.5f;

    /// <summary>
    /// An item's picture keeps room around it for the map, which leaves a small item tiny in its wedge. Grown until what is
    /// painted fills the slot, every prize reads at a glance.
    /// </summary>
    private const float PrizeZoom = 3;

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

    protected override SceneObject Build() => Column(gap: 2, slotImage = Icon(112).Configure(image => image.MaxZoom = PrizeZoom).With(initAnimation), rewardAmountText = Outlined());
}
