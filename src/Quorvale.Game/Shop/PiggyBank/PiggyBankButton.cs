/*
 * Mirrors the state of the bank, mostly on calls from PiggyBankManager. SetFillBar picks the icon,
 * the badge and whether the bar or the countdown shows, while SetFillText moves the bar and sets
 * the percentage. When gems fly to the icon, the last one to land triggers SetFillText and then a
 * jump, or a shake if the bank is full.
 */
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Shop;

/// <summary>The bank on the HUD: a bar while it fills, a countdown once it is full.</summary>
public sealed class PiggyBankButton : Widget
{
    private readonly ScaleWithCurve wobbleAnimation = new() { isLooping = true, interval = 0.6f };
    private readonly ScaleWithCurve jumpingAnimation = new() { time = 0.3f };
    private readonly RotationWithCurve shakeAnimation = new()
    {
        isLooping = false,
        isPlayOnEnable = false,
        time = 0.5f,
        hourglassAnimationCurve = Curve.Through((0, 0), (0.2f, 0.08f), (0.45f, -0.07f), (0.7f, 0.04f), (1, 0)),
    };

    private Image piggy = null!;
    private SceneObject fullParent = null!;
    private SceneObject timerParent = null!;
    private Label timerText = null!;
    private RectFillBar rectFillBar = null!;
    private FillBarAnimation fillBarAnimation = null!;
    private Label fillBarText = null!;

    private static PiggyBankManager Bank => PiggyBankManager.Instance;

    /// <summary>
    /// The count is an argument because OpenPiggyBank passes 0 to show an empty bank while its gems
    /// are still unpaid.
    /// </summary>
    public void SetFillBar(int currentGemCount)
    {
        var isFull = currentGemCount >= Bank.Target;
        // Above 0, the bar and its text are left to SetFillText, which can wait until the gems
        // have landed.
        if (currentGemCount <= 0)
        {
            rectFillBar.Fill(0);
            fillBarText.Text = "0%";
        }

        // Both animations work on the scale, so it goes back to 1 only after they have stopped.
        jumpingAnimation.StopAnimation();
        wobbleAnimation.StopAnimation();
        piggy.Object.LocalScale = Vector3.One;
        if (isFull)
        {
            wobbleAnimation.StartAnimation();
        }

        piggy.Sprite = Picture.Get(isFull ? "shop/piggy-full" : "shop/piggy-empty");
        fullParent.SetActive(isFull);
        // The first bank has no countdown, so it keeps its bar even when full.
        timerParent.SetActive(isFull && Bank.IsCountingDown);
        rectFillBar.SetActive(!timerParent.IsActiveSelf);
    }

    public void SetFillText()
    {
        fillBarAnimation.FillAnimation(Bank.FillShare);
        // Whole-number division rounds down, so 599 of 600 gives 99% and a bank that is not full
        // cannot read 100%. Math.Max prevents a division by zero when the target is 0.
        fillBarText.Text = $"{Math.Clamp(Bank.CurrentGemCount * 100 / Math.Max(1, Bank.Target), 0, 100)}%";
    }

    public void SetTimer(DateTime now) => timerText.Text = (Bank.GetEndTime() - now).FormateTimeSpanForDaysInTwoDigit();

    /// <summary>
    /// The manager also calls this directly for a full bank, since no gems fly then.
    /// </summary>
    public void OnGemsAnimationComplete(int value, bool isLastObject)
    {
        if (!isLastObject)
        {
            return;
        }

        SetFillText();
        if (Bank.IsPiggyBankFull())
        {
            shakeAnimation.StartHourGlassAnimation();
        }
        else
        {
            jumpingAnimation.StartAnimation();
        }
    }

    /// <summary>
    /// The bar is assigned before the last With call reads it, so these expressions must keep their
    /// order.
    /// </summary>
    protected override SceneObject Build() =>
        Column(gap: -22,
            RoundButton(
                    "PiggyBank",
                    piggy = Icon("shop/piggy-empty", 100).With(wobbleAnimation, jumpingAnimation, shakeAnimation),
                    OnClick,
                    HudButtonSize)
                .Containing(fullParent = Badge()),
            (rectFillBar = Bar(124, 36, Tone.Violet)).Containing(fillBarText = Outlined(size: TextSize.Small)),
            timerParent = Pill(Tone.Red, timerText = Outlined(size: TextSize.Small)))
        .With(fillBarAnimation = new FillBarAnimation { rectFillBar = rectFillBar });

    private static void OnClick() => GameplayUIManager.Instance.GetView<MainView>().OnPiggyBankButtonClick();

    protected override void OnStart()
    {
        VFXView.Instance.PiggyBankGemsAnimation.endPos = piggy.Object;
        VFXView.Instance.PiggyBankGemsAnimation.RegisterObjectAnimationComplete(OnGemsAnimationComplete);
    }
}
