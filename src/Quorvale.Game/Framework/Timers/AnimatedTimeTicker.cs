/*
 * Runs a countdown that shows an hourglass instead of figures. Show resets the dial and hands the
 * CountDown routine to Open of the base class, which stops the previous countdown and starts this
 * one. Each pass turns the hourglass, offers the skip button near the end, recomputes the
 * remaining time and reports it.
 */
namespace Quorvale.Game.Framework;

/// <summary>Counts down without figures: an hourglass that turns over once a second.</summary>
public sealed class AnimatedTimeTicker(Action? onSkip = null) : BaseTicker(onSkip)
{
    /// <summary>
    /// Shorter than the one-second tick, so that a turn can finish before the next one reads its
    /// starting angle.
    /// </summary>
    private const float TurnSeconds = 0.5f;

    private readonly SceneObject hourGlassRect = Icon("icons/hourglass", 54).Object;
    private readonly Curve hourglassAnimationCurve = Curve.EaseInOut;
    private readonly Image adIcon = Icon("icons/video", 44).Pinned(Anchor.TopRight, -4, -6).Inactive();
    private Routine? turn;

    public void Show(DateTime endtime, bool isSkipable, Action? onStart = null, Action? onEnd = null, Action<TimeSpan>? onTimerTick = null) =>
        Show(() => endtime, isSkipable, onStart, onEnd, onTimerTick);

    /// <param name="endtime">Asked at every tick, so the end may move.</param>
    public void Show(
        Func<DateTime> endtime, bool isSkipable, Action? onStart = null, Action? onEnd = null, Action<TimeSpan>? onTimerTick = null)
    {
        // A turn left over from the last countdown would keep writing the angle after the reset.
        turn?.Stop();
        hourGlassRect.Angle = 0;
        Open(onStart, CountDown(endtime, isSkipable, onEnd, onTimerTick));
    }

    public void SetAdICon(bool isActive) => adIcon.SetActive(isActive);

    protected override SceneObject BuildDial() => Row(gap: 0, hourGlassRect, adIcon).Padded(9, 9).On(Theme.Round(Tone.Cream));

    private IEnumerator<Wait> CountDown(Func<DateTime> end, bool isSkipable, Action? onEnd, Action<TimeSpan>? onTimerTick)
    {
        RemainTime = end() - TimeManager.Now;
        // An end that has already passed skips the loop, so onEnd runs without a single tick.
        while (RemainTime > TimeSpan.Zero)
        {
            TurnHourglass();
            // With SkipWindow at 30 seconds, 31 seconds left shows no button and 30 does. The
            // value tested is the one from before the last wait.
            if (isSkipable && RemainTime <= SkipWindow)
            {
                ActiveSkipButton();
            }

            // The end is asked for again, so it may have moved. The callback can receive zero or a
            // negative time.
            RemainTime = end() - TimeManager.Now;
            onTimerTick?.Invoke(RemainTime);
            // The tick callback may have called StopTicking; the countdown then leaves without
            // running onEnd.
            if (!IsTicking)
            {
                yield break;
            }

            yield return Wait.Seconds(1);
        }

        // Cleared before onEnd, which may start the next countdown; clearing it afterwards would
        // mark that one as stopped.
        IsTicking = false;
        onEnd?.Invoke();
    }

    private void TurnHourglass()
    {
        // Each turn adds 180 degrees: 0 to 180, then 180 to 360, which the remainder brings back
        // to 0. The clamp keeps the curve from turning it further.
        var start = hourGlassRect.Angle % 360;
        turn = StartRoutine(
            Progress.Play(TurnSeconds, t => hourGlassRect.Angle = start + (180 * Maths.Clamp01(hourglassAnimationCurve.Evaluate(t)))));
    }
}
