using Quorvale.Engine.Physics;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Board;

/// <summary>
/// Which cells the pictures drawn over them hide. A hero, a mine or a castle rises over the cells behind it and reaches out
/// over those beside it, and so does a tree's crown or any grown item whose picture stands higher than its own cell; the
/// bubbles, countdowns and bars that items show over themselves, as an open order, are drawn over every item. An item set
/// down under any of them shows only in part, or not at all, and so does one under the HUD where the camera rests. A bar is
/// part of its item: a source that lands with one goes where the bar lies over no other item's picture nor under a badge.
/// A present bubble, drawn over all of them, lands by the same measure the other way round: where it hides none of them.
/// </summary>
public static class TallCover
{
    /// <summary>
    /// A small item's picture on its cell, in world units from the cell's middle on screen, y up. A landing item's own picture
    /// counts no further to either side nor lower down than this, and this stands in for a picture that cannot be measured.
    /// </summary>
    private static readonly Box Spot = new(-0.45f, -0.15f, 0.9f, 0.9f);

    /// <summary>
    /// The points across and up a new item's spot at which it is looked whether a picture over it shows there: fine enough
    /// that the tip of a log under a crown or a spire, a corner of its spot, tells in the share hidden.
    /// </summary>
    private const int SpotSamples = 24;

    /// <summary>The points across and up a present bubble's body at which it is looked what ground lies under it; the body is large and round.</summary>
    private const int BodySamples = 6;

    /// <summary>The points across and up a present bubble's body at which it is looked whether a standing figure's picture lies under it.</summary>
    private const int FrontSamples = 12;

    /// <summary>The share of a small item's spot that may show a picture over it, as where its rim touches a figure's edge.</summary>
    private const float Allowance = 0.1f;

    /// <summary>The share of a present bubble's width that its round body fills along each side of its square.</summary>
    private const float RoundShare = 0.8f;

    /// <summary>
    /// How many squares away an item may stand and still draw over a cell: the crown of the tallest tree and the bubble over
    /// a hero's head stand within two, and a building covers its own squares, the nearest of which counts.
    /// </summary>
    private const int Reach = 3;

    /// <summary>Whether an item of a kind set down on a cell would be seen whole, all of its picture, for the board as it stands now.</summary>
    /// <param name="countsHud">Whether what the HUD covers hides it in free play; without, only what is drawn over the map does.</param>
    /// <param name="sparesOthers">
    /// Whether it must also leave the figures behind it in sight, the items that stand for good as the last of their chain or
    /// as built, as a hero, the Master Gnome, a mine or a monument: a large dish or a stove set down in front of a hero's feet
    /// or a building's edge is drawn over them, and may hide no more of any one of their pictures than the allowance.
    /// </param>
    public static Func<BaseCell, bool> SeenWhole(int itemId, int level, bool countsHud = true, bool sparesOthers = false)
    {
        var measure = Measure(itemId, level, countsHud);
        return cell => measure(cell) is var (whole, spares) && whole && (!sparesOthers || spares());
    }

    /// <summary>
    /// Whether an item of a kind set down on a cell would hide more than the allowance of a figure behind it, one that stays
    /// or a building, for the board as it stands now, whatever else is drawn over the item there, as a bubble over a field.
    /// </summary>
    public static Func<BaseCell, bool> HidesFigure(int itemId, int level)
    {
        var measure = Measure(itemId, level, countsHud: true);
        return cell => !measure(cell).Spares();
    }

