using Quorvale.Engine.Input;

namespace Quorvale.Game.Framework;

/// <summary>
/// Short messages that rise and fade. When every toast is busy, a new message is dropped. A window that opens while a toast
/// rises fades the toast at once, since the toast spoke of the screen behind it and would lie over the window's first lines.
/// Over an open window a toast at the usual place would lie on the window's tabs and tiles, so it rises just under the window
/// instead, or just over it when there is no room below, clear of the lesson's box too.
/// </summary>
public sealed class ToastMessageView : BaseView
{
    private const int initObjects = 3;
    private const float MovingShare = 0.8f;
    private const float QuickFadeSeconds = 0.15f;

    // How far a toast beside a window rises, and its gap to the window, in canvas pixels.
    private const float BesideRise = 40;
    private const float BesideGap = 16;

    // A toast measured before its first layout is taken to be this large, in canvas pixels.
    private const float UsualWidth = 420;
    private const float UsualHeight = 60;

    private static readonly Vector2 startPos = new(0, 130);
    private static readonly Vector2 endPos = new(0, 260);
    private static readonly Curve moveCurve = new(new(0, 0, 0, 3), new(1, 1));

    private ToastMessageWithImage[] instanceObjects = [];

    public override ViewLayer Layer => ViewLayer.Toasts;

    public void Show(string? message, float duration = 1) => Show(message, null, duration);

    public void Show(string? message, Picture? sprite, float duration = 1) =>
        Show(toast => toast.SetMessage(message, sprite), null, null, duration);

    public void Show(string? message, Vector2 start, Vector2 end, float duration = 1) => Show(message, null, start, end, duration);

    /// <summary>Shows a term of the term table whose {<paramref name="name"/>} is filled in.</summary>
    public void ShowTerm(string term, string name, object value, float duration = 1) =>
        Show(toast => toast.SetTerm(term, name, value), null, null, duration);

    protected override SceneObject Build() =>
        Overlay(instanceObjects = [.. Enumerable.Range(0, initObjects).Select(_ => Make(new ToastMessageWithImage()).Inactive())]);

