using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.EventMap;

/// <summary>
/// Counts down to an end time, such as the close of an event's grace period, and closes itself at zero. It counts its
/// own seconds after reading the clock once.
/// </summary>
public sealed class EventOverTimerPopUp : BaseView
{
    private Label titletext = null!;
    private Label discriptionText = null!;
    private Label timerText = null!;
    private Routine? countdown;
    private DateTime endTime = DateTime.MinValue;

    public void Show(string title, string description, DateTime endTime) => Show(() =>
    {
        titletext.Text = MergeLocalization.GetTranslate(title) ?? title;
        discriptionText.Text = MergeLocalization.GetTranslate(description) ?? description;
        timerText.Text = "";
        this.endTime = endTime;
    });

    public override void Hide()
    {
        countdown?.Stop();
        base.Hide();
    }

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        countdown?.Stop();
        if (endTime != DateTime.MinValue)
        {
            countdown = StartRoutine(CountDown(endTime - TimeManager.Now));
        }
    }

    protected override SceneObject Build() =>
        Dialog(titletext = Title(), onClose: Hide,
            discriptionText = Paragraph(),
            Clock(timerText = Caption()),
            TextButton("OK", Tone.Green, Hide).Named("OK"));

    private IEnumerator<Wait> CountDown(TimeSpan remaining)
    {
        while (remaining > TimeSpan.Zero)
        {
            remaining -= TimeSpan.FromSeconds(1);
            timerText.Text = remaining.FormateTimeSpanForDaysInTwoDigit();
            yield return Wait.Seconds(1);
        }

        Hide();
    }
}
