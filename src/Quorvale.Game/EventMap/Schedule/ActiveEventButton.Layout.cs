using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

public sealed partial class ActiveEventButton
{
    private const float Size = 128;

    private SceneObject commingSoonButton = null!;
    private SceneObject eventRuningButton = null!;
    private SceneObject eventCompleteButton = null!;
    private SceneObject TimerObeject = null!;
    private Label timerText = null!;
    private Label points = null!;
    private Image logo = null!;
    private Image StarImage = null!;
    private RectFillBar fillBarAnimation = null!;
    private SceneObject redMark = null!;
    private SceneObject arrowConfig = null!;

    protected override SceneObject Build() =>
        Column(gap: 4,
            Layered(
                logo = Icon(Size),
                commingSoonButton = Clickable("EventSoon", Spacer(Size, Size), OnEventAnaucedButtonClick).Object,
                eventRuningButton = Clickable("EventRunning", Spacer(Size, Size), OnEventButtonClick).Object,
                eventCompleteButton = Clickable("EventComplete", Spacer(Size, Size), OnEndClick).Object,
                redMark = Badge().At(Anchor.TopRight).Inactive(),
                arrowConfig = HintArrow(Anchor.Left).Inactive()),
            Layered(fillBarAnimation = Bar(Size, 30, Tone.Gold), StarImage = Icon("icons/star", 34).At(Anchor.Left), points = Outlined(size: TextSize.Small)),
            TimerObeject = Pill(Tone.Blue, timerText = Caption(size: TextSize.Small)));

    // The complete look leads to the event's map from home, and shows the time left to collect on the event's map.
    private void OnEndClick()
    {
        if (MapContext.IsIslandOpen)
        {
            OnEventEndGamePlayClick();
        }
        else
        {
            OnEventEndIslandClick();
        }
    }
}
