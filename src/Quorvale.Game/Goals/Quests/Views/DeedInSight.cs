using Quorvale.Engine.Input;
using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>
/// Places the panel of a pop-up that celebrates a deed on the map, as the merge or the building that finished a quest, where
/// it leaves the deed's item, or the place of a deed that leaves no item, in sight: in the middle where that hides nothing of
/// it, or else beside it, above or below it, as near the middle as the window lets. The item counts with what it shows over
/// itself, as the bubble of the twig that a chop has just made under a tree, or its bar: the deed is what the player sees it
/// leave. Where the window has no such room, the panel hides as little of the item as it can.
/// </summary>
public sealed class DeedInSight
{
    /// <summary>The room kept between the panel and the item, and between the panel and the window's edge, as a share of the window's height.</summary>
    public const float MarginShare = 0.02f;

    private Vector2? home;

    /// <summary>
    /// The item of the deed that a quest counts, as the window shows it: of the items of the quest's kind and level, the one
    /// nearest the middle of the window, where the camera keeps what the player works on. None for a quest of no item.
    /// </summary>
    public static Box? SubjectOf(QuestConfig quest)
    {
        if (quest.itemID == ItemIDConstant.None || AreaManager.Current is not { } board || Camera.Main is null)
        {
            return null;
        }

        var window = new Box(Vector2.Zero, Screen.Size);
        return board.Areas.SelectMany(area => area.Cells).Select(cell => cell.Item).OfType<BaseItem>().Distinct()
            .Where(item => item.Object.IsActiveInHierarchy && item.MyItemID == quest.itemID
                && (quest.itemLevel == QuestConfig.AnyLevel || item.Level == quest.itemLevel))
            .Select(item => (item, box: PointerAim.PicturesBoxOf(PointerAim.Target.Of(item))))
            .Where(entry => entry.box is { Width: > 0, Height: > 0 } && entry.box.Overlaps(window))
            .Select(entry => WithMarks(entry.box, [entry.item]))
            .OrderBy(box => Vector2.Distance(box.Center, window.Center))
            .Cast<Box?>().FirstOrDefault();
    }

    /// <summary>
    /// The place of a deed that a quest of no item counts, as the window shows it: the cell, with the cells whose fog went with
    /// it, and whatever stands there now, as the crop a field was gathered from, the group a merge left, the hero who served a
    /// dish with the dish where it landed, or what a chest let out where it stood. None where the place is out of the window.
    /// </summary>
    public static Box? SubjectAt(BaseCell cell)
    {
        if (Camera.Main is null)
        {
            return null;
        }

        IEnumerable<BaseCell> served = cell.Item is Character hero ? hero.LastServed : [];
        var cells = cell.GroupCells.Append(cell).Concat(served).Distinct().ToList();
        var pictures = cells.Select(each => each.spriteRenderer)
            .Concat(cells.Select(each => each.Item).OfType<BaseItem>().Distinct().SelectMany(item => item.Pictures))
            .Where(picture => picture.Sprite is not null).ToList();
        var box = PointerAim.PicturesBoxOf(new PointerAim.Target(cell.Object, () => pictures, _ => false));
        return box is { Width: > 0, Height: > 0 } && box.Overlaps(new Box(Vector2.Zero, Screen.Size))
            ? WithMarks(box, cells.Select(each => each.Item).OfType<BaseItem>().Distinct())
            : null;
    }

    /// <summary>Where some pictures show together with what their items show over themselves, as bubbles and bars, in the window.</summary>
    private static Box WithMarks(Box pictures, IEnumerable<BaseItem> items) =>
        items.SelectMany(item => item.Object.GetInChildren<MapMark>()).Select(mark => mark.ScreenBox).OfType<Box>()
            .Where(mark => mark is { Width: > 0, Height: > 0 }).Aggregate(pictures, Union);

    private static Box Union(Box a, Box b)
    {
        var (from, to) = (Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), Vector2.Max(new Vector2(a.X + a.Width, a.Y + a.Height), new Vector2(b.X + b.Width, b.Y + b.Height)));
        return new Box(from, to - from);
    }

    /// <summary>
    /// Moves the panel, which lies in a parent that fills the window, off the item; with no item, back to its own place.
    /// Answers where the panel then stands in the window at its full size, or none where it stands at its own place.
    /// </summary>
    /// <param name="subject">Where the item shows in the window, in window points counted from the bottom.</param>
    public Box? Place(SceneObject panel, Box? subject)
    {
        home ??= panel.Rect.AnchoredPosition;
        panel.Rect.AnchoredPosition = home.Value;
        if (subject is not { } item || panel.Parent is not { HasRect: true } overlay)
        {
            return null;
        }

        // A view that opens for the first time has not been laid out yet.
        panel.Rect.LayOutNow();
        if (overlay.Rect.Extent.X <= 0)
        {
            return null;
        }

        var window = HudClearance.ScreenBoxOf(overlay);
        var unit = window.Width / overlay.Rect.Extent.X;
        var shape = PaintedAtRest(panel);
        var margin = window.Height * MarginShare;
        var (room, around) = (window.Inset(margin), item.Inset(-margin));
        var size = shape.Size;
        Vector2[] spots =
        [
            shape.Center,
            shape.Center with { X = around.X - (size.X / 2) },
            shape.Center with { X = around.X + around.Width + (size.X / 2) },
            shape.Center with { Y = around.Y - (size.Y / 2) },
            shape.Center with { Y = around.Y + around.Height + (size.Y / 2) },
        ];
        var best = spots.Select(spot => Within(spot, size, room))
            .MinBy(spot => (Overlap(Box.Around(spot, size), around), Vector2.Distance(spot, shape.Center)));
        panel.Rect.AnchoredPosition = home.Value + ((best - shape.Center) / unit);
        return Box.Around(best, size);
    }

    /// <summary>
    /// What the panel paints in the window at its full size, with what stands out over its frame, as its title's plaque and
    /// its close button: the panel may be caught small, as it springs open.
    /// </summary>
    private static Box PaintedAtRest(SceneObject panel)
    {
        var scale = MathF.Max(panel.LocalScale.X, 0.01f);
        var (own, painted) = (HudClearance.ScreenBoxOf(panel), HudClearance.PaintedScreenBoxOf(panel));
        return Box.Around(own.Center + ((painted.Center - own.Center) / scale), painted.Size / scale);
    }

    /// <summary>The nearest place to a spot where a box of the size lies within the room, or its middle where it cannot.</summary>
    private static Vector2 Within(Vector2 spot, Vector2 size, Box room)
    {
        var (from, to) = (new Vector2(room.X, room.Y) + (size / 2), new Vector2(room.X + room.Width, room.Y + room.Height) - (size / 2));
        return new Vector2(
            from.X <= to.X ? Math.Clamp(spot.X, from.X, to.X) : room.Center.X,
            from.Y <= to.Y ? Math.Clamp(spot.Y, from.Y, to.Y) : room.Center.Y);
    }

    private static float Overlap(Box a, Box b) =>
        MathF.Max(0, MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X))
        * MathF.Max(0, MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y));
}
