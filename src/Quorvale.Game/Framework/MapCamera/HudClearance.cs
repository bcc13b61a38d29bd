using Quorvale.Engine.Input;

namespace Quorvale.Game.Framework;

/// <summary>
/// Chooses where a camera that frames a place for the player comes to rest, so that no sign of the map lies half under the
/// HUD: a sign under a counter or a side button can be neither read nor clicked. The camera moves on the least that takes
/// each such sign clear of the HUD, or wholly out of the window, as long as the place that it frames stays in the clear zone.
/// Where not every sign can be cleared, the signs of what the player works towards next are cleared first, then as many
/// others as can be. A map's start looks harder, as it says at <see cref="Settle"/>.
/// </summary>
public static class HudClearance
{
    /// <summary>The share of the window's height that a sign is kept off the edge of what the HUD covers.</summary>
    private const float GapShare = 0.01f;

    /// <summary>The share of the window's height that the camera may move on for the signs' sake.</summary>
    private const float Reach = 0.25f;

    /// <summary>A part larger than this share of the window on either side is a panel's, not one of the HUD's buttons or timers.</summary>
    private const float ButtonShare = 0.25f;

    /// <summary>The share of the window's height by which a lesson's framed place may rise past the window's middle.</summary>
    private const float RiseShare = 0.2f;

    /// <summary>How many times the search starts again from the best place so far, to clear a sign that the last move covered.</summary>
    private const int Rounds = 3;

    /// <summary>The steps of the grid of places tried around the wanted one, from its middle to its edge.</summary>
    private const int GridSteps = 10;

