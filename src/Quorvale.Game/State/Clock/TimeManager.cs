namespace Quorvale.Game.State;

/// <summary>The game clock, which is the device's own. One tick a second serves every countdown.</summary>
public sealed class TimeManager : SerializedManager<TimeManager>
{
    private readonly Listeners<DateTime> timerTickEvent = new();
    private readonly Listeners<bool, TimeSpan> onTimerPause = new();
    private DateTime? pauseTime;

    public static DateTime Now => Time.Now;

    public void RegisterTimerTickEvent(Action<DateTime> callback) => timerTickEvent.Add(callback);

    public void DeRegisterTimerTickEvent(Action<DateTime> callback) => timerTickEvent.Remove(callback);

    /// <summary>The callback learns whether the game paused or resumed, and on a resume how long it was away.</summary>
    public void RegisterOnTimerPause(Action<bool, TimeSpan> callback) => onTimerPause.Add(callback);

    public void DeregisterOnTimerPause(Action<bool, TimeSpan> callback) => onTimerPause.Remove(callback);

    public void InvokeTimerTickEvent(DateTime time) => timerTickEvent.Raise(time);

    public void OnTimerPause(bool paused, TimeSpan span) => onTimerPause.Raise(paused, span);

    protected override void OnCreate()
    {
        base.OnCreate();
        ScheduleTick();
        OnLoadingDone();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            pauseTime = Now;
            OnTimerPause(true, TimeSpan.Zero);
        }
        else if (pauseTime is { } since)
        {
            pauseTime = null;
            OnTimerPause(false, Now - since);
        }
    }

    // The next tick is scheduled first, so that a listener that throws cannot stop every timer of the game.
    private void ScheduleTick() => After(1, () =>
    {
        ScheduleTick();
        InvokeTimerTickEvent(Now);
    });
}
