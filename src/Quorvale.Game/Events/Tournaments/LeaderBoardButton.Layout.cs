/*
 * Lays out the tournament button and decides what a tap on it does. Build stacks the face, the
 * progress bar with its trophy, and the timer, and stores the parts in fields so that they can be
 * updated later. The rank and the points pill start hidden. A tap goes to OnAnyClick, which asks
 * the event's record for its phase.
 */
namespace Quorvale.Game.Events;

public sealed partial class LeaderBoardButton
{
    private const float Size = 128;
    /// <summary>
    /// Half of this, 17, shifts the bar's text to the right: the trophy covers 34 of 128, and the
    /// middle of the remaining 94 lies 17 past the bar's centre.
    /// </summary>
    private const float TrophySide = 34;

    private SceneObject eventRuningButton = null!;
    private SceneObject TimerObeject = null!;
    private SceneObject fillbarObject = null!;
    private SceneObject pointsObject = null!;
    private RectFillBar fillBarAnimation = null!;
    private Label fillbarpointsText = null!;
    private Label pointsText = null!;
    private Label rankNum = null!;
    private Label timerText = null!;
    private Image logo = null!;
    private Image StarImage = null!;

    protected override SceneObject Build() =>
        Column(gap: 4,
            Face(
                logo = Icon(Size),
                Clickable("TournamentSoon", Spacer(Size, Size), OnAnyClick),
                eventRuningButton = Layered(Pill(Tone.Gold, rankNum = Outlined(size: TextSize.Small)).At(Anchor.TopLeft)).Inactive()),
            Layered(
                // The points stand in the middle of the bar beside the trophy, so that their larger digits keep off it.
                fillbarObject = Layered(fillBarAnimation = Bar(Size, 30, Tone.Gold),
                    fillbarpointsText = Outlined(size: TextSize.Count).At(Anchor.Center, x: TrophySide / 2)),
                pointsObject = Pill(Tone.Gold, pointsText = Outlined(size: TextSize.Small)).Inactive(),
                StarImage = Icon("icons/trophy", TrophySide).At(Anchor.Left)),
            TimerObeject = Pill(Tone.Blue, timerText = Caption(size: TextSize.Small)));

    // One face serves every phase: it opens what the phase offers.
    private void OnAnyClick()
    {
        // Without a record there is no phase to open, so the tap does nothing.
        if (eventRewardProgressData is not { } progress)
        {
            return;
        }

        if (progress.IsThisEventIsActive())
        {
            OnEventButtonClick();
        }
        else if (progress.IsThisEventHasBeenAnnounced())
        {
            OnEventAnaucedButtonClick();
        }
        else if (progress.IsThisEventIsEnded())
        {
            OnEventEndIslandClick();
        }
    }
}