    /// <summary>Whether an item of a kind set down on a cell would be seen whole, and, asked, whether it would leave the figures behind it in sight.</summary>
    private static Func<BaseCell, (bool Whole, Func<bool> Spares)> Measure(int itemId, int level, bool countsHud)
    {
        if (Camera.Main is not { } camera)
        {
            return _ => (true, () => true);
        }

        var (board, picture, whole, bubbles) = (AreaManager.Instance, SpotOf(itemId, level), SpotOf(itemId, level, whole: true), PresentBubbles());
        var bar = ItemCatalogManager.Instance.GetItemContainer(itemId)?.GetItemConfig(level)?.definition?.LandingBar;

        // In free play the camera rests where the player left it, and what lands under the HUD or under a cover over the map
        // is out of sight there; a lesson frames each of its steps anew, after the item has landed.
        List<Box> hud = !countsHud || ITutorialManager.OfMap is { IsTutorialRunning: true } ? [] : [.. HudClearance.Parts(withDrawn: true), .. MapCover.All()];

        // The share of a small picture, and no more of a large one than of a small item's spot: a crown over the middle of a
        // tall picture hides no less of it for its top showing above.
        var allowed = Allowance * Math.Min(1, Spot.Width * Spot.Height / (picture.Width * picture.Height));

        // Only the items around a cell can draw over it; each is measured once, when a cell near it is first looked at. The
        // scenery stands on squares with no cell, and is measured once, when the first cell is looked at.
        Dictionary<BaseItem, Figure> figures = [];
        List<Figure>? scenery = null;
        return cell =>
        {
            var (at, unit) = (camera.WorldToScreen(cell.Position), PointerAim.Unit(camera, cell.Position));
            var spot = On(picture);
            var depth = RuntimeSortHandler.DepthOf(cell.Position);
            var near = Around(cell.Point).Select(point => board.CellAt(point)?.Item).OfType<BaseItem>().Distinct()
                .Where(item => item.Object.IsActiveInHierarchy && item.MyCell.Item == item)
                .Select(item => figures.TryGetValue(item, out var known) ? known : figures[item] = Figure.Of(item)).ToList();

            // An item in front of a figure is drawn over it, and shows whole; a mark or a bubble is drawn over every item. A
            // pine or a palm of the scenery is drawn after the items as far back as it, and its crown hides what stands behind.
            var over = near.FindAll(figure => figure.Depth > depth && figure.Box.Overlaps(spot));
            over.AddRange((scenery ??= SceneryFigures()).Where(figure => figure.Depth >= depth && figure.Box.Overlaps(spot)));
            var marks = near.SelectMany(figure => figure.Marks).Concat(bubbles).Concat(hud).Where(spot.Overlaps).ToList();
            var isWhole = (over.Count == 0 && marks.Count == 0) || HiddenShare(spot, SpotSamples, point =>
                marks.Exists(mark => mark.Contains(point)) || over.Exists(figure => figure.Shows(point))) <= allowed;

            // A bar is part of its item and is read to its last segment: no more than a sliver of a neighbour's bar may lie
            // over the item, and the item's own bar, drawn over every item and under every mark, bubble and the HUD, may lie
            // over no more of another item's picture nor under more of them.
            var seen = isWhole && !near.Exists(figure => figure.Bars.Exists(other => CoveredShare(other, [spot]) > Allowance))
                && (bar is not { } own || IsBarClear(On(own), near, bubbles, hud));
            return (seen, () => Spares(On(whole)));

            bool Spares(Box painted) =>
                !near.Exists(figure => figure.Stays && figure.Depth < depth && figure.Box.Overlaps(painted) && HidesOf(figure, painted) > Allowance);

            Box On(Box local) => new(at.X + (local.X * unit), at.Y + (local.Y * unit), local.Width * unit, local.Height * unit);
        };
    }

