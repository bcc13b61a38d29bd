using Quorvale.Engine.Input;

namespace Quorvale.Game.Framework;

/// <summary>
/// Chooses where a camera that frames a place for the player comes to rest, so that no sign of the map lies half under the
/// HUD: a sign under a counter or a side button can be neither read nor clicked. The camera moves on the least that takes
/// each such sign clear of the HUD, or wholly out of the window, as long as the place that it frames stays in the clear zone.
/// </summary>
public static class HudClearance
{
    /// <summary>The share of the window's height that a sign is kept off the edge of what the HUD covers.</summary>
    private const float GapShare = 0.01f;

    /// <summary>The share of the window's height that the camera may move on for the signs' sake.</summary>
    private const float FarthestShare = 0.25f;

    /// <summary>A button larger than this share of the window on either side is a panel's, not one of the HUD's buttons.</summary>
    private const float ButtonShare = 0.25f;

    /// <summary>The share of the window's height by which the framed place may rise past the window's middle.</summary>
    private const float RiseShare = 0.2f;

    /// <summary>
    /// Where the rig should stand, near the wanted place, once the camera has glided there and zoomed to a size. With no place
    /// that covers fewer signs it is the wanted one.
    /// </summary>
    public static Vector3 Settle(CameraMovement movement, Vector3 rig, float size, Vector3 focus)
    {
        var camera = movement.Camera;
        var (scale, anchor, middle) = (camera.Size / size, camera.WorldToScreen(rig), Screen.Size / 2);

        // Seen from the rig's place at the new size, every point stands off the window's middle as it now stands off the rig's.
        Vector2 There(Vector2 here) => middle + ((here - anchor) * scale);
        var signs = SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy)
            .Select(sign => sign.ScreenBox).Select(box => new Box(There(new Vector2(box.X, box.Y)), box.Size * scale)).ToList();
        // A sign that only just clears a button still looks stuck to it, so the HUD counts with a margin around each part.
        var hud = CoveredBoxes().ConvertAll(box => box.Inset(-Screen.Size.Y * GapShare));
        var focusThere = There(camera.WorldToScreen(focus));
        var best = (shift: Vector2.Zero, covered: CountCovered(signs, hud, Vector2.Zero));
        // Each round starts from the best shift so far, so that two signs under two buttons can both be cleared.
        for (var round = 0; round < 3 && best.covered > 0; round++)
        {
            var from = best.shift;
            foreach (var shift in Escapes(signs, hud, from).Select(escape => from + escape))
            {
                // What a place shows stands up from its ground, as a tree with its bubble and the lesson's arrow over it,
                // so the place may rise towards the top bar only a little past the window's middle.
                if (shift.Length() <= Screen.Size.Y * FarthestShare && CameraMovement.IsInClearZone(focusThere + shift)
                    && focusThere.Y + shift.Y <= MathF.Max(focusThere.Y, middle.Y + (Screen.Size.Y * RiseShare))
                    && CountCovered(signs, hud, shift) is var covered
                    && (covered < best.covered || (covered == best.covered && shift.Length() < best.shift.Length())))
                {
                    best = (shift, covered);
                }
            }
        }

        // The map moves by the shift, so the rig goes to the ground that will stand in the middle.
        return best.shift != Vector2.Zero && movement.GetHitPoint(anchor - (best.shift / scale), out var ground)
            ? ground with { Y = rig.Y }
            : rig;
    }

    /// <summary>The parts of the window that the HUD covers: the strip of the top bar and each button of the HUD.</summary>
    private static List<Box> CoveredBoxes()
    {
        var window = Screen.Size;
        var huds = SceneLoader.FindAll<BaseView>().Where(view => view.Layer == ViewLayer.Hud && view.Object.IsActiveInHierarchy).ToList();
        var strips = huds.SelectMany(view => view.Object.GetInChildren<TopBarStrip>()).Where(strip => strip.Object.IsActiveInHierarchy)
            .Select(strip => strip.ScreenBox);
        var buttons = huds.SelectMany(view => view.Object.GetInChildren<Button>())
            .Where(button => button.IsRunning && button.Object.IsActiveInHierarchy).Select(button => ScreenBoxOf(button.Object))
            .Where(box => box.Width < window.X * ButtonShare && box.Height < window.Y * ButtonShare);
        return [.. strips, .. buttons];
    }

    /// <summary>The shifts that take one covered sign just clear of one box that covers it, on each of its four sides.</summary>
    private static IEnumerable<Vector2> Escapes(List<Box> signs, List<Box> hud, Vector2 shift)
    {
        // A point more, so that the sign no longer touches the box.
        const float gap = 1;
        foreach (var sign in signs.Select(sign => sign.Shifted(shift.X, shift.Y)))
        {
            foreach (var box in hud.Where(sign.Overlaps))
            {
                yield return new Vector2(box.X - (sign.X + sign.Width) - gap, 0);
                yield return new Vector2(box.X + box.Width - sign.X + gap, 0);
                yield return new Vector2(0, box.Y - (sign.Y + sign.Height) - gap);
                yield return new Vector2(0, box.Y + box.Height - sign.Y + gap);
            }
        }
    }

    /// <summary>How many signs in the window lie partly under the HUD once the map has moved by a shift.</summary>
    private static int CountCovered(List<Box> signs, List<Box> hud, Vector2 shift)
    {
        var window = new Box(Vector2.Zero, Screen.Size);
        return signs.Select(sign => sign.Shifted(shift.X, shift.Y)).Count(sign => sign.Overlaps(window) && hud.Exists(sign.Overlaps));
    }

    /// <summary>Where an element shows in the window, in window points counted from the bottom, on the map or on the interface.</summary>
    public static Box ScreenBoxOf(SceneObject element)
    {
        var rect = element.Rect;
        var camera = element.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        var (from, to) = (camera.WorldToScreen(element.ToWorld(rect.Corner.WithZ())),
            camera.WorldToScreen(element.ToWorld((rect.Corner + rect.Extent).WithZ())));
        return new Box(Vector2.Min(from, to), Vector2.Abs(to - from));
    }
}
