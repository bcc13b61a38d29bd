using Quorvale.Engine.Assets;
using Quorvale.Engine.Input;
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Goals;

/// <summary>
/// Where an arrow stands that points at an item: with its tip just off the item's own picture, on the side where the arrow
/// covers no picture of another item, which the player would take for the one meant, and lies clear of the HUD and inside the
/// window and off the lesson's words. Over the item comes first, then beside it, then under it. An arrow onto a control, a
/// button of the interface or one that stands on the map, keeps off the same, and off the words, small pictures and bars beside
/// the control that the player reads; where it cannot at its full size, it grows smaller.
/// </summary>
public static class PointerAim
{
    /// <summary>Something on the map that an arrow points at: what holds it, its pictures, and the items that would do as well.</summary>
    public sealed record Target(SceneObject Holder, Func<IEnumerable<SpriteRenderer>> Pictures, Func<BaseItem, bool> DoesAsWell)
    {
        /// <summary>An item; another of its kind and level would do as well.</summary>
        public static Target Of(BaseItem item) => new(item.Object, () => item.Pictures, other => BaseItem.IsMyTypeAndLevel(other, item));

        /// <summary>
        /// A bubble that floats over the map, which no item stands in for. An arrow comes down to its sphere: the shadow of a
        /// chest inside hangs below it, and would keep the arrow's tip off the bubble.
        /// </summary>
        public static Target Of(BaseRewardBubble bubble) => new(bubble.Object, () => [bubble.Sphere], _ => false);
    }

    /// <summary>The sides tried, in order, as the way the arrow points: down from over the item, then in from either side, then up.</summary>
    private static readonly ArrowDirection[] Sides = [ArrowDirection.Down, ArrowDirection.Left, ArrowDirection.Right, ArrowDirection.Up];

    /// <summary>
    /// Where along an item's edge an arrow beside it may stand, as shares of the edge from its middle: the middle first, and
    /// towards either end where a neighbour stands in the way.
    /// </summary>
    private static readonly float[] Slides = [0, -0.2f, 0.2f, -0.35f, 0.35f];

    /// <summary>
    /// Where along a long control's edge an arrow onto it may stand, as shares of the room the edge leaves beside the arrow
    /// to either side: the middle first, then either end, then halfway there, which may lie between two neighbours.
    /// </summary>
    private static readonly float[] EdgeSlides = [0, -1, 1, -0.5f, 0.5f];

    /// <summary>How many points across and along the arrow are tested for the words and bars that lie under it.</summary>
    private const int Samples = 7;

    /// <summary>
    /// How many points across and along the arrow's picture are tested for the pictures that lie under its solid part: its
    /// head is nearly as wide as its square, and a neighbour's edge that it touches reads as pointed at too.
    /// </summary>
    private const int ShapeSamples = 32;

    /// <summary>How many stages of the arrow's bob, besides where it rests, are tested.</summary>
    private const int BobStages = 6;

    /// <summary>The arrow's picture as it points down; the others are the same picture turned.</summary>
    private const string ArrowPicture = "icons/arrow-down";

    /// <summary>The least opacity at which a pixel of the arrow counts as painted: half covered by it.</summary>
    private const byte SeenAlpha = 128;

    private static (Picture Picture, float Share)? paintedBreadth;

    /// <summary>The share of the arrow's square at its rim that its picture leaves empty.</summary>
    private const float ArrowRim = 0.15f;

    /// <summary>The share of the arrow's square at its rim that the widest part of its head leaves empty.</summary>
    private const float HeadRim = 0.05f;

    /// <summary>A part of the HUD at least this share of the window's width is the top bar's strip.</summary>
    private const float StripShare = 0.9f;

    /// <summary>How near, as a share of the window's height, an arrow onto a control may come to another part of the HUD.</summary>
    private const float NearShare = 0.01f;

    /// <summary>A picture larger than this share of the window on either side is a panel's, behind what is read.</summary>
    private const float SmallShare = 0.2f;

