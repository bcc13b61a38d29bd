/*
 * Drives iterators that yield Waits. Begin runs one to its first wait and files it in `Waiting` if
 * it has not ended; ResumeDue later advances those whose wait is over and drops the ended ones,
 * while ResumeEndOfFrame serves only EndOfFrame waits. Steps run through Log.Guard, and a false
 * result stops the routine.
 */
namespace Quorvale.Engine.Routines;

/// <summary>A running iterator, started through <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame times add up in floating point; sixty sixtieths must count as a whole second.
    private const double Tolerance = 1e-4;

    private static readonly List<Routine> Waiting = [];

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitFrame;
    private double dueTime;

    static Routine() => Statics.ResetOnBoot(Waiting.Clear);

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine at its current wait. A routine may stop itself.</summary>
    public void Stop() => IsRunning = false;

    internal static void ResumeDue()
    {
        // The count is read anew, so routines begun during the pass are visited too; `waitFrame`
        // keeps them from advancing again in this frame.
        for (var i = 0; i < Waiting.Count; i++)
        {
            Waiting[i].ResumeIfDue();
        }

        Waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void ResumeEndOfFrame()
    {
        // The count is fixed first, so a routine begun in this pass that waits for EndOfFrame is
        // left for the next one.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i] is { IsRunning: true, wait.Kind: WaitKind.EndOfFrame } routine)
            {
                routine.Run(static routine => routine.Advance());
            }
        }
    }

    internal void Begin()
    {
        Run(static routine => routine.Advance());
        if (IsRunning)
        {
            Waiting.Add(this);
        }
    }

    private void ResumeIfDue()
    {
        if (IsRunning && Time.Frame > waitFrame)
        {
            // The due test runs inside the guard as well, since a Condition is the caller's own
            // code.
            Run(static routine =>
            {
                if (routine.IsDue())
                {
                    routine.Advance();
                }
            });
        }
    }

    private bool IsDue() => wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameTime => Time.Elapsed + Tolerance >= dueTime,
        WaitKind.RealTime => Time.RealElapsed + Tolerance >= dueTime,
        WaitKind.Condition => wait.Condition!(),
        _ => false,
    };

    private void Advance()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        waitFrame = Time.Frame;
        // Counted from now, not from the last due time: Seconds(0.5) yielded at 10.02 is due at
        // 10.52, so lateness adds up over repeated waits.
        dueTime = wait.Duration + (wait.Kind == WaitKind.RealTime ? Time.RealElapsed : Time.Elapsed);
    }

    private void Run(Action<Routine> step)
    {
        if (!Log.Guard(this, step))
        {
            Stop();
        }
    }
}
