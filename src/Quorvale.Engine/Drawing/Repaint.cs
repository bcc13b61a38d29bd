namespace Quorvale.Engine.Drawing;

/// <summary>
/// Tells a kept frame whether it still shows what the window would draw now, so that a frame in which nothing changed is not even
/// recorded. Whatever changes how anything is drawn notes it here; and what drawing reads of the clock says how long the
/// frame it drew stays true. A visual whose drawing depends on state of its own notes each change of that state.
/// </summary>
public static class Repaint
{
    // A step of ambient time is taken as due a little early: a frame recorded again too soon costs a record, one kept too long
    // would show motion late.
    private const double Early = 1e-9;

    private static long changes;
    private static double lastsUntil = double.PositiveInfinity;
    private static bool lastsOneFrame;

    static Repaint() => Statics.ResetOnBoot(() => (changes, lastsUntil, lastsOneFrame, IsRecording) = (0, double.PositiveInfinity, false, false));

    /// <summary>Something that is drawn has changed.</summary>
    public static void Needed() => changes++;

    /// <summary>Sets a value that drawing reads, and notes the change if there is one.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            changes++;
        }
    }

    /// <summary>Sets a value that an object's drawing reads, and notes the change where the object is drawn.</summary>
    public static void Set<T>(ref T field, T value, SceneObject? owner)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            owner?.NoteChange();
        }
    }

    /// <summary>How many changes have been noted: a frame recorded with the same count saw the same state.</summary>
    internal static long Changes => changes;

    /// <summary>Whether a frame is being recorded now, so that reading the clock limits how long it stays true.</summary>
    internal static bool IsRecording { get; private set; }

    /// <summary>Starts noting what the drawing of a frame reads of the clock.</summary>
    internal static void BeginRecording() => (IsRecording, lastsUntil, lastsOneFrame) = (true, double.PositiveInfinity, false);

    /// <summary>Ends a record: its drawing stays true until game time reaches the first result, or only for its frame.</summary>
    internal static (double Until, bool OneFrame) EndRecording()
    {
        IsRecording = false;
        return (lastsUntil, lastsOneFrame);
    }

    /// <summary>Drawing read a clock that moves on in every frame.</summary>
    internal static void ReadsEveryFrame()
    {
        if (IsRecording)
        {
            lastsOneFrame = true;
        }
    }

    /// <summary>Drawing read game time itself, which holds only while the game's time stands still.</summary>
    internal static void ReadsElapsed(double elapsed)
    {
        if (IsRecording)
        {
            lastsUntil = Math.Min(lastsUntil, Math.BitIncrement(elapsed));
        }
    }

    /// <summary>Drawing read a game time that holds its value until a moment of <see cref="Time.Elapsed"/>.</summary>
    internal static void ReadsUntil(double elapsed)
    {
        if (IsRecording)
        {
            lastsUntil = Math.Min(lastsUntil, elapsed - Early);
        }
    }
}