    /// <summary>
    /// The least length and breadth, in window points, of an arrow as it is painted: smaller, in a small window, on a map seen
    /// from far or beside a crowded control, it no longer reads as an arrow.
    /// </summary>
    public const float LeastArrowPoints = 36;

    /// <summary>
    /// The sizes an arrow may take, as shares of its full size, largest first, with none whose painted arrow shows under
    /// <see cref="LeastArrowPoints"/> either way: where even its full size shows smaller, as in a small window, it grows to that.
    /// The arrow is read by what is painted of it, not by its square, whose rim the picture leaves empty.
    /// </summary>
    /// <param name="shares">The sizes the arrow may take where it has the room, largest first.</param>
    /// <param name="full">The side of the arrow's square at its full size, in window points.</param>
    public static float[] Readable(IEnumerable<float> shares, float full)
    {
        var shown = full * PaintedBreadth();
        var least = shown > 0 ? LeastArrowPoints / shown : 0;
        return [.. shares.Select(share => MathF.Max(share, least)).Distinct()];
    }

    /// <summary>
    /// The share of its square that the arrow's picture paints across its narrower way, as the eye sees it: where it is at least
    /// half covered, at its own size. The picture's painted box is measured coarser, to whole thirty-seconds of its side and
    /// out to its faintest rim, and holds the arrow's head a sixteenth wider than it shows: an arrow sized by it to the floor
    /// showed two points under it.
    /// </summary>
    public static float PaintedBreadth()
    {
        var picture = Picture.Get(ArrowPicture);
        if (paintedBreadth is { } known && known.Picture == picture)
        {
            return known.Share;
        }

        var side = (int)MathF.Ceiling(MathF.Max(picture.Size.X, picture.Size.Y));
        var pixels = picture.ToPixels(side);
        var seen = Enumerable.Range(0, side * side).Where(index => pixels[(index * 4) + 3] >= SeenAlpha).Select(index => (X: index % side, Y: index / side)).ToList();
        var share = seen.Count == 0 ? 1 : MathF.Min(seen.Max(spot => spot.X) - seen.Min(spot => spot.X) + 1, seen.Max(spot => spot.Y) - seen.Min(spot => spot.Y) + 1) / side;
        paintedBreadth = (picture, share);
        return share;
    }

    /// <summary>The turn, in degrees, that makes an arrow drawn pointing down point the other way.</summary>
    public static float AngleOf(ArrowDirection direction) => direction switch
    {
        ArrowDirection.Right => 90,
        ArrowDirection.Left => -90,
        ArrowDirection.Up => 180,
        _ => 0,
    };

