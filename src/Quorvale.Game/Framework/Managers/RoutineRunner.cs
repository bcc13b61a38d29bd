using Pause = Quorvale.Engine.Routines.Wait;

namespace Quorvale.Game.Framework;

/// <summary>Runs timed callbacks for those who cannot run their own. Everything on it stops when a map is unloaded.</summary>
public sealed class RoutineRunner : Component
{
    private static RoutineRunner? live;

    static RoutineRunner() => Statics.ResetOnBoot(() => live = null);

    public static RoutineRunner instance =>
        live.IsAlive() ? live : live = SceneLoader.ActiveScene.Root.AddChild(SceneObject.For(new RoutineRunner()));

    public Routine Wait(float seconds, Action? action) => StartRoutine(WaitTime(seconds, action));

    /// <summary>Calls an action one to two seconds after a time of the game clock, or at once when that has passed.</summary>
    public Routine WaitAndInvoke(DateTime endTime, Action? action) => WaitAndInvoke(() => endTime, action);

    /// <param name="endTime">Asked at every tick, so the end may move.</param>
    public Routine WaitAndInvoke(Func<DateTime> endTime, Action? action) => StartRoutine(UntilThenInvoke(endTime, action));

    public Routine InvokeRepeat(float seconds, Action? action)
    {
        return StartRoutine(Repeat());

        IEnumerator<Pause> Repeat()
        {
            while (true)
            {
                yield return Pause.Seconds(seconds);
                action?.Invoke();
            }
        }
    }

    public Routine RoutineStart(IEnumerator<Pause> routine) => StartRoutine(routine);

    public void RoutineStop(Routine? routine) => routine?.Stop();

    public void AllRoutinesStop() => StopAllRoutines();

    private static IEnumerator<Pause> WaitTime(float seconds, Action? action)
    {
        yield return Pause.Seconds(seconds);
        action?.Invoke();
    }

    /// <summary>The steps of <see cref="WaitAndInvoke(Func{DateTime}, Action?)"/>, for a host that runs them itself.</summary>
    public static IEnumerator<Pause> UntilThenInvoke(Func<DateTime> endTime, Action? action)
    {
        // The time left is measured before each wait and tested after it, so a countdown gets to show its zero.
        var remaining = endTime() - Time.Now;
        while (remaining > TimeSpan.Zero)
        {
            remaining = endTime() - Time.Now;
            yield return Pause.Seconds(1);
        }

        action?.Invoke();
    }
}
