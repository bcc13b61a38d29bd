namespace Quorvale.Game.Framework;

/// <summary>Counts down in figures, once a second. Given a skip action, it offers a button for it towards the end.</summary>
public sealed class TimerTicker(Action? onSkip = null) : BaseTicker(onSkip)
{
    private const float SpinDownSeconds = 0.5f;

    private readonly Label timerText = Outlined(size: TextSize.Small);
    private readonly Listeners<TimeSpan> tickListeners = new();

    /// <summary>After <paramref name="onEnd"/> the pop-up stays open, and counts as ticking, until it is hidden or stopped.</summary>
    public void Show(DateTime time, Action? onStart = null, Action? onEnd = null, Action<TimeSpan>? onTimerTick = null) =>
        Show(() => time, onStart, onEnd, onTimerTick);

    /// <param name="time">Asked at every tick, so the end may move.</param>
    public void Show(Func<DateTime> time, Action? onStart = null, Action? onEnd = null, Action<TimeSpan>? onTimerTick = null)
    {
        Endtime = time();
        SetTimer(Endtime - TimeManager.Now);
        Open(onStart, CountDown(time, onEnd, onTimerTick));
    }

    /// <summary>Opens without an end action or a skip button, and gives the routine that runs the figures quickly down.</summary>
    public IEnumerator<Wait> SpinDown(int fromSeconds, int toSeconds, Action onDone)
    {
        Show(TimeManager.Now.AddSeconds(fromSeconds));
        DisableSkipButton();
        return Progress.Play(SpinDownSeconds, ShowFigures, onDone);

        void ShowFigures(float t) => SetTimer(TimeSpan.FromSeconds((int)float.Lerp(fromSeconds, toSeconds, Maths.Clamp01(t))));
    }

    public override void Hide(Action? onHideComplete = null)
    {
        StopTicking();
        base.Hide(onHideComplete);
    }

    public void RegisterOnTimerTick(Action<TimeSpan> action) => tickListeners.Add(action);

    public void DeregisterOnTimerTick(Action<TimeSpan> action) => tickListeners.Remove(action);

    public void OnTimerTick(TimeSpan timeSpan) => tickListeners.Raise(timeSpan);

    public void SetTimer(TimeSpan timeSpan) => timerText.Text = timeSpan.FormatTimeLeft();

    protected override SceneObject BuildDial() =>
        Row(gap: 4, Spacer(16), timerText).Padded(14, 4).On(Theme.Track).Containing(Icon("icons/timer", 48).Pinned(Anchor.Left, 6, 2));

    private IEnumerator<Wait> CountDown(Func<DateTime> end, Action? onEnd, Action<TimeSpan>? onTimerTick)
    {
        RemainTime = (Endtime = end()) - TimeManager.Now;
        while (RemainTime > TimeSpan.Zero)
        {
            SetTimer(RemainTime);
            if (RemainTime <= SkipWindow)
            {
                ActiveSkipButton();
            }

            onTimerTick?.Invoke(RemainTime);
            OnTimerTick(RemainTime);
            if (!IsTicking)
            {
                yield break;
            }

            RemainTime = (Endtime = end()) - TimeManager.Now;
            yield return Wait.Seconds(1);
        }

        onEnd?.Invoke();
    }
}
