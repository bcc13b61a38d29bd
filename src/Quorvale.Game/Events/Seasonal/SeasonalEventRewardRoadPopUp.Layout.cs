/*
 * Builds the widgets of the season's reward road: a header with logo, text and clock, a scrolling
 * strip, and a bottom row with the bar and the buttons. Build fills the fields declared with null!
 * while it creates the tree, so code that uses them must run after it. The strip's content and the
 * daily slot exist from construction.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

public sealed partial class SeasonalEventRewardRoadPopUp
{
    private const float RowGap = 14;

    /// <summary>
    /// Static, so the pop-ups share one template and its factory can hold no pop-up's state; a row
    /// gets its progress and claim action later, through SetRewardSlots.
    /// </summary>
    private static readonly Template<SeasonalEventRewardView> eventRewardViews = new(() => Make(new SeasonalEventRewardView()));

    private readonly SceneObject content = Row(RowGap);
    private readonly SeasonalEventDailyFreeRewardView dailyFreeRewardView = new();
    private readonly SceneObject pointerArrowConfig = HintArrow(Anchor.Top);
    private Image mainLogoImage = null!;
    private Label TitleText = null!;
    private Label discriptionText = null!;
    private SceneObject fillBarPerent = null!;
    private RectFillBar fillBar = null!;
    private Label fillBarText = null!;
    private Label timerText = null!;
    private PushButton gemBuyButton = null!;
    private PushButton infoButton = null!;
    private ScrollView scrollRect = null!;
    private ParticleEmitter goldenTicketBuyParticles = null!;

    protected override SceneObject Build()
    {
        // The daily slot joins the strip's content before the scroll row is built around it.
        content.AddChild(Make(dailyFreeRewardView));
        return Dialog(TitleText = Title(), onClose: Hide,
            Row(gap: 20,
                mainLogoImage = Icon("icons/season-pass", 120),
                discriptionText = Paragraph(width: 760, size: TextSize.Small),
                Clock(timerText = Caption())),
            scrollRect = ScrollRow(1400, 540, content),
            Row(gap: 28,
                fillBarPerent = Layered(fillBar = Bar(420, 44, Tone.Green), Icon("icons/clover", 44).At(Anchor.Left), fillBarText = Outlined(size: TextSize.Small)),
                Layered(
                    gemBuyButton = TextButton("Premium Pass", Tone.Gold, BuyGoldenTicket).Named("Pass"),
                    goldenTicketBuyParticles = Confetti()),
                infoButton = InfoButton(OnTicketInfoButtonClick).Named("Info"),
                TextButton("Find", Tone.Green, OnFindButtonClick).Named("Find")));
    }
}
