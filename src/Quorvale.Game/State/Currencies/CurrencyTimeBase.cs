/*
 * Pays one unit each time a countdown runs out, and keeps the countdown in step with the value.
 * Init first settles the time since the stored start, then lets CheckCountdown answer every change
 * of value. A finished CountDown clears its handle and raises the value, and that change starts
 * the next countdown until the cap is reached. OnTimerPause settles an absence while the game
 * stays loaded. StartTimer counts from the shared time field, so its callers set that first.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Quorvale.Game.State;

/// <summary>
/// A currency that refills by itself up to its cap, one unit at a time. It stores when the running countdown began,
/// so that time away from the game is paid out on return.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "unitTimeUpdate is the configured length, UnitTimeUpdate the one in force.")]
public class CurrencyTimeBase : Currency
{
    /// <summary>Seconds for one unit.</summary>
    public int unitTimeUpdate;

    /// <summary>Seconds left in the running countdown.</summary>
    protected int time;

    private readonly Listeners<bool, bool> onTimerStartOrStop = new();
    private readonly Listeners<TimeSpan> onTimerTick = new();
    private readonly Listeners<int> onCurrencyUpdateByTimer = new();
    /// <summary>
    /// False until Init has run and after PauseTimer, so that a change of value starts no countdown
    /// then.
    /// </summary>
    private bool canStartTimer;

    // Stays set when a scene unload kills the routine, so a change on another map keeps the stored start for the next catch-up.
    private Routine? countdown;

    [JsonIgnore]
    public virtual int UnitTimeUpdate => unitTimeUpdate;

    /// <summary>When the running countdown began.</summary>
    public DateTime LastUpdateTime
    {
        // With nothing stored the start is now, so no absence is paid out.
        get => PlayerPrefbsHelper.GetJson<DateTime?>(TimeKey) ?? TimeManager.Now;
        set => PlayerPrefbsHelper.SetJson(TimeKey, value);
    }

    public DateTime LastUpdateTimeSaved => PlayerPrefbsHelper.GetSavedJson<DateTime?>(TimeKey) ?? TimeManager.Now;

    public bool IsFull => Value >= defaultValue;

    private string TimeKey => key + "_Time";

    public override void Init()
    {
        base.Init();
        // Runs before CheckCountdown listens, which could otherwise answer the payout by resetting
        // the stored start.
        CatchUp();
        RegisterOnCurrencyChangeEvent(CheckCountdown);
        canStartTimer = true;
        TimeManager.Instance.RegisterOnTimerPause(OnTimerPause);
    }

    public override void Unload()
    {
        base.Unload();
        StopTimer();
        RemoveOnCurrencyChangeEvent(CheckCountdown);
        TimeManager.Current?.DeregisterOnTimerPause(OnTimerPause);
    }

    public override void RemoveAllCallback()
    {
        base.RemoveAllCallback();
        onTimerStartOrStop.Clear();
        onTimerTick.Clear();
        onCurrencyUpdateByTimer.Clear();
    }

    public void SetValue(int value, DateTime lastUpdateTime)
    {
        // The value goes first, because its change event can make CheckCountdown stamp the start
        // with the present time.
        SetValue(value);
        LastUpdateTime = lastUpdateTime;
    }

    public void StartTimer()
    {
        StopTimer();
        countdown = RoutineRunner.instance.RoutineStart(CountDown());
    }

    public void StopTimer()
    {
        countdown?.Stop();
        countdown = null;
    }

    /// <summary>
    /// Leaves the remaining time untouched, so ResumeTimer goes on from there. At the cap both do
    /// nothing.
    /// </summary>
    public void PauseTimer()
    {
        if (!IsFull)
        {
            canStartTimer = false;
            StopTimer();
            onTimerStartOrStop.Raise(false, false);
        }
    }

    public void ResumeTimer()
    {
        if (!IsFull)
        {
            canStartTimer = true;
            StartTimer();
        }
    }

    public void RegisterTimerTick(Action<TimeSpan> listener) => onTimerTick.Add(listener);

    public void RemoveTimerTick(Action<TimeSpan> listener) => onTimerTick.Remove(listener);

    /// <summary>The listener's first flag tells whether a countdown runs. The second is always false.</summary>
    public void RegisterTimerStartOrStop(Action<bool, bool> listener) => onTimerStartOrStop.Add(listener);

    public void RemoveTimerStartOrStop(Action<bool, bool> listener) => onTimerStartOrStop.Remove(listener);

    public void RegisterOnCurrencyUpdateByTimer(Action<int> listener) => onCurrencyUpdateByTimer.Add(listener);

    public void RemoveOnCurrencyUpdateByTimer(Action<int> listener) => onCurrencyUpdateByTimer.Remove(listener);

    private void CatchUp()
    {
        if (IsFull)
        {
            return;
        }

        var unit = UnitTimeUpdate;
        var elapsed = (TimeManager.Now - LastUpdateTime).TotalSeconds;
        var units = (long)MathF.Floor((float)(elapsed / unit));
        // With a unit of 120 and 300 seconds elapsed, 2 units are due and 60 seconds remain. The
        // clamp absorbs float rounding in the division and keeps the next countdown at 1 second or
        // more.
        var rest = (int)Math.Clamp(elapsed - (units * unit), 0, unit - 1);
        if (units >= 1)
        {
            if (Value + units < defaultValue)
            {
                Add((int)units);
            }
            else
            {
                // Stops exactly at the cap: 28 plus 5 units under a cap of 30 gives 30.
                SetValue(defaultValue);
            }

            // Keeps the part of a unit already waited, and prevents the paid units from being paid
            // again.
            LastUpdateTime = TimeManager.Now.AddSeconds(-rest);
        }

        if (!IsFull)
        {
            time = UnitTimeUpdate - rest;
            StartTimer();
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        onTimerStartOrStop.Raise(true, false);

        // At least one wait, or the unit would arrive before StartTimer holds the handle that this routine clears.
        do
        {
            // Counts before waiting, so a time of 3 ticks 2, 1, 0 and takes three waits of a
            // second.
            time = Math.Max(0, time - 1);
            onTimerTick.Raise(TimeSpan.FromSeconds(time));
            yield return Wait.Seconds(1);
        }
        while (time > 0);

        // Must be cleared before the value rises, since CheckCountdown starts the next countdown
        // only when it finds no handle.
        countdown = null;
        Value++;
        onCurrencyUpdateByTimer.Raise(1);
    }

    /// <summary>
    /// A change below the cap during a countdown does nothing here, so spending again does not cost
    /// the player the seconds already waited.
    /// </summary>
    private void CheckCountdown(int value)
    {
        if (countdown is null && canStartTimer)
        {
            LastUpdateTime = TimeManager.Now;
            if (IsFull)
            {
                onTimerStartOrStop.Raise(false, false);
            }
            else
            {
                time = UnitTimeUpdate;
                StartTimer();
            }
        }
        else if (countdown is not null && IsFull)
        {
            onTimerStartOrStop.Raise(false, false);
            StopTimer();
        }
    }

    private void OnTimerPause(bool paused, TimeSpan absence)
    {
        if (paused || IsFull)
        {
            return;
        }

        StopTimer();
        var secondsAway = Math.Max(0, (long)absence.TotalSeconds);
        // The absence ends within the running unit, so the stored start still holds and only the
        // time left shrinks.
        if (secondsAway < time)
        {
            time -= (int)secondsAway;
            StartTimer();
            return;
        }

        var unit = UnitTimeUpdate;
        var (extraUnits, secondsIntoUnit) = Math.DivRem(secondsAway - time, unit);
        // The extra 1 is the unit that was running. With a unit of 120, 50 seconds left and 300
        // away, 250 seconds make 2 more units and 10 seconds, so 3 are gained, cap permitting, and
        // 110 seconds remain.
        var gained = (int)Math.Min(extraUnits + 1, defaultValue - Value);
        Value += gained;
        onCurrencyUpdateByTimer.Raise(gained);
        // The gain can make CheckCountdown start a full countdown stamped now, so the start and
        // the time are set after it, and StartTimer replaces that routine.
        LastUpdateTime = TimeManager.Now.AddSeconds(IsFull ? 0 : -secondsIntoUnit);
        if (!IsFull)
        {
            time = unit - (int)secondsIntoUnit;
            StartTimer();
        }
    }
}
