/*
 * Turns the pointer's ray into events: Dispatch finds the nearest listening collider, reports a
 * change of hover, then handles the touch, with `hovered` and `pressed` remembered from one call
 * to the next.
 */
namespace Quorvale.Engine.Physics;

/// <summary>Hands the pointer to the nearest collider that listens for it.</summary>
internal static class ColliderEvents
{
    private static BoxCollider? hovered;
    private static BoxCollider? pressed;

    static ColliderEvents() => Statics.ResetOnBoot(() => hovered = pressed = null);

    public static void Dispatch()
    {
        var target = Camera.Main is { } camera
            ? Colliders.Nearest(camera.ScreenToRay(Pointer.Position), Colliders.PointerTargets, float.PositiveInfinity)?.Collider
            : null;
        if (target != hovered)
        {
            Raise(hovered?.PointerExited);
            Raise(target?.PointerEntered);
            hovered = target;
        }

        if (Pointer.Touch is { Phase: TouchPhase.Began })
        {
            pressed = target;
            Raise(pressed?.Pressed);
        }
        else if (Pointer.Touch is { IsOver: true })
        {
            // A pressed collider that has stopped running gets no Released. `pressed` is cleared
            // either way, so one press yields at most one release.
            Raise(pressed is { IsRunning: true } ? pressed.Released : null);
            pressed = null;
        }
    }

    private static void Raise(Listeners? listeners) => Log.Guard(listeners, static raised => raised?.Raise());
}
