/*
 * Builds the button as one logo under three clickable faces, with the points bar and the timer's
 * pill below. Build fills the fields that SetButton and ShowLook use, and ShowLook leaves one face
 * active, so the look shown also decides which click handler runs.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

public sealed partial class ActiveEventButton
{
    private SceneObject commingSoonButton = null!;
    private SceneObject eventRuningButton = null!;
    private SceneObject eventCompleteButton = null!;
    private SceneObject TimerObeject = null!;
    private Label timerText = null!;
    private Image logo = null!;

    protected override SceneObject Build() =>
        Column(gap: 4,
            Face(
                logo = Icon(Size),
                commingSoonButton = Clickable("EventSoon", Spacer(Size, Size), OnEventAnaucedButtonClick).Object,
                eventRuningButton = Clickable("EventRunning", Spacer(Size, Size), OnEventButtonClick).Object,
                eventCompleteButton = Clickable("EventComplete", Spacer(Size, Size), OnEndClick).Object),
            PointsBar(),
            TimerObeject = Pill(Tone.Blue, timerText = Caption(size: TextSize.Small)));

    // The complete look leads to the event's map from home, and shows the time left to collect on the event's map.
    private void OnEndClick()
    {
        // IsIslandOpen is true on the main map, so the handler named GamePlay runs there and the
        // one named Island on the event's own map.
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
