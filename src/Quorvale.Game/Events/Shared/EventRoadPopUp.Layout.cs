namespace Quorvale.Game.Events;

public abstract partial class EventRoadPopUp
{
    private const float ColumnGap = 14;
    private const float GoldenTicketParticleSeconds = 3.5f;
    private const float ButtonPulseSeconds = 5;

    private readonly SceneObject content = Row(ColumnGap);
    private readonly ScaleWithCurve buttonAnimation = new();
    private Image mainLogoImage = null!;
    private Image ticketImage = null!;
    private Label discriptionText = null!;
    private Label TitleText = null!;
    private Label curruntRewardIndexCount = null!;
    private Label eventEndText = null!;
    private Label fillBarText = null!;
    private Label timerText = null!;
    private SceneObject timerObject = null!;
    private RectFillBar fillBar = null!;
    private ScrollView scrollRect = null!;
    private PushButton gemBuyButton = null!;
    private SceneObject activatedButton = null!;
    private Label showButtonText = null!;
    private SceneObject goldenTicketBuyParticles = null!;
    private SceneObject pointerArrowConfig = null!;
    private SceneObject claimArrow = null!;
    private SceneObject lastClaimArrow = null!;
    private SceneObject arrowHome = null!;

    /// <summary>What a road shows below its strip, such as a ranking; nothing by default.</summary>
    protected virtual SceneObject? Extra => null;

    /// <summary>How tall the strip of stages is; a road with one track and more below it takes less.</summary>
    protected virtual float StripHeight => 500;

    /// <summary>Whether the road has a second track, with its ticket, price and information.</summary>
    protected virtual bool HasSecondTrack => true;

    private Label buttonText => gemBuyButton.Label;

    protected override SceneObject Build() =>
        Dialog(TitleText = Title(), onClose: Hide,
            Row(gap: 20,
                mainLogoImage = Icon(110),
                Column(gap: 8,
                    discriptionText = Paragraph(width: 900, size: TextSize.Small),
                    Row(gap: 20,
                        Layered(Icon("road/stage-golden", 64), curruntRewardIndexCount = Outlined()),
                        Layered(fillBar = Bar(480, 40, Tone.Green), fillBarText = Outlined(size: TextSize.Small)),
                        timerObject = Clock(timerText = Caption()),
                        eventEndText = Caption(EventEndedTerm).Configure(label => label.Object.SetActive(false))))),
            scrollRect = ScrollRow(1300, StripHeight, content),
            Extra,
            Row(gap: 28,
                Row(gap: 28,
                    Layered(
                        goldenTicketBuyParticles = Confetti().Object.Inactive(),
                        ticketImage = Icon(80)),
                    gemBuyButton = TextButton(null, Tone.Gold, OnGemButtonClick).Named("Ticket"),
                    activatedButton = Pill(Tone.Gold, Icon("icons/golden-ticket", 44), Caption("Activated")).Inactive(),
                    InfoButton(OnTicketInfoButtonClick))
                    .Configure(track => track.SetActive(HasSecondTrack)),
                Layered(
                    TextButton(ShowTerm, Tone.Green, OnShowPressed).Named("Show").With(buttonAnimation).Configure(button => showButtonText = button.Label),
                    arrowHome = Spacer(),
                    pointerArrowConfig = HintArrow(Anchor.Top).Inactive(),
                    claimArrow = ArrowFromNextStage(),
                    lastClaimArrow = HintArrow(Anchor.Left).Inactive())));

    /// <summary>
    /// An arrow at the left end of the next stage's claim row that points left, at the Claim before it. It belongs to the next
    /// stage, which is drawn after the waiting one and would otherwise hide it.
    /// </summary>
    private static SceneObject ArrowFromNextStage() =>
        Spacer().Named(nameof(HintArrow)).Pinned(Anchor.Left).Inactive().Containing(Icon("icons/arrow-left", 96).At(Anchor.Center, 10, 0));

    // Before the end the button leads on; after it, or with the road complete, it collects.
    private void OnShowPressed()
    {
        if (IsRoadClosing)
        {
            GiveRemainRewards(OnViewHide);
        }
        else
        {
            OnShowButtonClick();
        }
    }
}
