/*
 * Shows the break's message and the time left until its end. Show starts a routine that rewrites
 * the time each second, and Hide stops it. Each tick works from the clock and not from a counter,
 * so a late tick adds no drift.
 */
namespace Quorvale.Game.State;

/// <summary>Counts a maintenance break down. It stays when the count reaches zero: the next start gets through.</summary>
public sealed class MaintenanceBreakView : GateView
{
    private Label messageText = null!;
    private Label time = null!;
    private MaintenanceBreakConfig maintenanceBreakConfig = new();
    private Routine? timerRoutine;

    /// <summary>
    /// Clamped at zero: an end 5 seconds ago gives zero, not minus 5 seconds, which also ends the
    /// countdown's loop.
    /// </summary>
    private TimeSpan Remaining => TimeSpan.FromTicks(Math.Max(0, (maintenanceBreakConfig.endDate - TimeManager.Now).Ticks));

    public void Show(MaintenanceBreakConfig config)
    {
        maintenanceBreakConfig = config;
        SetTime();
        messageText.Text = config.message;
        Show();
        timerRoutine = StartRoutine(CountDown());
    }

    public void SetTime() => time.Text = $"{Constant.TimerIcon} {Remaining.FormateTimeSpanForDays()}";

    public override void Hide()
    {
        timerRoutine?.Stop();
        base.Hide();
    }

    protected override SceneObject Build() =>
        Gate(Title("Maintenance"), "icons/maintenance", messageText = Paragraph(), Pill(Tone.Blue, time = Outlined()));

    private IEnumerator<Wait> CountDown()
    {
        while (Remaining > TimeSpan.Zero)
        {
            yield return Wait.Seconds(1);
            SetTime();
        }
    }
}
