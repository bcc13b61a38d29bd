/*
 * Builds the road's dialog: a header with stage badge, progress bar and clock, a scrolling row,
 * and the buttons below. Build creates the controls and stores each in its field within the same
 * expression, so those fields are null until it has run. The ticket and Show buttons lead to their
 * own handlers, while the close and Claim buttons both call Hide.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.EventMap;

public sealed partial class ActiveEventRewardRoadPopUp
{
    private const float ColumnGap = 14;

    /// <summary>
    /// Created with the pop-up and not in Build, so it can be filled before the scroll view that
    /// holds it exists.
    /// </summary>
    private readonly SceneObject content = Row(ColumnGap);
    private Label TitleText = null!;
    private Label curruntRewardIndexCount = null!;
    private RectFillBar fillBar = null!;
    private Label fillBarText = null!;
    private Label timerText = null!;
    private ScrollView scrollRect = null!;
    private PushButton gemBuyButton = null!;
    private SceneObject activatedButton = null!;
    private PushButton showButton = null!;
    private PushButton finishButton = null!;
    private SceneObject pointerArrow = null!;

    protected override SceneObject Build() =>
        Dialog(TitleText = Title(), onClose: Hide,
            Row(gap: 20,
                Layered(Badge(Tone.Gold), curruntRewardIndexCount = Outlined()),
                Layered(fillBar = Bar(560, 44, Tone.Green), fillBarText = Outlined(size: TextSize.Small)),
                Clock(timerText = Caption())),
            scrollRect = ScrollRow(1400, 560, content),
            Row(gap: 28,
                gemBuyButton = TextButton(null, Tone.Gold, OnGemButtonClick).Named("Ticket"),
                activatedButton = Pill(Tone.Gold, Icon("icons/golden-ticket", 44), Caption("Activated")),
                Layered(
                    showButton = TextButton("Show", Tone.Green, OnShowPressed).Named("Show"),
                    pointerArrow = HintArrow(Anchor.Top)),
                finishButton = TextButton("Claim", Tone.Green, Hide).Named("Finish")));

    /// <summary>
    /// The ticket button is built with no text, so its words are written through this label, which
    /// can be reached only after Build.
    /// </summary>
    private Label buttonText => gemBuyButton.Label;
}
