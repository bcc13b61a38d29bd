/*
 * Shows an event's title and logo over a countdown. Show keeps the record, and each clock tick
 * passes through SetTimer, which chooses the date afresh, so a pop-up left open when the event
 * starts turns from the start time to the end time.
 */
namespace Quorvale.Game.EventMap;

/// <summary>What an announced or running event is called and how long until it starts or ends.</summary>
public sealed class ActiveEventInfoPopUp : ClockView
{
    private Label titleText = null!;
    private Label TimerText = null!;
    private Image logo = null!;
    private ActiveEventRewardProgressData? rewardProgressData;

    public void Show(ActiveEventRewardProgressData record)
    {
        if (record.IsThisEventIsEnded())
        {
            return;
        }

        Show(() =>
        {
            rewardProgressData = record;
            titleText.Text = MergeLocalization.GetTranslate(record.GetEventTitle());
            logo.Sprite = record.GetMainScreenLogo();
            FollowClock();
        });
    }

    public override void Hide()
    {
        // ActiveEvent hides this pop-up at phase changes whether or not it is open; a closed one
        // ignores the call.
        if (IsActive)
        {
            base.Hide();
        }
    }

    public void SetTimer(DateTime now)
    {
        if (rewardProgressData is not { } record)
        {
            Log.Info("rewardProgressData null");
            return;
        }

        // An event that ends while the pop-up is open matches neither case, and the text goes
        // blank.
        TimerText.Text = record.IsThisEventHasBeenAnnounced() ? CountDownTo(record.GetEventStartTime(), now)
            : record.IsThisEventIsActive() ? CountDownTo(record.GetEventEndTime(), now)
            : "";
    }

    protected override void OnTick(DateTime now) => SetTimer(now);

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: Hide,
            logo = Icon(320),
            Caption("Coming Soon"),
            Clock(TimerText = Caption()),
            TextButton("OK", Tone.Green, Hide).Named("OK"));
}
