namespace Quorvale.Engine.Input;

/// <summary>The mouse as a finger. The host reports what the mouse does; the game reads one touch phase per frame.</summary>
public static class Pointer
{
    // The game's tap windows are shorter than many mouse clicks, so a press on the map
    // is held back until it proves to be a drag, a click or a hold.
    private const float HoldBackPixels = 4;
    private const float HoldBackSeconds = 0.15f;

    private static readonly List<ButtonChange> Changes = [];
    private static readonly List<Touch> CurrentTouches = [];
    private static Vector2 mousePosition;
    private static float pendingWheel;
    private static bool isButtonDown;

    static Pointer() => Statics.ResetOnBoot(() =>
    {
        Changes.Clear();
        CurrentTouches.Clear();
        (mousePosition, Position, pendingWheel, Wheel, isButtonDown) = (default, default, 0, 0, false);
    });

    /// <summary>Where the pointer is in this frame, in screen pixels.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The touches of this frame. A mouse makes at most one, and none while it only hovers.</summary>
    public static IReadOnlyList<Touch> Touches => CurrentTouches;

    public static Touch? Touch => CurrentTouches.Count > 0 ? CurrentTouches[0] : null;

    /// <summary>Wheel steps of this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static bool IsAnyInputHeld => isButtonDown || CurrentTouches.Count > 0 || Keyboard.Pressed.Count > 0;

    public static void ReportMove(Vector2 position) => mousePosition = position;

    public static void ReportWheel(float steps) => pendingWheel += steps;

    public static void ReportPress() => Report(TouchPhase.Began);

    public static void ReportRelease() => Report(TouchPhase.Ended);

    public static void ReportFocusLost() => Report(TouchPhase.Canceled);

    internal static void Snapshot()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        var isTouching = Touch is { IsOver: false };
        var previous = Position;
        CurrentTouches.Clear();

        if (Changes.Count > 0 && (isTouching || IsReadyToBegin(Changes[0])))
        {
            var change = Changes[0];
            Position = change.Position;

            // A press that was held back counts from the moment it is let through, as the game's tap windows follow the hold;
            // one whose release already waits keeps the moment it was made.
            var seconds = change.Phase == TouchPhase.Began && Changes.Count == 1 ? Time.ClockElapsed : change.Time;
            CurrentTouches.Add(new Touch(0, change.Phase, Position, isTouching ? Position - previous : Vector2.Zero, seconds));
            Changes.RemoveAt(0);
            return;
        }

        Position = mousePosition;
        if (isTouching)
        {
            CurrentTouches.Add(new Touch(0, Position == previous ? TouchPhase.Stationary : TouchPhase.Moved, Position,
                Position - previous, Time.ClockElapsed));
        }
    }

    private static void Report(TouchPhase phase)
    {
        var down = phase == TouchPhase.Began;
        if (down != isButtonDown)
        {
            isButtonDown = down;
            Changes.Add(new ButtonChange(phase, mousePosition, Time.ClockElapsed));
        }
    }

    private static bool IsReadyToBegin(ButtonChange press) =>
        Changes.Count > 1
        || Vector2.Distance(press.Position, mousePosition) >= HoldBackPixels
        || Time.ClockElapsed - press.Time >= HoldBackSeconds
        || UiEvents.TopHit(press.Position) is not null;

    private readonly record struct ButtonChange(TouchPhase Phase, Vector2 Position, double Time);
}