    /// <summary>The unit vector on the screen, y up, that an arrow pointing this way points along.</summary>
    public static Vector2 Along(ArrowDirection direction) => direction switch
    {
        ArrowDirection.Right => Vector2.UnitX,
        ArrowDirection.Left => -Vector2.UnitX,
        ArrowDirection.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    /// <summary>
    /// The way to point at the item, and the window point, y up, where the arrow's tip rests, for an arrow of a length and a bob
    /// in window points.
    /// </summary>
    /// <param name="isCameraAtRest">
    /// Whether the camera stands where the player will see the arrow. While it glides, the HUD and the window's edge say
    /// nothing yet, and the side is chosen by the items alone, so that the arrow keeps it when the camera stops.
    /// </param>
    /// <param name="current">The way the arrow points now, which it keeps unless another side is better.</param>
    public static (ArrowDirection Direction, Vector2 Tip, (int Hud, int Covered) Cost) Choose(
        Target item, float length, float bob, bool isCameraAtRest, ArrowDirection? current)
    {
        var (target, withBubble) = (PicturesBoxOf(item), ScreenBoxOf(item));
        var near = withBubble.Inset(-(length + bob));
        var others = Obstacles.Near(near, other => other.Object != item.Holder && !item.DoesAsWell(other),
            [.. SignsOnMap(item.Holder), .. PopupsOnOtherItems(item.Holder), .. MarksOnMap(item.Holder)]);
        // Another item of the kind would do as well, but an arrow that touches it leaves the player asking which is meant.
        var alike = Obstacles.Near(near, other => other.Object != item.Holder && item.DoesAsWell(other), []);
        var hud = HudAndWords();
        var window = new Box(Vector2.Zero, Screen.Size);
        var best = (Direction: ArrowDirection.Down, Tip: Vector2.Zero, Cost: (Hud: int.MaxValue, Covered: int.MaxValue, Alike: int.MaxValue));
        var isItem = Renderer.SolidAt(item.Pictures());
        foreach (var direction in current is { } kept ? Sides.Where(side => side == kept).Concat(Sides.Where(side => side != kept)) : Sides)
        {
            var along = Along(direction);
            var across = new Vector2(along.Y, along.X);
            var edge = MathF.Abs(along.X) > 0 ? target.Height : target.Width;
            // From over the item the arrow points at its bubble too, which would stand in the way; it stays over the middle.
            float[] slides = direction == ArrowDirection.Down ? [0] : Slides;
            foreach (var slide in slides)
            {
                var tip = EdgeOf(direction == ArrowDirection.Down ? withBubble : target, direction) - (along * bob) + (across * edge * slide);
                // Off the middle of the item's edge, the arrow still points at the item's own picture.
                if (slide != 0 && !Enumerable.Range(0, Samples).Any(step => isItem(tip + (along * length * step / Samples))))
                {
                    continue;
                }

                var arrow = ArrowBox(tip, along, length, bob);
                var outside = isCameraAtRest ? hud.Count(arrow.Overlaps) + (window.Contains(arrow) ? 0 : 1) : 0;
                var shape = ShapeOf(tip, along, length, bob);
                var cost = (Hud: outside, Covered: others.Count(shape), Alike: alike.Count(shape));
                if (cost.CompareTo(best.Cost) < 0)
                {
                    best = (direction, tip, cost);
                }
            }
        }

        return (best.Direction, best.Tip, (best.Cost.Hud, best.Cost.Covered + best.Cost.Alike));
    }

    /// <summary>
    /// The way to point at a control: the side from which the arrow covers least of the HUD, the lesson's words and the window's
    /// edge, then least of what the player reads beside the control, then least of a dialog's wooden border. The side that faces
    /// the window's middle comes first, then the one that faces it across, then the others; the arrow at its full size before a
    /// smaller one, even on a border, and at the middle of the control's edge before towards either end of a long control.
    /// </summary>
    /// <param name="control">What the arrow points at: the control itself, within its view or on the map.</param>
    /// <param name="unit">Window points to one of the arrow's units.</param>
    /// <param name="distance">How far the arrow's middle rests off the control's edge, in the arrow's units.</param>
    /// <param name="size">The arrow's length and breadth, in the arrow's units.</param>
    /// <param name="bob">How far the arrow bobs towards the control, in the arrow's units.</param>
    /// <param name="scales">The sizes the arrow may take, as shares of its full size, the one it has now first.</param>
    /// <param name="current">The way the arrow points now, which it keeps unless another side is better.</param>
    /// <param name="only">The one way the arrow may point, where its step says.</param>
    /// <returns>The way, the size, and how far along the control's edge the arrow's middle stands off the edge's middle.</returns>
    public static (ArrowDirection Direction, float Scale, float Slide, (int Hud, int Covered) Cost) Onto(
        SceneObject control, float unit, float distance, float size, float bob, float[] scales, ArrowDirection? current, ArrowDirection? only = null)
    {
        var box = HudClearance.ScreenBoxOf(control);
        // A counter's "+" opens its shop: an arrow onto the counter points at its icon and number, and keeps off the "+".
        var pluses = PlusSignsOf(control);
        var aim = pluses.Aggregate(box, WithoutEnd);
        var middle = Screen.Size / 2;
        var (toMiddle, across) = (box.Center.Y > middle.Y ? ArrowDirection.Up : ArrowDirection.Down,
            box.Center.X < middle.X ? ArrowDirection.Left : ArrowDirection.Right);
        // From beside a counter, on the side of its "+", an arrow would point at the "+" first.
        ArrowDirection[] sides = only is { } fixedSide ? [fixedSide]
            : [.. new[] { toMiddle, across, Opposite(across), Opposite(toMiddle) }.Where(side => !ComesFrom(side, pluses, box))];

        // Over a dialog the map and the HUD lie dimmed behind it; over the map or beside the HUD's buttons they are read, and
        // so are the bars of the items and of their pop-ups.
        var view = control.GetInParents<BaseView>();
        var isOverMap = view is null || view.Layer == ViewLayer.Hud;
        // What the top bar's strip covers, or an item's pop-up its panel, is hidden there already.
        List<Box> hidden =
        [
            .. HudClearance.Parts(withDrawn: false).Where(part => part.Width >= Screen.Size.X * StripShare),
            .. control.GetInParents<BaseItemPopup>() is { } popup
                ? [HudClearance.PaintedScreenBoxOf(popup.Object, graphic => graphic.Object.GetInParents<PointerArrowConfig>() is null)]
                : Array.Empty<Box>(),
        ];
        List<Box> read =
        [
            .. Beside(control, view?.Object ?? control.GetInParents<Canvas>()?.Object), .. isOverMap ? BarsOnMap(control) : [],
            .. TailOf(control), .. pluses,
        ];
        // The items, the landmarks among them, the signs of the map and the items' bubbles and bars around the control, which
        // the arrow keeps off.
        var around = (distance + size + bob) * unit;
        var others = isOverMap ? Obstacles.Near(box.Inset(-around), _ => true, SignsOnMap(control), hidden, MarksOnMap(control)) : Obstacles.None;
        var frames = FramesOf(view, control);
        var rims = RimsOf(control);
        // The part of the HUD that the control stands in, as a counter's strip, is where the arrow points.
        // One that all but touches another part reads as pointing at that part too.
        var hud = HudAndWords().Where(part => !part.Overlaps(box)).Select(part => part.Inset(-Screen.Size.Y * NearShare)).ToList();
        var window = new Box(Vector2.Zero, Screen.Size);
        var best = (Direction: sides[0], Scale: scales[0], Slide: 0f, Cost: (Hud: int.MaxValue, Covered: int.MaxValue, OnFrame: int.MaxValue));
        foreach (var scale in scales)
        {
            var (length, reach) = (size * unit * scale, bob * unit * scale);
            var kept = scale == scales[0] ? current : null;
            foreach (var direction in kept is { } side ? sides.Where(other => other == side).Concat(sides.Where(other => other != side)) : sides)
            {
                var along = Along(direction);
                // The slide is told from the middle of the control's edge, which the arrow is shown off.
                var fromMiddle = Vector2.Dot(aim.Center - box.Center, new Vector2(along.Y, along.X));
                var edge = MathF.Abs(along.X) > 0 ? aim.Height : aim.Width;
                // Onto a counter the arrow's tip may come as near the ends of its icon and number as a quarter of the arrow,
                // and the arrow's tail stand further out, where the map's items lie in the way.
                var slack = MathF.Max(0, (edge - (pluses.Count > 0 ? length / 2 : length)) / 2);
                foreach (var slide in slack > 0 ? EdgeSlides.Select(share => share * slack) : [0f])
                {
                    var tip = EdgeOf(aim, direction) - (along * ((distance * unit * scale) - (length / 2))) + (new Vector2(along.Y, along.X) * slide);
                    var square = ArrowBox(tip, along, length, reach);
                    // Its picture leaves the rim of its square empty.
                    var arrow = square.Inset(length * ArrowRim);
                    // The costs weigh in turn, so a place that is worse already by the cheaper ones is not measured on the map's
                    // pictures, which takes longest.
                    var onHud = hud.Count(arrow.Overlaps) + (window.Contains(arrow) ? 0 : 1);
                    if (onHud > best.Cost.Hud)
                    {
                        continue;
                    }

                    // A word or a bar that the arrow's head so much as touches as it bobs is as hard to read as one under it.
                    var onRead = Covered(square, point => read.Exists(box => box.Contains(point)) || rims.Exists(rim => rim.IsBorderAt(point)))
                        + (read.Count(square.Inset(length * HeadRim).Overlaps) * Samples);
                    if ((onHud, onRead).CompareTo((best.Cost.Hud, best.Cost.Covered)) > 0)
                    {
                        continue;
                    }

                    var covered = onRead + others.Count(ShapeOf(tip, along, length, reach));
                    if ((onHud, covered).CompareTo((best.Cost.Hud, best.Cost.Covered)) > 0)
                    {
                        continue;
                    }

                    var cost = (Hud: onHud, Covered: covered,
                        OnFrame: frames.Count == 0 ? 0 : Covered(square, point => frames.Exists(frame => frame.IsBorderAt(point))));
                    if (cost.CompareTo(best.Cost) < 0)
                    {
                        best = (direction, scale, slide + fromMiddle, cost);
                        if (cost == default)
                        {
                            return Chosen();
                        }
                    }
                }
            }

            // A clear arrow on a panel's border still reads better than a smaller one beside it.
            if (best.Cost is { Hud: 0, Covered: 0 })
            {
                return Chosen();
            }
        }

        return Chosen();

        (ArrowDirection, float, float, (int, int)) Chosen() =>
            (best.Direction, best.Scale, best.Slide, (best.Cost.Hud, best.Cost.Covered + best.Cost.OnFrame));
    }

    /// <summary>Where the item shows in the window, y up: its pictures without their empty margins, and what opens over it.</summary>
    public static Box ScreenBoxOf(Target item)
    {
        // A bubble of what the item has made, or its bar, stands over it and is pointed at with it.
        var bubbles = item.Holder.GetInChildren<Image>()
            .Where(image => image.IsRunning && image.Object.IsActiveInHierarchy && image.Color.A > 0 && image.Object.GetInParents<TutorialPointer>() is null)
            .Select(image => HudClearance.ScreenBoxOf(image.Object)).Where(box => box is { Width: >= 1, Height: >= 1 });
        return bubbles.Aggregate(PicturesBoxOf(item), Union);
    }

    /// <summary>Where the item's own pictures show in the window, y up, without their empty margins.</summary>
    public static Box PicturesBoxOf(Target item)
    {
        var camera = Camera.Main!;
        var boxes = item.Pictures().Where(picture => picture.Sprite is not null && picture.Object.IsActiveInHierarchy).Select(picture =>
        {
            var (bounds, painted, scale) = (picture.Bounds, picture.Sprite!.Painted, picture.Object.WorldScale.X);
            var unit = Unit(camera, picture.Object.Position) * scale;
            var at = camera.WorldToScreen(picture.Object.Position);
            var (left, top) = (bounds.X + (painted.X * bounds.Width), bounds.Y + (painted.Y * bounds.Height));
            var size = painted.Size * bounds.Size * unit;
            return new Box(at.X + (left * unit), at.Y - (top * unit) - size.Y, size.X, size.Y);
        }).ToList();
        return boxes.Count == 0 ? Box.Around(camera.WorldToScreen(item.Holder.Position), Vector2.Zero) : boxes.Aggregate(Union);
    }

    /// <summary>Window points per world unit on the plane that faces the camera.</summary>
    public static float Unit(Camera camera, Vector3 at) => (camera.WorldToScreen(at + MapSpace.Right) - camera.WorldToScreen(at)).X;

    /// <summary>The square that the arrow sweeps as it bobs, from its tail to the tip's deepest point.</summary>
    public static Box ArrowBox(Vector2 tip, Vector2 along, float length, float bob)
    {
        var (tail, deepest) = (tip - (along * length), tip + (along * bob));
        var middle = (tail + deepest) / 2;
        var reach = (along * (length + bob)) + (new Vector2(along.Y, along.X) * length);
        return Box.Around(middle, Vector2.Abs(reach));
    }

    private static ArrowDirection Opposite(ArrowDirection direction) => direction switch
    {
        ArrowDirection.Up => ArrowDirection.Down,
        ArrowDirection.Down => ArrowDirection.Up,
        ArrowDirection.Left => ArrowDirection.Right,
        _ => ArrowDirection.Left,
    };

    /// <summary>The parts of the HUD and the lesson's own words, which are read beside the arrow, so that it keeps off them.</summary>
    private static List<Box> HudAndWords() =>
    [
        .. HudClearance.Parts(withDrawn: false),
        .. SceneLoader.FindAll<TutorialMessageBoxSubView>().Where(words => words.Object.IsActiveInHierarchy)
            .SelectMany(words => words.Object.GetInChildren<Plate>()).Where(plate => plate.Object.IsActiveInHierarchy)
            .Select(plate => HudClearance.ScreenBoxOf(plate.Object)).Where(box => box is { Width: >= 1, Height: >= 1 }),
    ];

    /// <summary>
    /// The words and small pictures that stand beside a control within what holds it, as a count, a tab, a price or another
    /// button, which the player reads: not the control's own, nor the panels behind it, nor an arrow.
    /// </summary>
    private static List<Box> Beside(SceneObject control, SceneObject? holder)
    {
        if (holder is null)
        {
            return [];
        }

        var small = Screen.Size * SmallShare;
        return
        [
            .. holder.GetInChildren<Graphic>()
                .Where(graphic => graphic is Label or Image && graphic.IsRunning && graphic.Object.IsActiveInHierarchy && graphic.Color.A > 0)
                .Where(graphic => !graphic.Object.IsWithin(control) && !control.IsWithin(graphic.Object) && graphic.Object.GetInParents<PointerArrowConfig>() is null)
                .Select(graphic => (graphic, box: HudClearance.ScreenBoxOf(graphic.Object)))
                .Where(entry => entry.box is { Width: >= 1, Height: >= 1 } && (entry.graphic is Label || (entry.box.Width < small.X && entry.box.Height < small.Y)))
                .Select(entry => entry.box),
        ];
    }

    /// <summary>
    /// The tail of the pop-up that a control stands in, which points at the pop-up's item: it is drawn over what the pop-up
    /// holds, and would cut an arrow under it in half.
    /// </summary>
    private static IEnumerable<Box> TailOf(SceneObject control) =>
        control.GetInParents<BaseItemPopup>()?.Object.SelfAndDescendants()
            .Where(part => part.Name == Kit.BubbleTailName && part.IsActiveInHierarchy).SelectMany(part => part.GetInChildren<Shape>())
            .Select(tail => HudClearance.ScreenBoxOf(tail.Object, tail.Bounds)) ?? [];

    /// <summary>Where a counter's "+" shows in the window, within the control.</summary>
    private static List<Box> PlusSignsOf(SceneObject control) =>
    [
        .. control.SelfAndDescendants().Where(part => part.Name == Kit.PlusSignName && part.IsActiveInHierarchy)
            .Select(plus => HudClearance.ScreenBoxOf(plus)).Where(box => box is { Width: >= 1, Height: >= 1 }),
    ];

    /// <summary>Whether an arrow from beside a control comes from the end where one of some parts of it stands.</summary>
    private static bool ComesFrom(ArrowDirection side, List<Box> parts, Box control) =>
        MathF.Abs(Along(side).X) > 0 && parts.Exists(part => Vector2.Dot(part.Center - control.Center, Along(side)) < 0);

    /// <summary>A control's box without the end of it where a part stands, as a counter's "+".</summary>
    private static Box WithoutEnd(Box box, Box part)
    {
        if (part.Center.X >= box.Center.X)
        {
            return new Box(box.X, box.Y, MathF.Max(0, part.X - box.X), box.Height);
        }

        var from = MathF.Min(box.X + box.Width, part.X + part.Width);
        return new Box(from, box.Y, box.X + box.Width - from, box.Height);
    }

    private static Vector2 EdgeOf(Box box, ArrowDirection direction) => direction switch
    {
        ArrowDirection.Right => new Vector2(box.X, box.Center.Y),
        ArrowDirection.Left => new Vector2(box.X + box.Width, box.Center.Y),
        ArrowDirection.Up => new Vector2(box.Center.X, box.Y),
        _ => new Vector2(box.Center.X, box.Y + box.Height),
    };

    /// <summary>
    /// The bars on the map, as an item's progress or the steps in its open pop-up, which the player reads: not those within the
    /// control.
    /// </summary>
    private static List<Box> BarsOnMap(SceneObject control) =>
    [
        .. SceneLoader.FindAll<SegmentBar>()
            .Where(bar => bar.IsRunning && bar.Object.IsActiveInHierarchy && !bar.Object.IsWithin(control) && bar.Object.GetInParents<BaseView>() is null)
            .Select(bar => HudClearance.ScreenBoxOf(bar.Object)).Where(box => box is { Width: >= 1, Height: >= 1 }),
    ];

    /// <summary>How many points of the arrow's square lie over what the player reads, as the words and bars beside a control.</summary>
    private static int Covered(Box arrow, Func<Vector2, bool> isRead)
    {
        var inner = arrow.Inset(MathF.Min(arrow.Width, arrow.Height) * ArrowRim);
        var count = 0;
        for (var x = 0; x < Samples; x++)
        {
            for (var y = 0; y < Samples; y++)
            {
                var point = new Vector2(inner.X, inner.Y) + (inner.Size * new Vector2(x, y) / (Samples - 1));
                count += isRead(point) ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>
    /// The points of the window where the arrow's picture is solid, at each stage of its bob from where it rests, its tip at a
    /// point, to its deepest.
    /// </summary>
    private static List<Vector2> ShapeOf(Vector2 tip, Vector2 along, float length, float bob)
    {
        var picture = Picture.Get(ArrowPicture);
        var across = new Vector2(along.Y, along.X);
        List<Vector2> points = [];
        for (var x = 0; x < ShapeSamples; x++)
        {
            for (var y = 0; y < ShapeSamples; y++)
            {
                var share = new Vector2(x + 0.5f, y + 0.5f) / ShapeSamples;
                if (!picture.Covers(share))
                {
                    continue;
                }

                var at = tip - (along * length * (1 - share.Y)) + (across * length * (share.X - 0.5f));
                for (var stage = 0; stage <= BobStages; stage++)
                {
                    points.Add(at + (along * bob * stage / BobStages));
                }
            }
        }

        return points;
    }

    /// <summary>
    /// The pictures of the map's scenery beside the board, as a bush or a rock, which the player may take for something to
    /// tap as well.
    /// </summary>
    public static IEnumerable<SpriteRenderer> Scenery() =>
        SceneLoader.FindAll<RuntimeSortApplier>().Where(place => place.Item is null && place.Object.IsActiveInHierarchy)
            .SelectMany(place => place.Object.GetInChildren<SpriteRenderer>());

    /// <summary>The boards of the signs on the map, whole as they show, but not those on what the arrow points at.</summary>
    private static List<Box> SignsOnMap(SceneObject target) =>
    [
        .. SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && !sign.Object.IsWithin(target) && !target.IsWithin(sign.Object))
            .Select(sign => sign.ScreenBox),
    ];

    /// <summary>
    /// What the items of the map show over themselves for the player to read or tap, as the bubble of what a field has grown,
    /// its timer or its bar, whole as they show: not those of what the arrow points at, nor the pop-up that a control stands in.
    /// </summary>
    private static List<Box> MarksOnMap(SceneObject target) =>
    [
        .. MapMark.All().Where(mark => !mark.Owner.IsWithin(target) && !target.IsWithin(mark.Owner)).Select(mark => mark.Box),
    ];

    /// <summary>
    /// The bubbles and pop-ups that stand open on the other items of the map, as a hero's order, whole as they show: an arrow
    /// on the map is drawn behind them, and lost there.
    /// </summary>
    private static IEnumerable<Box> PopupsOnOtherItems(SceneObject target) =>
        SceneLoader.FindAll<BaseItemPopup>()
            .Where(popup => popup is not TutorialPointer && popup.IsActive && popup.Object.IsActiveInHierarchy && !popup.Object.IsWithin(target)
                && popup.Object.GetInParents<BaseItem>() is not null)
            .Select(popup => HudClearance.PaintedScreenBoxOf(popup.Object))
            .Where(box => box is { Width: > 0, Height: > 0 });

    /// <summary>
    /// What an arrow keeps off on the map near a place: the solid parts of the pictures of items, landmarks among them, the
    /// boxes of signs, and those of the items' bubbles and bars. Items and their marks are not seen where something hides them
    /// already, as a panel.
    /// </summary>
    private sealed class Obstacles(Func<Vector2, bool> isSolid, List<Box> signs, List<Box> hidden, List<Box> marks)
    {
        public static Obstacles None { get; } = new(_ => false, [], [], []);

        public static Obstacles Near(Box place, Func<BaseItem, bool> counts, List<Box> signs, List<Box>? hidden = null, List<Box>? marks = null)
        {
            var pictures = SceneLoader.FindAll<BaseItem>()
                .Where(item => item.Object.IsActiveInHierarchy && counts(item) && PicturesBoxOf(Target.Of(item)).Overlaps(place))
                .SelectMany(item => item.Pictures)
                .Concat(Scenery().Where(picture => PicturesBoxOf(new Target(picture.Object, () => [picture], _ => false)).Overlaps(place)));
            return new Obstacles(Renderer.SolidAt(pictures), signs.FindAll(place.Overlaps), hidden ?? [], marks?.FindAll(place.Overlaps) ?? []);
        }

        /// <summary>How many of some points lie over a sign, or over an item's picture or mark where nothing hides it.</summary>
        public int Count(List<Vector2> points) =>
            points.Count(point => signs.Exists(sign => sign.Contains(point))
                || (!hidden.Exists(box => box.Contains(point)) && (isSolid(point) || marks.Exists(mark => mark.Contains(point)))));
    }

    /// <summary>
    /// The wooden borders of a view's panels round the pages they hold, the one with a close button set on its corner among
    /// them: an arrow that stands on one is lost in its grain, and off it, over the dimmed map or the page, it reads.
    /// </summary>
    private static List<Frame> FramesOf(BaseView? view, SceneObject control) => view is null || view.Layer == ViewLayer.Hud ? [] :
    [
        .. view.Object.GetInChildren<Plate>().Where(plate => plate.Style == Theme.Frame && plate.IsRunning && plate.Object.IsActiveInHierarchy && !plate.Object.IsWithin(control))
            .Select(frame => new Frame(HudClearance.ScreenBoxOf(frame.Object), [.. frame.Object.GetInChildren<Plate>()
                .Where(page => page != frame && page.Style is not null && page.Object.IsActiveInHierarchy && !page.Object.IsWithin(control))
                .Select(page => HudClearance.ScreenBoxOf(page.Object))])),
    ];

    /// <summary>
    /// The rim of the pop-up on the map that a control stands in, as wide as the pop-up's corners are round: an arrow on it
    /// stands half in and half out of the pop-up, stuck in its corner or against its edge.
    /// </summary>
    private static List<Frame> RimsOf(SceneObject control) =>
    [
        .. control.GetInParents<BaseItemPopup>()?.Object.GetInChildren<Plate>()
            .Where(card => card.Style == Theme.Card && card.Object.IsActiveInHierarchy && control.IsWithin(card.Object) && card.Object.Rect.Bounds.Width > 0)
            .Select(card => (card, box: HudClearance.ScreenBoxOf(card.Object)))
            .Select(entry => new Frame(entry.box, [entry.box.Inset(entry.card.Style!.CornerRadius * entry.box.Width / entry.card.Object.Rect.Bounds.Width)])) ?? [],
    ];

    /// <summary>A panel's frame as it shows in the window, and the pages and other plates that it holds.</summary>
    private sealed record Frame(Box Outer, List<Box> Inner)
    {
        public bool IsBorderAt(Vector2 point) => Outer.Contains(point) && !Inner.Exists(page => page.Contains(point));
    }

    private static Box Union(Box a, Box b)
    {
        var (from, to) = (Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)),
            Vector2.Max(new Vector2(a.X, a.Y) + a.Size, new Vector2(b.X, b.Y) + b.Size));
        return new Box(from, to - from);
    }
}
