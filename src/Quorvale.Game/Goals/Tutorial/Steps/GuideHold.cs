namespace Quorvale.Game.Goals;

/// <summary>
/// Keeps a step's pointers out of sight while the camera goes to the place that the step frames as it begins. The step lays
/// its pointers out at once, where the camera counts them as it chooses the place, but a player who saw them before the glide
/// would reach for a target that the glide then carries away: they show once the camera has come to rest, where what they
/// point at stays.
/// </summary>
public static class GuideHold
{
    /// <summary>
    /// The longest the pointers wait, in the clock's seconds: the camera chooses its place within a moment and glides for
    /// half a second, and a camera that never settles must not keep the step's pointers unseen.
    /// </summary>
    private const float MostSeconds = 4;

    private static Routine? holding;

    static GuideHold() => Statics.ResetOnBoot(() => (IsHeld, holding) = (false, null));

    /// <summary>Whether the running step's pointers wait for its camera to come to rest.</summary>
    public static bool IsHeld { get; private set; }

    /// <summary>
    /// Whether a pointer's target stands on the map, and moves with it as the camera glides, as an item or an area's prompt
    /// does: a control of the HUD or of a view stays put, and the arrow at it shows at once.
    /// </summary>
    public static bool IsOnTheMap(SceneObject? target) => target?.GetInParents<Canvas>()?.EventCamera is { } seenBy && seenBy != Camera.Interface;

    /// <summary>Holds the pointers that a step is about to show, until it has begun and its camera is seen to move.</summary>
    public static void Hold()
    {
        Release();
        IsHeld = true;
    }

    /// <summary>Holds the pointers that a step has just shown until the camera, if it has set off, has come to rest.</summary>
    public static void WhileTheCameraFrames()
    {
        Release();
        if (CameraMovement.Current is { IsFraming: true })
        {
            IsHeld = true;
            holding = RoutineRunner.instance.RoutineStart(Waiting());
        }
    }

    /// <summary>Lets the pointers show, as when the step ends before its camera has come to rest.</summary>
    public static void Release()
    {
        RoutineRunner.instance.RoutineStop(holding);
        (holding, IsHeld) = (null, false);
    }

    private static IEnumerator<Wait> Waiting()
    {
        var since = Time.ClockElapsed;
        yield return Wait.Until(() => CameraMovement.Current is not { IsFraming: true } || Time.ClockElapsed - since >= MostSeconds);
        (holding, IsHeld) = (null, false);
    }
}
