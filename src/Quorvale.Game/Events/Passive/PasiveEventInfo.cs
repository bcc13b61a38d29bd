/*
 * Fills a dialog from one event's record and keeps a countdown in it current. Show stores the
 * record, writes the texts and starts following the clock; each tick then comes through OnTick to
 * SetTimer. The phase is read again on every tick, so the dialog changes from the start countdown
 * to the end countdown by itself if it is open at that moment.
 */
namespace Quorvale.Game.Events;

/// <summary>A passive event's poster before and while it runs: what it is and how long until it starts or ends.</summary>
public sealed class PasiveEventInfo : ClockView
{
    public const string StartsInTerm = "Starts in {time}";
    public const string EndsInTerm = "Ends in {time}";

    private Label Title = null!;
    private Image eventPoster = null!;
    private Label eventDiscription = null!;
    private Label startTimerTextParam = null!;
    private Label endimerTextParam = null!;
    private EventRewardProgressData? rewardProgressData;

    /// <summary>
    /// Null means that the label is hidden, which tells it apart from a label with empty text.
    /// </summary>
    public string? StartTimerText => startTimerTextParam.Object.IsActiveSelf ? startTimerTextParam.Text : null;

    public string? EndTimerText => endimerTextParam.Object.IsActiveSelf ? endimerTextParam.Text : null;

    public void Show(EventRewardProgressData record)
    {
        // An ended event has nothing left to count down to, so the dialog stays as it is.
        if (record.IsThisEventIsEnded())
        {
            return;
        }

        Show(() =>
        {
            // Set before FollowClock, because SetTimer gives up without a record.
            rewardProgressData = record;
            // A title without a translation is shown as it stands in the configuration.
            Title.Text = MergeLocalization.GetTranslate(record.GetEventTitle()) ?? record.GetEventTitle();
            eventPoster.Sprite = PassiveEventManager.Current?.GetPosterImage(record.passiveEvent.passiveEventType);
            eventDiscription.Text = MergeLocalization.GetTranslate(record.GetEventDescription()) ?? record.GetEventDescription();
            FollowClock();
        });
    }

    public void SetTimer(DateTime now)
    {
        if (rewardProgressData is not { } record)
        {
            Log.Info("rewardProgressData null");
            return;
        }

        // One flag picks the label, the visibility and the target date together, so they cannot
        // disagree; the end label also needs a live manager to be visible.
        var announced = record.IsThisEventHasBeenAnnounced();
        startTimerTextParam.Object.SetActive(announced);
        endimerTextParam.Object.SetActive(!announced && PassiveEventManager.Current is not null);
        var label = announced ? startTimerTextParam : endimerTextParam;
        label.SetParameter("time", CountDownTo(announced ? record.GetEventStartTime() : record.GetEventEndTime(), now));
    }

    public override void Hide()
    {
        // PassiveEvent calls this at phase changes whether or not the poster is open, so a closed
        // one must ignore it.
        if (IsActive)
        {
            base.Hide();
        }
    }

    protected override void OnTick(DateTime now) => SetTimer(now);

    protected override SceneObject Build() =>
        Dialog(Title = Kit.Title(), onClose: Hide,
            eventPoster = Icon(360),
            eventDiscription = Paragraph(width: 860),
            Row(gap: 8, Icon("icons/timer", 44), Layered(startTimerTextParam = Caption(StartsInTerm), endimerTextParam = Caption(EndsInTerm))),
            TextButton("OK", Tone.Green, Hide).Named("OK"));
}
