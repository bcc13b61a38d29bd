namespace Quorvale.Game.Framework;

/// <summary>A view that follows the game clock's one-second tick while it is open, and stops when it closes or goes.</summary>
public abstract class ClockView : BaseView
{
    // A view still opening does not close yet; it keeps the tick, which asks again a second later.
    public override void Hide()
    {
        base.Hide();
        if (!OpenViews.Contains(this))
        {
            TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        }
    }

    /// <summary>Starts following the tick, at once with the present moment.</summary>
    protected void FollowClock()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        TimeManager.Current?.RegisterTimerTickEvent(OnTick);
        OnTick(TimeManager.Now);
    }

    protected abstract void OnTick(DateTime now);

    /// <summary>The time left until the end, as the view shows it; once the end is reached the view closes itself.</summary>
    protected string CountDownTo(DateTime end, DateTime now)
    {
        var remaining = end - now;
        if (remaining <= TimeSpan.Zero && IsActive)
        {
            Hide();
        }

        return remaining.FormateTimeLeft();
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        base.OnDestroy();
    }
}
