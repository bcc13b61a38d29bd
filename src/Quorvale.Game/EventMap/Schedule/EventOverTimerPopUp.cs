/*
 * Shows a translated title and description over an optional countdown. Show keeps the end time and
 * starts the clock, and OnTick then rewrites the time left.
 */
namespace Quorvale.Game.EventMap;

/// <summary>Counts down to an end time, such as the close of an event's grace period, and closes itself at zero.</summary>
public sealed class EventOverTimerPopUp : ClockView
{
    private Label titletext = null!;
    private Label discriptionText = null!;
    private Label timerText = null!;
    private DateTime endTime = DateTime.MinValue;

    public void Show(string title, string description, DateTime endTime) => Show(() =>
    {
        // A text with no translation is shown as it was passed.
        titletext.Text = MergeLocalization.GetTranslate(title) ?? title;
        discriptionText.Text = MergeLocalization.GetTranslate(description) ?? description;
        timerText.Text = "";
        this.endTime = endTime;
        // DateTime.MinValue stands for no end time: the clock is not followed here and the timer
        // text stays blank.
        if (endTime != DateTime.MinValue)
        {
            FollowClock();
        }
    });

    protected override void OnTick(DateTime now) => timerText.Text = CountDownTo(endTime, now);

    protected override SceneObject Build() =>
        Dialog(titletext = Title(), onClose: Hide,
            discriptionText = Paragraph(),
            Clock(timerText = Caption()),
            TextButton("OK", Tone.Green, Hide).Named("OK"));
}
