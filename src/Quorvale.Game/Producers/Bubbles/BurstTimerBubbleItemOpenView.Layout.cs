/*
 * Builds the dialog and fills the control fields within the same expression. They are null until
 * Build has run, and Show, Offer and ShowRemainTime rely on them. All three buttons are made here;
 * Offer decides at each Show which of them are visible.
 */
namespace Quorvale.Game.Producers;

public sealed partial class BurstTimerBubbleItemOpenView
{
    private Label title = null!;
    private Image rewardImage = null!;
    private Label timerText = null!;
    private PushButton adButton = null!;
    private PushButton coinButton = null!;
    private PushButton gemButton = null!;

    protected override SceneObject Build() =>
        Dialog(title = Title(), onClose: Hide,
            Layered(Rays(380), rewardImage = Icon(290)),
            Caption("Open It Before It Bursts"),
            Counter(Icon("icons/timer", 64), timerText = Outlined()),
            Row(gap: 20,
                adButton = TextButton("Action With Icon And Amount", Tone.Violet, OnADButtonClick, 290).Named("Watch"),
                coinButton = TextButton("Icon With Amount", Tone.Green, OnCoinButtonClick, 220).Named("PayCoins"),
                gemButton = TextButton("Icon With Amount", Tone.Gold, OnGemButtonClick, 220).Named("PayGems")));
}
