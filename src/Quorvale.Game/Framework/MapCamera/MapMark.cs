using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Framework;

/// <summary>
/// Marks what an item shows over itself for the player to read or tap, as the bubble of what it has made, its timer or its
/// bar, or a present that floats over the map in its bubble. A camera that frames a place keeps such marks out from under the
/// HUD and the window's edge as it keeps the map's signs, after them: a bubble under a counter can be neither read nor tapped.
/// </summary>
/// <param name="isShown">Whether the mark shows or is growing in, and not on its way out.</param>
/// <param name="restingScale">The scale at which it comes to rest once it has grown in.</param>
/// <param name="painted">
/// Where the mark's pictures show in the window at its present scale, for a mark drawn on the map rather than on an
/// interface's canvas; otherwise where what it paints shows.
/// </param>
public sealed class MapMark(Func<bool> isShown, Func<float> restingScale, Func<Box>? painted = null) : Component
{
    /// <summary>A mark of a smaller scale has only begun to grow, and where it will stand cannot be told yet.</summary>
    private const float SmallestScale = 0.05f;

    /// <summary>
    /// Where the mark shows in the window once it has grown to its resting scale, in window points counted from the bottom,
    /// or nothing while it does not show.
    /// </summary>
    public Box? ScreenBox
    {
        get
        {
            var scale = Object.LocalScale.X;
            if (!IsRunning || !Object.IsActiveInHierarchy || !isShown() || scale < SmallestScale || Camera.Main is not { } camera)
            {
                return null;
            }

            var (box, at, by) = (painted?.Invoke() ?? HudClearance.PaintedScreenBoxOf(Object), camera.WorldToScreen(Object.ToWorld(Vector3.Zero)), restingScale() / scale);
            return new Box(at + ((new Vector2(box.X, box.Y) - at) * by), box.Size * by);
        }
    }

    /// <summary>
    /// Where the mark and the pictures of the item under it show together: a mark is out of sight only with its item, since a
    /// bubble pushed above the window's top would leave its field under the top bar.
    /// </summary>
    public Box WithItem(Box mark) =>
        Object.GetInParents<BaseItem>() is { } item && PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)) is { Width: > 0 } pictures
            ? Union(mark, pictures)
            : mark;

    /// <summary>Every mark that shows, by the object that carries it, with where it shows together with its item.</summary>
    public static List<(SceneObject Owner, Box Box, Box Whole)> All() =>
        [.. SceneLoader.FindAll<MapMark>().Select(mark => (mark, box: mark.ScreenBox)).Where(entry => entry.box is not null)
            .Select(entry => (entry.mark.Object, entry.box!.Value, entry.mark.WithItem(entry.box.Value)))];

    private static Box Union(Box a, Box b)
    {
        var (from, to) = (Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), Vector2.Max(new Vector2(a.X + a.Width, a.Y + a.Height), new Vector2(b.X + b.Width, b.Y + b.Height)));
        return new Box(from, to - from);
    }
}