    /// <summary>
    /// How much of the pictures of the items and the scenery a present bubble whose sphere shows in a box of the window would
    /// hide with its round body, for the map as it stands now; none where it would not be seen whole or would hide what the player reads: where
    /// it reaches under the HUD or the interface over the map, as a lesson's words, or over an item's mark with the item
    /// under it, a sign of the map, another bubble or a figure that stands off the board.
    /// </summary>
    /// <param name="others">What else it must not cover: the spheres of the other bubbles, as they will stand, and the figures off the board, as the boat.</param>
    /// <param name="bubbles">The objects of the map's bubbles, whose own marks are counted by their spheres.</param>
    public static Func<Box, float?> HiddenUnderBubble(IEnumerable<Box> others, IReadOnlyCollection<SceneObject> bubbles)
    {
        List<Box> read =
        [
            // The bubbles carry marks too: the others count by their spheres, and this one's stands where it is leaving.
            .. MapMark.All().Where(mark => !bubbles.Contains(mark.Owner)).Select(mark => mark.Whole),
            .. SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy).Select(sign => sign.ReadBox),
            .. MapCover.All(),
            .. HudClearance.Parts(withDrawn: true),
            .. others,
        ];
        // The scenery beside the board, as a boat drawn up on the shore or a rock in the sea, is a figure that the bubble
        // must leave in sight as the items are.
        var items = SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy).Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)))
            .Concat(PointerAim.Scenery().Where(picture => picture.Sprite is not null && picture.Object.IsActiveInHierarchy)
                .Select(picture => PointerAim.PicturesBoxOf(new PointerAim.Target(picture.Object, () => [picture], _ => false))))
            .Where(box => box.Width > 0).ToList();

        // The body drifts up and down as it floats, and hides the most of the items at one end of its drift.
        var drift = Camera.Main is { } camera ? new Vector2(0, BaseRewardBubble.Drift * PointerAim.Unit(camera, camera.Position)) : Vector2.Zero;
        return sphere => CameraMovement.IsInClearZone(new Vector2(sphere.X, sphere.Y))
            && CameraMovement.IsInClearZone(new Vector2(sphere.X + sphere.Width, sphere.Y + sphere.Height))
            && !read.Exists(sphere.Overlaps)
                ? Math.Max(CoveredShare(Box.Around(sphere.Center + drift, sphere.Size * RoundShare), items),
                    CoveredShare(Box.Around(sphere.Center - drift, sphere.Size * RoundShare), items))
                : null;
    }

    /// <summary>
    /// How much of the pictures of the figures that stand for good, as a hero, the Master Gnome, a castle or a mine, a present
    /// bubble whose sphere shows in a box of the window would hide with its round body at either end of its drift: a bubble
    /// over a building's or a hero's front hides what the player looks for there, where one over small loose items leaves
    /// each of them to show round it.
    /// </summary>
    public static Func<Box, float> FrontsUnderBubble()
    {
        var standing = SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy && !item.CanMergeItem()).ToList();
        var boxes = standing.Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item))).Where(box => box.Width > 0).ToList();
        if (boxes.Count == 0)
        {
            return _ => 0;
        }

        // Only where it is painted: a castle's picture leaves the corners of its box to the ground and the items round it.
        var painted = Renderer.SolidAt(standing.SelectMany(item => item.Pictures));
        var drift = Camera.Main is { } camera ? new Vector2(0, BaseRewardBubble.Drift * PointerAim.Unit(camera, camera.Position)) : Vector2.Zero;
        return sphere => new[] { drift, -drift }.Select(shift => Box.Around(sphere.Center + shift, sphere.Size * RoundShare))
            .Max(body => boxes.Exists(body.Overlaps) ? HiddenShare(body, FrontSamples, point => boxes.Exists(box => box.Contains(point)) && painted(point)) : 0);
    }

    /// <summary>
    /// Whether a present bubble whose sphere shows in a box of the window floats over opened land, for the map as it stands
    /// now: a gift over the sea, the boat, the fog or a locked area's clouds reads as lost. An edge of its body may lie over
    /// the shore.
    /// </summary>
    public static Func<Box, bool> OverLand()
    {
        if (Camera.Main is not { } camera)
        {
            return _ => true;
        }

        var board = AreaManager.Instance;
        return sphere => HiddenShare(Box.Around(sphere.Center, sphere.Size * RoundShare), BodySamples, point =>
            !Colliders.Raycast(camera.ScreenToRay(point), Layers.Ground, out var hit)
            || board.CellAt(GridPoint.Under(hit.Point)) is not { isBlock: false, myArea.IsAreaUnlock: true }) <= Allowance;
    }

    /// <summary>Whether a landing item's bar in a box of the window would show whole and lie over nothing else's picture.</summary>
    private static bool IsBarClear(Box bar, List<Figure> near, List<Box> bubbles, List<Box> hud)
    {
        var marks = near.SelectMany(figure => figure.Marks.Concat(figure.Bars)).Concat(bubbles).Concat(hud).Where(bar.Overlaps).ToList();
        var under = near.FindAll(figure => figure.Box.Overlaps(bar));
        return (marks.Count == 0 && under.Count == 0) || HiddenShare(bar, SpotSamples, point =>
            marks.Exists(mark => mark.Contains(point)) || under.Exists(figure => figure.Box.Contains(point) && figure.Shows(point))) <= Allowance;
    }

    /// <summary>The share of a figure's painted picture that a picture drawn over it in a box of the window would hide.</summary>
    private static float HidesOf(Figure figure, Box over)
    {
        var (box, painted, hidden) = (figure.Box, 0, 0);
        for (var index = 0; index < SpotSamples * SpotSamples; index++)
        {
            var point = new Vector2(box.X + (box.Width * ((index % SpotSamples) + 0.5f) / SpotSamples), box.Y + (box.Height * ((index / SpotSamples) + 0.5f) / SpotSamples));
            if (figure.Shows(point))
            {
                painted++;
                hidden += over.Contains(point) ? 1 : 0;
            }
        }

        return painted == 0 ? 0 : hidden / (float)painted;
    }

    /// <summary>Whether a picture of which this share is hidden, or that hides this share of others, counts as seen whole or as hiding nothing.</summary>
    public static bool IsWhole(float? hidden) => hidden <= Allowance;

    private static IEnumerable<GridPoint> Around(GridPoint at) =>
        Enumerable.Range(-Reach, (2 * Reach) + 1).SelectMany(x => Enumerable.Range(-Reach, (2 * Reach) + 1).Select(z => new GridPoint(at.X + x, at.Z + z)));

    /// <summary>
    /// The share of an area that some boxes cover together, measured exactly: a bubble in a gap between small items comes close
    /// to their edges, where points a sample apart would tell a sliver over a coin's rim as much as none.
    /// </summary>
    private static float CoveredShare(Box area, List<Box> boxes)
    {
        var over = boxes.Where(area.Overlaps).Select(box => Clip(box, area)).ToList();
        if (over.Count == 0)
        {
            return 0;
        }

        // Across each strip between two edges, the covered height is that of the boxes that span the strip, merged.
        var edges = over.SelectMany(box => new[] { box.X, box.X + box.Width }).Distinct().Order().ToList();
        var covered = 0f;
        foreach (var (left, right) in edges.Zip(edges.Skip(1)))
        {
            var (top, height) = (float.MinValue, 0f);
            foreach (var box in over.Where(box => box.X <= left && box.X + box.Width >= right).OrderBy(box => box.Y))
            {
                height += Math.Max(0, box.Y + box.Height - Math.Max(box.Y, top));
                top = Math.Max(top, box.Y + box.Height);
            }

            covered += (right - left) * height;
        }

        return covered / (area.Width * area.Height);

        static Box Clip(Box box, Box to)
        {
            var (left, bottom) = (Math.Max(box.X, to.X), Math.Max(box.Y, to.Y));
            return new Box(left, bottom, Math.Min(box.X + box.Width, to.X + to.Width) - left, Math.Min(box.Y + box.Height, to.Y + to.Height) - bottom);
        }
    }

    private static float HiddenShare(Box spot, int samples, Func<Vector2, bool> isHidden) =>
        Enumerable.Range(0, samples * samples).Count(index => isHidden(new Vector2(
            spot.X + (spot.Width * ((index % samples) + 0.5f) / samples), spot.Y + (spot.Height * ((index / samples) + 0.5f) / samples))))
        / (float)(samples * samples);

    /// <summary>
    /// Where an item of a kind shows on its cell once it has landed, in world units from the cell's middle on screen, y up:
    /// the painted part of its own picture within its cell's column, which for a log or a grown crystal reaches well above
    /// a small item's.
    /// </summary>
    private static Box SpotOf(int itemId, int level) => SpotOf(itemId, level, whole: false);

    /// <summary>As <see cref="SpotOf(int, int)"/>, or, whole, all of the painted picture, as far as it spreads over the cells beside its own.</summary>
    private static Box SpotOf(int itemId, int level, bool whole)
    {
        if (ItemCatalogManager.Instance.GetItemContainer(itemId)?.GetItemConfig(level) is not { render: { } picture, definition: { } definition }
            || definition.AnimationType == AnimationType.SkeletalAnimation || picture.Size is not { X: > 0, Y: > 0 } pixels)
        {
            return Spot;
        }

        // The picture's box hangs from its foot, y down, as it is drawn. Where a large picture spreads out over the cells
        // beside its own, and where its base and shadow lie under the foot, the items in front are drawn over it on any board.
        var (size, painted, foot) = (pixels / ArtPixelsPerUnit, picture.Painted, definition.Foot);
        var (left, top) = ((painted.X - foot.X) * size.X, (foot.Y - painted.Y) * size.Y);
        var (right, bottom) = ((painted.X + painted.Width - foot.X) * size.X, (foot.Y - painted.Y - painted.Height) * size.Y);
        if (!whole)
        {
            (left, right, bottom) = (Math.Max(left, Spot.X), Math.Min(right, Spot.X + Spot.Width), Math.Max(bottom, Spot.Y));
        }

        return right > left && top > bottom ? new Box(left, bottom, right - left, top - bottom) : Spot;
    }

    /// <summary>The pictures of the scenery that stands among the cells, each with its place in the drawing order.</summary>
    private static List<Figure> SceneryFigures() =>
    [
        .. SceneLoader.FindAll<RuntimeSortApplier>().Where(place => place.Item is null && place.Object.IsActiveInHierarchy).Select(place =>
        {
            var pictures = place.Object.GetInChildren<SpriteRenderer>().Where(picture => picture.Sprite is not null && picture.Object.IsActiveInHierarchy).ToList();
            var box = PointerAim.PicturesBoxOf(new PointerAim.Target(place.Object, () => pictures, _ => false));
            return new Figure(box, RuntimeSortHandler.DepthOf(place.Object.Position), [], [], () => Renderer.SolidAt(pictures));
        }).Where(figure => figure.Box.Width > 0),
    ];

    /// <summary>The present bubbles that float over the map, as they will stand once grown in, but for one that bursts.</summary>
    private static List<Box> PresentBubbles() =>
        [.. SceneLoader.FindAll<BaseRewardBubble>().Where(bubble => bubble.Object.IsActiveInHierarchy && !bubble.IsBursting).Select(bubble => bubble.RestingSphere)];

    /// <summary>
    /// An item's pictures where it stands on its cell, y up, and the marks that it shows over itself. One still flying in from
    /// its source, which starts out shrunk to nothing, or one settling after a drag, is measured as it will come to rest: the
    /// next item to land must not go behind it.
    /// </summary>
    private sealed class Figure(Box box, float depth, List<Box> marks, List<Box> bars, Func<Func<Vector2, bool>> solid, bool stays = false)
    {
        private Func<Vector2, bool>? isSolid;

        /// <summary>Whether it stands for good, merging no further, as a hero or the Master Gnome, or is a building, built or on its way.</summary>
        public bool Stays => stays;

        public Box Box => box;

        public float Depth => depth;

        public List<Box> Marks => marks;

        /// <summary>Its bars, also where a pop-up of the item stands in for one that comes back as it closes.</summary>
        public List<Box> Bars => bars;

        public static Figure Of(BaseItem item)
        {
            var (body, rest) = (item.Object, item.MyCell.Position);
            // A building stands for good as soon as it is built: one that may still merge into the next of its chain is left
            // in sight as well, as a shed that a lesson goes on to make a cottage of.
            var (depth, marks, stays) = (RuntimeSortHandler.DepthOf(rest), MarksOf(item), !item.CanMergeItem() || item is BuildingItem);
            List<Box> bars = [.. item.Object.GetInChildren<ItemGauge>().Select(gauge => gauge.RestingScreenBox).OfType<Box>()];
            if (Vector3.DistanceSquared(body.Position, rest) < 1e-6f && body.LocalScale == Vector3.One)
            {
                // Telling solid points apart costs more than a box, and most figures lie over no spot that is looked at.
                return new Figure(PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)), depth, marks, bars, () => Renderer.SolidAt(item.Pictures), stays);
            }

            var (position, scale) = (body.Position, body.LocalScale);
            (body.Position, body.LocalScale) = (rest, Vector3.One);
            var (resting, isSolid) = (PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)), Renderer.SolidAt(item.Pictures));
            (body.Position, body.LocalScale) = (position, scale);
            return new Figure(resting, depth, marks, bars, () => isSolid, stays);
        }

        public bool Shows(Vector2 point) => (isSolid ??= solid())(point);

        /// <summary>
        /// What the item shows over itself: its bubbles, timers and bars, and the badges that stand on it, as a hero's tick or
        /// a castle's question, which are drawn over every item as well.
        /// </summary>
        private static List<Box> MarksOf(BaseItem item) =>
        [
            .. item.Object.GetInChildren<MapMark>().Select(mark => mark.ScreenBox).OfType<Box>(),
            .. item.Object.GetInChildren<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy).Select(sign => sign.ScreenBox),
        ];
    }
}