    private static IEnumerator<Wait> Float(ToastMessageWithImage toast, Vector2 start, Vector2 end, float duration)
    {
        BaseView[] openBefore = [.. BaseView.OpenViews];
        var fadeSeconds = duration * (1 - MovingShare);
        foreach (var t in Progress.Over(duration * MovingShare))
        {
            if (BaseView.OpenViews.Any(view => !openBefore.Contains(view)))
            {
                fadeSeconds = QuickFadeSeconds;
                break;
            }

            toast.Object.Rect.AnchoredPosition = Vector2.Lerp(start, end, moveCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }

        foreach (var t in Progress.Over(fadeSeconds))
        {
            toast.Fader.Alpha = 1 - t;
            yield return Wait.NextFrame;
        }

        toast.SetActive(false);
        toast.Fader.Alpha = 1;
    }

    private void Show(string? message, Picture? sprite, Vector2 start, Vector2 end, float duration) =>
        Show(toast => toast.SetMessage(message, sprite), start, end, duration);

    /// <param name="start">Where it starts; none for the usual path, or the path beside an open window.</param>
    private void Show(Action<ToastMessageWithImage> fill, Vector2? start, Vector2? end, float duration)
    {
        Object.SetActive(true);
        if (Array.Find(instanceObjects, toast => !toast.Object.IsActiveSelf) is { } free)
        {
            fill(free);
            free.SetActive(true);
            var (from, to) = start is { } given && end is { } ends ? (given, ends) : PathBesideWindows(free) ?? (startPos, endPos);
            StartRoutine(Float(free, from, to, duration));
        }
    }

    /// <summary>
    /// The path of a toast that keeps off what the open windows show: it ends just under the lowest of them, or just over the
    /// highest, where it covers nothing. With no room there it ends where it hides the least of what matters, looking up the
    /// window from the foot: the lesson's line and arrows most, then a window's buttons, its pictures, and its words least.
    /// None while no window is open.
    /// </summary>
    private (Vector2 Start, Vector2 End)? PathBesideWindows(ToastMessageWithImage toast)
    {
        var windows = BaseView.OpenViews.Where(view => view.Layer == ViewLayer.Dialogs && view.Object.IsActiveInHierarchy).ToList();
        var panels = windows.Select(view => HudClearance.PaintedScreenBoxOf(view.Object, graphic => !IsWholeWindow(HudClearance.ScreenBoxOf(graphic.Object))))
            .Where(box => box is { Width: >= 1, Height: >= 1 } && !IsWholeWindow(box)).ToList();
        // The toast is placed from the middle of the space that holds it.
        var space = toast.Object.Parent;
        var (overlay, canvasHeight) = space is null ? (default, 0) : (HudClearance.ScreenBoxOf(space), space.Rect.Extent.Y);
        if (panels.Count == 0 || canvasHeight <= 0 || overlay.Height <= 0)
        {
            return null;
        }

        // Window points per canvas pixel, and the toast's size in window points, guessed before its first layout.
        var scale = overlay.Height / canvasHeight;
        var extent = toast.Object.Rect.Extent;
        var size = (extent is { X: > 0, Y: > 0 } ? extent : new Vector2(UsualWidth, UsualHeight)) * scale;
        var (gap, middle) = (BesideGap * scale, overlay.Center);
        var (lowest, highest) = (panels.Min(box => box.Y), panels.Max(box => box.Y + box.Height));
        // A lesson's line along the window's foot, its arrows and its guide stay in sight, as the lesson's box over the map does.
        var lesson = SceneLoader.FindAll<BaseView>().Where(view => view.Layer == ViewLayer.Tutorial && view.Object.IsActiveInHierarchy)
            .SelectMany(view => view.Object.GetInChildren<Graphic>()).Where(graphic => graphic.IsRunning && graphic.Object.IsActiveInHierarchy && graphic.Color.A > 0)
            .Select(graphic => SeenBoxOf(graphic.Object)).OfType<Box>().Where(box => !IsWholeWindow(box)).Select(box => (box, Weight: 8f));
        List<(Box Box, float Weight)> keepOff = [.. windows.SelectMany(Controls), .. lesson, .. MapCover.All().Select(box => (box, 8f))];

        var beside = new[] { lowest - gap - (size.Y / 2), highest + gap + (size.Y / 2) };
        var upTheWindow = Enumerable.Range(0, (int)(overlay.Height / gap)).Select(step => overlay.Y + (size.Y / 2) + (step * gap));
        var (best, hidden) = (default(float?), float.MaxValue);
        foreach (var (centreY, isBeside) in beside.Select(y => (y, true)).Concat(upTheWindow.Select(y => (y, false))))
        {
            var place = Box.Around(new Vector2(middle.X, centreY), size);
            if (place.Y < overlay.Y || place.Y + place.Height > overlay.Y + overlay.Height || (isBeside && panels.Exists(place.Overlaps)))
            {
                continue;
            }

            var cost = keepOff.Sum(part => Shared(place, part.Box) * part.Weight);
            if (cost < hidden)
            {
                (best, hidden) = (centreY, cost);
            }

            if (isBeside && cost == 0)
            {
                break;
            }
        }

        if (best is not { } ends)
        {
            return null;
        }

        var end = new Vector2(0, (ends - middle.Y) / scale);
        return (end - new Vector2(0, BesideRise), end);

        static bool IsWholeWindow(Box box) => box.Width >= Screen.Width * 0.95f && box.Height >= Screen.Height * 0.95f;

        static float Shared(Box one, Box other) =>
            MathF.Max(0, MathF.Min(one.X + one.Width, other.X + other.Width) - MathF.Max(one.X, other.X))
            * MathF.Max(0, MathF.Min(one.Y + one.Height, other.Y + other.Height) - MathF.Max(one.Y, other.Y));

        // What a player clicks, looks at or reads in a window, by how much it matters that it shows.
        static IEnumerable<(Box Box, float Weight)> Controls(BaseView window) =>
            window.Object.GetInChildren<Graphic>()
                .Where(graphic => graphic.IsRunning && graphic.Object.IsActiveInHierarchy)
                .Select(graphic => (graphic, Weight: graphic.Object.GetInParents<Button>() is not null ? 4f : graphic switch
                {
                    Image { Sprite: not null } => 2f,
                    Label { Text.Length: > 0 } => 1f,
                    _ => 0f,
                }))
                .Where(entry => entry.Weight > 0)
                .Select(entry => (Box: SeenBoxOf(entry.graphic.Object), entry.Weight)).Where(entry => entry.Box is { } box && !IsWholeWindow(box))
                .Select(entry => (entry.Box!.Value, entry.Weight));
    }

    /// <summary>What shows of an element in the window: a list's entries scrolled out of its frame show nothing.</summary>
    private static Box? SeenBoxOf(SceneObject element)
    {
        var box = HudClearance.ScreenBoxOf(element);
        for (var holder = element.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<ClipMask>() is not null)
            {
                var frame = HudClearance.ScreenBoxOf(holder);
                var (from, to) = (Vector2.Max(new(box.X, box.Y), new(frame.X, frame.Y)), Vector2.Min(new Vector2(box.X, box.Y) + box.Size, new Vector2(frame.X, frame.Y) + frame.Size));
                if (to.X <= from.X || to.Y <= from.Y)
                {
                    return null;
                }

                box = new Box(from, to - from);
            }
        }

        return box;
    }
}
