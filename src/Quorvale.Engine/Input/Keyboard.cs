/*
 * Gathers reported keys and texts in one list while the game reads another; Snapshot swaps the
 * two, so a report shows only after the next Snapshot and is gone after the one following.
 */
namespace Quorvale.Engine.Input;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}

public static class Keyboard
{
    private static List<Keystroke> pending = [];
    private static List<Keystroke> current = [];

    static Keyboard() => Statics.ResetOnBoot(() => (pending, current) = ([], []));

    /// <summary>The keys and texts of this frame, in the order in which they came.</summary>
    internal static List<Keystroke> Pressed => current;

    public static bool WasPressed(Key key) => current.Contains(new Keystroke(key, null));

    public static void ReportKey(Key key) => pending.Add(new Keystroke(key, null));

    public static void ReportText(string text) => pending.Add(new Keystroke(null, text));

    internal static void Snapshot()
    {
        (current, pending) = (pending, current);
        // After the swap this holds the previous frame's keystrokes, which would return at the
        // next swap if kept.
        pending.Clear();
    }

    internal readonly record struct Keystroke(Key? Key, string? Text);
}