    /// <summary>
    /// Where the rig should stand, near the wanted place, once the camera has glided there and zoomed to a size. With no place
    /// that covers fewer signs it is the wanted one.
    /// </summary>
    /// <param name="rise">The share of the window's height by which the framed place may rise past the window's middle.</param>
    /// <param name="isStart">
    /// Whether it is a map's start, which frames no one thing: it weighs what is drawn beside the HUD's buttons too, as their
    /// timers, tries places all around, and keeps in view the signs that the start shows whole.
    /// </param>
    public static Vector3 Settle(CameraMovement movement, Vector3 rig, float size, Vector3 focus, float rise = RiseShare, bool isStart = false)
    {
        var camera = movement.Camera;
        var (scale, anchor, middle) = (camera.Size / size, camera.WorldToScreen(rig), Screen.Size / 2);

        // Seen from the rig's place at the new size, every point stands off the window's middle as it now stands off the rig's.
        Vector2 There(Vector2 here) => middle + ((here - anchor) * scale);
        var signs = SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy)
            .Select(sign => (sign.ScreenBox, sign.IsFirst))
            .Select(sign => new Sign(new Box(There(new Vector2(sign.ScreenBox.X, sign.ScreenBox.Y)), sign.ScreenBox.Size * scale), sign.IsFirst))
            .ToList();
        // A sign that only just clears a button still looks stuck to it, so the HUD counts with a margin around each part.
        var hud = Parts(isStart).ConvertAll(box => box.Inset(-Screen.Size.Y * GapShare));
        var focusThere = There(camera.WorldToScreen(focus));
        var best = (shift: Vector2.Zero, covered: CountCovered(signs, hud, Vector2.Zero, isStart));
        // Each round starts from the best shift so far, so that two signs under two buttons can both be cleared.
        for (var round = 0; round < Rounds && best.covered != default; round++)
        {
            // The first round also tries places all around, where signs that no single move clears may all come clear at once.
            var from = best.shift;
            foreach (var shift in Escapes(signs, hud, from).Select(escape => from + escape).Concat(round == 0 && isStart ? Around(Screen.Size.Y * Reach) : []))
            {
                // What a place shows stands up from its ground, as a tree with its bubble and the lesson's arrow over it,
                // so the place may rise towards the top bar only a little past the window's middle.
                if (shift.Length() <= Screen.Size.Y * Reach && CameraMovement.IsInClearZone(focusThere + shift)
                    && focusThere.Y + shift.Y <= MathF.Max(focusThere.Y, middle.Y + (Screen.Size.Y * rise))
                    && CountCovered(signs, hud, shift, isStart) is var covered
                    && (covered.CompareTo(best.covered) < 0 || (covered == best.covered && shift.Length() < best.shift.Length())))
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

    /// <summary>
    /// The parts of the window that the HUD covers: the strip of the top bar, each button of the HUD and what is drawn with
    /// one, as an event's timer under its button.
    /// </summary>
    public static List<Box> Parts(bool withDrawn)
    {
        var window = Screen.Size;
        var huds = HudViews();
        var strips = huds.SelectMany(view => view.Object.GetInChildren<TopBarStrip>()).Where(strip => strip.Object.IsActiveInHierarchy)
            .Select(strip => strip.ScreenBox);
        var buttons = Buttons(huds).Select(button => button.Object);
        var drawn = huds.SelectMany(view => view.Object.GetInChildren<Graphic>())
            .Where(graphic => graphic.IsRunning && graphic.Object.IsActiveInHierarchy && graphic.Color.A > 0).Select(graphic => graphic.Object);
        var parts = buttons.Concat(withDrawn ? drawn : []).Select(ScreenBoxOf)
            .Where(box => box.Width < window.X * ButtonShare && box.Height < window.Y * ButtonShare).ToList();

        // A part within another, as a button's picture, covers nothing more.
        return [.. strips, .. parts.Where((box, i) => !parts.Where((other, j) => j != i && other.Contains(box) && (box != other || j < i)).Any())];
    }

    /// <summary>
    /// What the search depends on, as a text that changes as the HUD shows and lays out a button or a sign shows or goes, and
    /// not as badges, arrows and signs bob: where each button stands, to whole window points, and which signs show.
    /// </summary>
    public static string Layout() => string.Join(
        ";",
        [
            .. Buttons(HudViews()).Select(button => ScreenBoxOf(button.Object)).Select(box => $"{box.X:0},{box.Y:0},{box.Width:0},{box.Height:0}"),
            .. SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy).Select(sign => $"{sign.Object.GetHashCode()}{sign.IsFirst}"),
        ]);

    private static List<BaseView> HudViews() =>
        [.. SceneLoader.FindAll<BaseView>().Where(view => view.Layer == ViewLayer.Hud && view.Object.IsActiveInHierarchy)];

    private static IEnumerable<Button> Buttons(IEnumerable<BaseView> huds) => huds.SelectMany(view => view.Object.GetInChildren<Button>())
        .Where(button => button.IsRunning && button.Object.IsActiveInHierarchy);

    /// <summary>Shifts on a grid, as far as the camera may move on for the signs' sake.</summary>
    private static IEnumerable<Vector2> Around(float reach)
    {
        var step = reach / GridSteps;
        for (var x = -GridSteps; x <= GridSteps; x++)
        {
            for (var y = -GridSteps; y <= GridSteps; y++)
            {
                if (new Vector2(x, y) * step is var shift && shift.Length() <= reach)
                {
                    yield return shift;
                }
            }
        }
    }

    /// <summary>The shifts that take one covered sign just clear of one box that covers it, on each of its four sides.</summary>
    private static IEnumerable<Vector2> Escapes(List<Sign> signs, List<Box> hud, Vector2 shift)
    {
        // A point more, so that the sign no longer touches the box.
        const float gap = 1;
        foreach (var sign in signs.Select(sign => sign.Box.Shifted(shift.X, shift.Y)))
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

    /// <summary>
    /// How many signs in the window lie partly under the HUD once the map has moved by a shift: first those of what the player
    /// works towards next, then all.
    /// </summary>
    private static (int First, int All) CountCovered(List<Sign> signs, List<Box> hud, Vector2 shift, bool keepsInView)
    {
        var window = new Box(Vector2.Zero, Screen.Size);
        // At a start, a sign that the wanted place shows whole is no clearer for being pushed out of the window.
        var covered = signs.Select(sign => (sign, box: sign.Box.Shifted(shift.X, shift.Y)))
            .Where(entry => entry.box.Overlaps(window) ? hud.Exists(entry.box.Overlaps) : keepsInView && window.Contains(entry.sign.Box))
            .Select(entry => entry.sign).ToList();
        return (covered.Count(sign => sign.IsFirst), covered.Count);
    }

    /// <summary>A sign where it would show, in window points counted from the bottom.</summary>
    private readonly record struct Sign(Box Box, bool IsFirst);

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
