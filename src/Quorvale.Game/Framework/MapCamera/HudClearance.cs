using Quorvale.Engine.Input;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Framework;

/// <summary>
/// Chooses where a camera that frames a place for the player comes to rest, so that no sign of the map lies half under the
/// HUD, under what stands over the map for a while (<see cref="MapCover"/>), as a lesson's message box, or is cut by the
/// window's edge: a sign under a counter, a side button or the lesson's words can be neither read nor clicked. A sign counts
/// as it shows, its pictures without their empty margins. The camera moves on the least that takes each such sign clear, or
/// wholly out of the map's view, as long as the place that it frames stays in the clear zone.
/// Where not every sign can be cleared, the signs of what the player works towards next are cleared first, then as many
/// others as can be. A map's start looks harder, as it says at <see cref="Settle"/>. What the game frames by itself in free
/// play keeps more clear, as it says at <see cref="Framing"/>.
/// </summary>
public static class HudClearance
{
    /// <summary>What a framed place is for, which tells what it keeps clear and what it gives up first.</summary>
    public enum Framing
    {
        /// <summary>A lesson's step: every sign is kept clear of the HUD and the lesson's words, and whole in the window.</summary>
        Lesson,

        /// <summary>
        /// A lesson's step whose place its content sets, to show the island around what the step is about: as a lesson, and
        /// the figures of the heroes, the workers and the buildings in the view are kept off the HUD and the lesson's words and
        /// whole in the window too, or wholly out of it, after what the step works with, its signs and its marks, which come
        /// first. Of places that cover no more, it takes the one that shows the most opened land, as a Find does, for the
        /// island is what it shows. Last, it keeps the items off the HUD's buttons, as a nest that the market's button cuts
        /// beside the arrow onto it: the island shows whole, with nothing under the HUD, where a place lets it.
        /// </summary>
        LessonPlace,

        /// <summary>
        /// A move that the game makes by itself in free play, as an item brought into view. A hero, a worker or a building whose
        /// figure stands half under a button or the top bar reads as broken, so such figures are kept off the HUD too, after
        /// the signs.
        /// </summary>
        FreePlay,

        /// <summary>
        /// A Find: as free play, and what it shows is framed in the opened land, so that the player sees it among what it
        /// belongs to rather than at the middle of a view of fog: it takes no place that shows less of the opened land than
        /// the place that centres what it shows, whatever signs in the fog it would clear. Once the signs, the figures and the
        /// marks are as clear as they can be, it keeps the items off the buttons that hang into the map's view, as a launch does.
        /// </summary>
        Find,

        /// <summary>
        /// A clover's heal: as a Find, what it healed is framed in the opened land, and the camera may draw back a little for
        /// it to show whole with what stands next to it (<see cref="CameraMovement"/> chooses the size). By the fog's edge it
        /// may give up a tenth of the land that the place it left shows, where that takes a sign or a figure from under the HUD.
        /// </summary>
        Heal,

        /// <summary>
        /// A launch where the map was left: the player comes back to the place they left, so it moves on only a little from the
        /// view kept from the last run, to the place near it that leaves the fewest signs and figures under the HUD, a figure
        /// counting as a sign, then the fewest marks, as a present's bubble or a tree's bar, then the fewest items under the
        /// buttons that hang into the map's view (<see cref="MapOverhang"/>), and of places that leave as many to the nearest.
        /// It covers no sign for a figure's sake, nor a figure for a sign's, nor either for a mark's or an item's: where it
        /// clears no sign, it takes none further under the HUD than the kept view leaves it. A
        /// sign that leaves the view is out of sight as in free play. It takes no place that shows less of the opened land than
        /// the kept view, whatever it would clear, but by the fog's edge, where no such place takes the marks and the items from
        /// under the HUD: there it may give up a tenth of that land, where that leaves fewer of them under it.
        /// </summary>
        Launch,
    }

    /// <summary>The square window points by which a sign may lie further under a part of the HUD and still lie as far, as the search rounds.</summary>
    private const float DepthSlack = 1;

    /// <summary>The share of the window's height that a sign is kept off the edge of what the HUD covers.</summary>
    private const float GapShare = 0.01f;

    /// <summary>
    /// The share of the window's height that the camera may move on for the signs' sake: within it, what the view showed
    /// still fills most of the window, and a launch reads as coming back to the place the player left.
    /// </summary>
    private const float Reach = 0.25f;

    /// <summary>
    /// The share of the window's height that a heal's frame may move on from the healed place: what was healed only has to
    /// show whole, anywhere in the clear zone, and the opened land around it leaves the most room on one side.
    /// </summary>
    private const float HealReach = 0.4f;

    /// <summary>
    /// The share of the opened land that a heal's place left shows, as one part in so many, that a heal's frame may give up to
    /// take a sign or a figure from under the HUD.
    /// </summary>
    private const int HealLandGiven = 10;

    /// <summary>
    /// The share of the opened land that the kept view shows, as one part in so many, that a launch may give up to take the
    /// marks and the items from under the HUD.
    /// </summary>
    private const int LaunchLandGiven = 10;

    /// <summary>A part larger than this share of the window on either side is a panel's, not one of the HUD's buttons or timers.</summary>
    private const float ButtonShare = 0.25f;

    /// <summary>The share of the window's height within which a button's foot stands on the window's foot.</summary>
    private const float FootShare = 0.05f;

    /// <summary>The share of the window's height by which a lesson's framed place may rise past the window's middle.</summary>
    public const float RiseShare = 0.2f;

    /// <summary>The window points of the coarse steps in which a sign's size counts for the layout.</summary>
    private const float LayoutStep = 16;

    /// <summary>How many times the search goes on from the places it came to, to clear a sign that the last move covered.</summary>
    private const int Rounds = 5;

    /// <summary>The points of the grid, each way, at which the map's view is looked at for the sea and the clouds.</summary>
    private const int SeaSamples = 24;

    /// <summary>The colour's alpha above which a cloud hides the ground under it, as a mist does not.</summary>
    private const float ThickCloud = 0.5f;

    /// <summary>The steps of the grid of places tried around the wanted one, from its middle to its edge.</summary>
    private const int GridSteps = 10;

    /// <summary>
    /// How many of the best places of a round the next round goes on from: a move that clears one sign may cover another,
    /// which only a further move clears.
    /// </summary>
    private const int Paths = 4;

    /// <summary>The cells of a sign's side in the grid by which how much of it lies under the HUD is told.</summary>
    private const int SampleSteps = 4;

    /// <summary>
    /// Where the rig should stand, near the wanted place, once the camera has glided there and zoomed to a size. With no place
    /// that covers fewer signs it is the wanted one.
    /// </summary>
    /// <param name="rise">The share of the window's height by which the framed place may rise past the window's middle.</param>
    /// <param name="isStart">
    /// Whether it is a map's start, which frames no one thing: it tries places all around, and keeps in view the signs that
    /// the start shows whole.
    /// </param>
    /// <param name="shown">
    /// Where what the framed place shows stands in the window now, as a tree with the bubble of what it made: the camera
    /// rests where all of it shows below the top bar, when the wanted place lets it.
    /// </param>
    /// <param name="standing">
    /// Where the camera stands at rest near the place, if it does: it stays there unless another place covers less, so that a
    /// camera at rest does not glide on as signs bob or a search from its new place finds another place as good.
    /// </param>
    /// <param name="framing">What the place is framed for; a first visit's start is framed as a lesson is, a relaunch as a launch.</param>
    /// <param name="left">
    /// Where the camera stood before a heal's frame: the frame shows no less of the opened land than that place would at the
    /// new size, where a place that frames what was healed lets it, but for a tenth of it given up to clear the HUD.
    /// </param>
    public static Vector3 Settle(
        CameraMovement movement, Vector3 rig, float size, Vector3 focus, float rise = RiseShare, bool isStart = false, Box? shown = null,
        Vector3? standing = null, Framing framing = Framing.Lesson, Vector3? left = null) =>
        Choose(movement, rig, size, focus, rise, isStart, shown, standing, framing, left).Rig;

    /// <summary>
    /// Where <see cref="Settle"/> puts the rig, with how much the place leaves covered there and whether what the place shows
    /// then stands whole in the window and clear of the HUD: of the sizes a heal may take, the camera keeps the one that
    /// covers least.
    /// </summary>
    /// <remarks>
    /// It tells too how many of the heroes, where the place counts the figures, show there whole in the window and clear of
    /// the HUD: a closer view of the place shows no fewer of them than the content's size does.
    /// </remarks>
    internal static (Vector3 Rig, Coverage Covered, bool ShowsWhole, int InSight) Choose(
        CameraMovement movement, Vector3 rig, float size, Vector3 focus, float rise = RiseShare, bool isStart = false, Box? shown = null,
        Vector3? standing = null, Framing framing = Framing.Lesson, Vector3? left = null)
    {
        var camera = movement.Camera;
        var (scale, anchor, middle) = (camera.Size / size, camera.WorldToScreen(rig), Screen.Size / 2);

        // Seen from the rig's place at the new size, every point stands off the window's middle as it now stands off the rig's.
        Vector2 There(Vector2 here) => middle + ((here - anchor) * scale);
        Box Seen(Box box) => new(There(new Vector2(box.X, box.Y)), box.Size * scale);
        var isFreePlay = framing is not (Framing.Lesson or Framing.LessonPlace);
        var isPlace = framing == Framing.LessonPlace;
        var isLaunch = framing == Framing.Launch;
        // A lesson's arrow under a counter points at what lies under it on the map: an item there reads as the one meant, so
        // the items near it are kept off it, after the signs and the marks. A map's start shows no such arrow. A launch keeps
        // the items off the buttons that hang down into the map's view instead, which stand over them wherever the player left
        // the camera; so does a Find, as the glide to the broken boat that a launch may make in its place, beside any arrow.
        var pointing = isLaunch ? MapOverhang.All() : isStart ? [] : framing == Framing.Find ? [.. MapOverhang.All(), .. MapCover.Pointing()] : MapCover.Pointing();
        // A lesson's place that shows the island keeps the items off every button of the HUD, once all else is as clear.
        var buttons = isPlace && !isStart ? ButtonCovers() : [];
        var near = Screen.Size.Y * (Reach + GapShare);
        // A first visit's start keeps in view the signs that it shows whole; elsewhere a sign beyond the view is out of sight.
        var keepsInView = isStart && framing == Framing.Lesson;
        // What items show over themselves, as a ripe field's bubble or a tree's bar, and the presents that float over the map
        // in their bubbles, are read as a sign is, and kept as clear once the signs are. A first visit's start frames no one
        // thing and leaves them be; a launch comes back to them, a present to tap or a bar to read under a counter among them.
        var signs = SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy)
            .Select(sign => new Sign(Seen(sign.ScreenBox), Seen(sign.ReadBox), Seen(sign.ScreenBox), sign.IsFirst, IsMark: false))
            .Concat(isStart && !isLaunch ? [] : MapMark.All().Select(mark => new Sign(Seen(mark.Box), Seen(mark.Box), Seen(mark.Whole), IsFirst: false, IsMark: true)))
            .Concat(isFreePlay || isPlace ? Figures().Select(figure => Sign.Figure(Seen(figure.Box), figure.IsHero)) : [])
            .Concat(isStart ? [] : MapTarget.All().Select(box => Sign.Target(Seen(box))))
            .Concat(pointing.Count == 0 ? [] : Items().Select(Seen).Where(box => pointing.Exists(room => room.Inset(-near).Overlaps(box))).Select(Sign.Item))
            .Concat(buttons.Count == 0 ? [] : BoardItems().Select(Seen).Where(box => buttons.Exists(button => button.Inset(-near).Overlaps(box))).Select(Sign.Cut))
            .ToList();
        // A sign that only just clears a button still looks stuck to it, so the HUD counts with a margin around each part, and
        // with what it draws beside its buttons, as an event's timer. A sign cut by the window's edge is as hard to read as one
        // under a button, so a band along each edge covers what is read of a sign too. What stands over the map for a while, as the lesson's
        // message box with its guide, hides what is read of a sign as the edge does: a signpost's foot may go under the box at
        // the window's foot, but not its board.
        var gap = Screen.Size.Y * GapShare;
        // A map's start frames no one thing: it keeps to the HUD, whatever greets the player over it.
        // A view of the island that a lesson's step shows under a dialog's words is read around them.
        var words = isStart || !isPlace ? [] : MapCover.ReadOver();
        List<Box> covers = isStart ? [] : [.. MapCover.All(), .. words];
        // A sign whose foot only just passes the top bar's foot still peeks out under it, so it is out of sight only once the
        // whole of it, its post too, stands a margin into the bar, and above the foot of the bar's buttons, which may stand
        // higher: a post's foot between two counters there still shows. A signpost whose board stands level with the row of
        // buttons along the window's foot, even in a gap between them, reads as one of the row, its post cut by the window's
        // edge: once the signs are as clear as they can be, their boards keep above the row where a place lets them.
        // What the game frames by itself in free play has no lesson's words to keep clear, and room to keep every board above
        // the row: there a board in the row counts as one under a button.
        var view = MapView();
        var footRow = FootRow().ToList();
        var hud = new Bounds(
            Parts(withDrawn: true).ConvertAll(box => box.Inset(-gap)), [.. Edges(gap), .. covers.Select(box => box.Inset(-gap)), .. isFreePlay ? footRow : []],
            view with { Height = MathF.Max(view.Height + gap, BarButtonsFoot(view)) }, isFreePlay ? [] : footRow, new Box(Vector2.Zero, Screen.Size), pointing)
        {
            IsLaunch = isLaunch,
            IsPlace = isPlace,
            Covers = isPlace ? covers.ConvertAll(box => box.Inset(-gap)) : [],
            Buttons = buttons.ConvertAll(box => box.Inset(-gap)),
        };
        var focusThere = There(camera.WorldToScreen(focus));
        var shownThere = shown is { } shownNow ? Seen(shownNow) : (Box?)null;
        // A heal tries places all around, and of those that cover as little, the one that shows the most opened land; it
        // takes none that shows less of it than the place it left, where one that frames what was healed lets it, as the fog
        // is no place to look at what was healed, but for the little that it gives up to clear the HUD. A launch keeps to the land of the kept view: the player left the map on what
        // they were working at, and a view of fog with every sign clear is worth less to them than that view with one under a
        // button. A Find keeps to the land around what it frames for the same reason: a sign in the fog that the window's
        // edge cuts is no cause to show the found item by the top bar over the fog, with the figures beside it under the counters.
        // A view of the island read under a dialog's words, which may move on further for them, keeps to its land as well: a
        // sign under the words is no cause to show the fog beyond the island while they are read.
        var isHeal = framing == Framing.Heal;
        var keepsLand = framing is Framing.Heal or Framing.Launch or Framing.Find || words.Count > 0;
        var land = keepsLand ? Land().Select(There).ToList() : [];
        Func<Vector2, int>? inView = isHeal ? shift => LandShown(land, hud, shift) : null;
        // A sign under a dialog's words comes out from under them only by a move as long as they stand tall, whatever the HUD
        // asks besides: a view read around them may move on that much further.
        var reach = (Screen.Size.Y * (framing == Framing.Heal ? HealReach : Reach)) + words.Select(box => box.Height).DefaultIfEmpty(0).Max();
        var landKept = LandShown(land, hud, Vector2.Zero);
        var launchAllows = framing == Framing.Launch ? LaunchAllows(signs, hud, keepsInView) : null;
        if (isHeal && left is { } leftPlace)
        {
            // Where the place left lies beyond the reach of a place that frames what was healed, the frame keeps to the most
            // land that such a place shows.
            var atLeft = LandShown(land, hud, (anchor - camera.WorldToScreen(leftPlace)) * scale);
            var most = Around(reach).Where(IsInSight).Select(shift => LandShown(land, hud, shift)).DefaultIfEmpty(landKept).Max();
            landKept = Math.Max(landKept, Math.Min(atLeft, most));
        }

        // The least of the opened land that a place may show.
        var landFloor = landKept;

        // The signs are cleared first, as though no mark showed, and the marks then from the places that clear the signs best,
        // so that no sign stays covered for a mark's sake: of two that clear the signs, as a move up and a move down, the
        // nearest may cover a mark that the other leaves clear. The items under a lesson's arrow are cleared with the marks.
        var nearWanted = SearchFrom(Vector2.Zero);

        // A Find looks for the place also from where the most opened land shows around what it frames, and goes there if the
        // place found covers no more than the one near the wanted place. So does a lesson's place that shows the island,
        // which reads as a view of fog where the wanted place leaves land out that a place as clear would show.
        var inLand = framing is Framing.Find or Framing.Heal or Framing.LessonPlace && !isStart ? SearchFrom(Landward()) : nearWanted;
        var found = Count(signs, hud, inLand, keepsInView).CompareTo(Count(signs, hud, nearWanted, keepsInView)) <= 0 ? inLand : nearWanted;
        // By the fog's edge no place that keeps all the land the heal's place left may clear a sign or a figure there: a heal
        // then gives up a tenth of that land, at most, where that leaves less under the HUD, and never for nothing.
        if (isHeal && Count(signs, hud, found, keepsInView) is { IsClear: false } kept)
        {
            landFloor = landKept - (landKept / HealLandGiven);
            var (nearer, landward) = (SearchFrom(Vector2.Zero), SearchFrom(Landward()));
            var traded = Count(signs, hud, landward, keepsInView).CompareTo(Count(signs, hud, nearer, keepsInView)) <= 0 ? landward : nearer;
            found = Count(signs, hud, traded, keepsInView).CompareTo(kept) < 0 ? traded : found;
        }

        // By the fog's edge no place that keeps all the land of the kept view may take a tree's bar or an item from under the
        // HUD: a launch then gives up a little of that land where that leaves less under it, and it still covers and buries
        // no sign or figure more than the kept view does. The next launch comes back to the place it took and moves on again
        // only for less still, so the land given up stays small.
        if (isLaunch && Count(signs, hud, found, keepsInView) is var atKept && (atKept.Marks > 0 || atKept.Items > 0))
        {
            landFloor = landKept - (landKept / LaunchLandGiven);
            var traded = SearchFrom(Vector2.Zero);
            found = Count(signs, hud, traded, keepsInView).CompareTo(atKept) < 0 ? traded : found;
        }

        // Where the camera stands, the map stands off the rig's place as the rig's place stands off the window's middle.
        var stays = standing is { } stands ? (anchor - camera.WorldToScreen(stands)) * scale : (Vector2?)null;
        var best = Keep(signs, hud, found, stays, keepsInView);
        var (covered, showsWhole) = (Count(signs, hud, best, keepsInView),
            shownThere is not { } shownAt || (hud.Window.Inset(gap).Contains(shownAt.Shifted(best.X, best.Y)) && !hud.Hud.Exists(shownAt.Shifted(best.X, best.Y).Overlaps)));
        var inSight = InSight(signs, hud, best);
        if (best == stays)
        {
            return (standing!.Value, covered, showsWhole, inSight);
        }

        // The map moves by the shift, so the rig goes to the ground that will stand in the middle.
        return (best != Vector2.Zero && movement.GetHitPoint(anchor - (best / scale), out var ground) ? ground with { Y = rig.Y } : rig, covered, showsWhole, inSight);

        // What a place shows stands up from its ground, as a tree with its bubble and the lesson's arrow over it, so the place
        // may rise towards the top bar only a little past the window's middle, and what it shows stays below the top bar. The
        // rig keeps within the map's bounds, which would stop the map short of where the signs are clear, unless it stands
        // beyond them already.
        bool IsFramed(Vector2 shift) => IsInSight(shift) && (!keepsLand || LandShown(land, hud, shift) >= landFloor)
            && launchAllows?.Invoke(shift) != false;

        bool IsInSight(Vector2 shift) =>
            CameraMovement.IsInClearZone(focusThere + shift)
            && focusThere.Y + shift.Y <= MathF.Max(focusThere.Y, middle.Y + (Screen.Size.Y * rise))
            && (shownThere is not { } there || there.Y + there.Height + shift.Y <= view.Height - gap)
            && (shift == Vector2.Zero || !movement.IsWithinBounds(rig)
                || (movement.GetHitPoint(anchor - (shift / scale), out var ground) && movement.IsWithinBounds(ground with { Y = rig.Y })));

        Vector2 SearchFrom(Vector2 origin)
        {
            var triesAround = isStart || isHeal;
            var bySigns = Search([.. signs.Where(sign => !sign.IsMark && !sign.IsItem)], hud, [origin], IsFramed, reach, triesAround, origin, keepsInView, inView);
            return (signs.Exists(sign => sign.IsMark || sign.IsItem) ? Search(signs, hud, bySigns, IsFramed, reach, triesAround, origin, keepsInView, inView) : bySigns)[0];
        }

        // Of the places that cover no more than the wanted one, where what a Find shows, the item with its bubble and the
        // arrow over it, keeps clear of the HUD and the window's edge.
        Vector2 Landward()
        {
            var (what, wanted) = (shownThere ?? new Box(focusThere, Vector2.Zero), Count(signs, hud, Vector2.Zero, keepsInView));
            return InTheLand(
                [.. Land().Select(There)], hud,
                shift => IsFramed(shift) && what.Shifted(shift.X, shift.Y) is var there && hud.Window.Inset(gap).Contains(there)
                    && !hud.Hud.Exists(there.Overlaps) && Count(signs, hud, shift, keepsInView).CompareTo(wanted) <= 0,
                reach);
        }
    }

    /// <summary>
    /// How many of the heroes show whole in the window once the map has moved by a shift, none of them under the HUD or cut
    /// by the window's edge: whom a lesson's place about the island names, as the hero who cooks, or stands beside.
    /// </summary>
    private static int InSight(List<Sign> signs, Bounds hud, Vector2 shift) =>
        signs.Where(sign => sign.IsHero).Select(sign => sign.Shifted(shift))
            .Count(there => hud.Window.Contains(there.Box) && there.Box.Overlaps(hud.View) && !hud.CutsFigure(there.Box));

    /// <summary>
    /// The shares of the map's view, below the top bar, over which the player does not see the island once the rig stands at
    /// a place and the camera at a size: the sea, where no square of the map's ground lies, opened, fogged or under the clouds
    /// of an area still shut, whether a cloud drifts over it or not; and the clouds, where such a cloud stands thick over the
    /// ground. A mist through which an area's items show is no such cloud.
    /// </summary>
    public static (float Sea, float Clouds) OffIsland(CameraMovement movement, Vector3 rig, float size)
    {
        var camera = movement.Camera;
        var land = SceneLoader.FindAll<TileRenderer>().Select(tile => GridPoint.Under(tile.Object.Position)).ToHashSet();
        var clouds = Renderer.SolidAt(SceneLoader.FindAll<CloudSprite>().Where(cloud => cloud.Object.IsActiveInHierarchy && cloud.Color.A > ThickCloud));
        var (scale, anchor, middle, view) = (size / camera.Size, camera.WorldToScreen(rig), Screen.Size / 2, MapView());
        var (sea, clouded) = (0, 0);
        for (var x = 0; x < SeaSamples; x++)
        {
            for (var y = 0; y < SeaSamples; y++)
            {
                // The point of the view at the place stands off the window's middle as the point that shows there now stands
                // off the rig's, at the new size; the ground under it lies where its ray meets the ground's plane, and a cloud
                // over it shows there now.
                var seen = new Vector2(view.X + (view.Width * (x + 0.5f) / SeaSamples), view.Y + (view.Height * (y + 0.5f) / SeaSamples));
                var now = anchor + ((seen - middle) * scale);
                var ray = camera.ScreenToRay(now);
                var ground = ray.Origin - (ray.Direction * (ray.Origin.Y / ray.Direction.Y));
                if (!land.Contains(GridPoint.Under(ground)))
                {
                    sea++;
                }
                else if (clouds(now))
                {
                    clouded++;
                }
            }
        }

        return ((float)sea / (SeaSamples * SeaSamples), (float)clouded / (SeaSamples * SeaSamples));
    }

    /// <summary>Whether a point of the ground lies on a square of an area that the player has opened.</summary>
    public static bool IsOpened(Vector3 point) =>
        AreaManager.Current?.CellAt(GridPoint.Under(point)) is { myArea.IsAreaUnlock: true };

    /// <summary>
    /// The shifts that a launch may move the kept view by, the kept view's being none: it moves only to clear, so it covers
    /// no sign and no figure more than the kept view does, for the other's sake, and a move that clears no sign takes none
    /// further under the HUD than the kept view leaves it. A sign that only grazes the margin around a button there counts
    /// as covered, as one wholly under it does, and a move that buries it under the button to clear a figure trades a sign
    /// the player reads for the figure.
    /// </summary>
    internal static Func<Vector2, bool> LaunchAllows(List<Sign> signs, Bounds hud, bool keepsInView)
    {
        var kept = Count(signs, hud, Vector2.Zero, keepsInView);
        var depthsKept = signs.ConvertAll(sign => IsCoveredSign(sign) ? hud.Depths(sign) : null);
        return shift => Count(signs, hud, shift, keepsInView) is var there && there.Signs <= kept.Signs && there.Figures <= kept.Figures
            && (there.Signs < kept.Signs || BuriesNoSign(shift));

        bool IsCoveredSign(Sign sign) =>
            sign is { IsMark: false, IsFigure: false, IsItem: false, IsTarget: false } && sign.Whole.Overlaps(hud.View) && hud.Cover(sign);

        // Every sign covered there is covered at the kept view too, and lies no further under any part of the HUD or into the
        // window's edge than it does there.
        bool BuriesNoSign(Vector2 shift) => signs.Select((sign, index) => (there: sign.Shifted(shift), kept: depthsKept[index]))
            .All(entry => !IsCoveredSign(entry.there)
                || (entry.kept is { } depths && hud.Depths(entry.there).Zip(depths).All(depth => depth.First <= depth.Second + DepthSlack)));
    }

    /// <summary>
    /// The shift, among those on a grid within the reach that a place allows, at which the most of the opened land shows in
    /// the map's view, and of those the nearest: what a Find shows near the fog's edge is framed with the land around it
    /// rather than with the fog. With no shift allowed that shows more than the wanted place, it is the wanted place.
    /// </summary>
    /// <param name="land">Where the opened cells stand in the window, at the place that the camera frames.</param>
    /// <param name="allows">Whether a shift keeps the framed place and what it shows in sight, and covers no more than the wanted place.</param>
    internal static Vector2 InTheLand(List<Vector2> land, Bounds hud, Func<Vector2, bool> allows, float reach)
    {
        int Shown(Vector2 shift) => LandShown(land, hud, shift);
        var atWanted = Shown(Vector2.Zero);
        return Around(reach).Select(shift => (shift, shown: Shown(shift))).Where(entry => entry.shown > atWanted)
            .OrderByDescending(entry => entry.shown).ThenBy(entry => entry.shift.Length())
            .Select(entry => entry.shift).FirstOrDefault(allows);
    }

    /// <summary>
    /// How many of the opened cells show in the map's view once the map has moved by a shift: a cell under a button is not
    /// seen, so a move that takes it out of the window loses nothing.
    /// </summary>
    private static int LandShown(List<Vector2> land, Bounds hud, Vector2 shift)
    {
        var seen = new Box(hud.View.X, hud.View.Y, hud.View.Width, MathF.Min(hud.View.Height, hud.Window.Height));
        return land.Select(point => point + shift).Count(point => seen.Contains(point) && !hud.Hud.Exists(box => box.Contains(point)));
    }

    /// <summary>
    /// Where the cells of the opened land stand on the map, out of the fog and in an opened area. A lesson's lock on a cell
    /// leaves it land: while a lesson runs, it holds all but the cells of its step, which the player sees as the island still.
    /// </summary>
    private static IEnumerable<Vector2> Land() =>
        AreaManager.Current is { } board && Camera.Main is { } camera
            ? board.Areas.Where(area => area.IsAreaUnlock).SelectMany(area => area.Cells).Where(cell => !cell.isBlock)
                .Select(cell => camera.WorldToScreen(cell.Position))
            : [];

    /// <summary>
    /// Where the figures that stand on the map show in the window: the heroes, the workers and the buildings, which read as
    /// broken when the HUD cuts them. A figure that only touches the margin around a button, as its edge sways, reads whole,
    /// so the search counts it a margin smaller.
    /// </summary>
    private static IEnumerable<(Box Box, bool IsHero)> Figures() =>
        AreaManager.Current is { } board
            ? board.GetAllItems().Where(item => item is Character or InstantWorker or MultiCellItem && item.Object.IsActiveInHierarchy).Distinct()
                .Select(item => (box: PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)).Inset(Screen.Size.Y * GapShare), isHero: item is Character))
                .Where(figure => figure.box.Width > 0 && figure.box.Height > 0)
            : [];

    /// <summary>
    /// Where the pictures of the items on the board show in the window, but for the figures, which are counted as figures: an
    /// item that a button of the HUD cuts reads as broken.
    /// </summary>
    private static IEnumerable<Box> BoardItems() =>
        SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy && item is not (Character or InstantWorker or MultiCellItem)).Distinct()
            .Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item))).Where(box => box.Width > 0 && box.Height > 0);

    /// <summary>What each button of the HUD covers in the window, with what hangs over its edges; a larger part is a panel's.</summary>
    private static List<Box> ButtonCovers() =>
        [.. Buttons(HudViews()).Select(button => CoverOf(button.Object)).Where(box => box.Width < Screen.Size.X * ButtonShare && box.Height < Screen.Size.Y * ButtonShare)];

    /// <summary>
    /// Where the pictures of the items on the map, and of the scenery beside the board, as a bush, show in the window, as a
    /// lesson's arrow under a counter may cover them: either under its tip reads as what it points at.
    /// </summary>
    private static IEnumerable<Box> Items() =>
        SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy).Distinct().Select(PointerAim.Target.Of)
            .Concat(PointerAim.Scenery().Select(picture => new PointerAim.Target(picture.Object, () => [picture], _ => false)))
            .Select(PointerAim.PicturesBoxOf).Where(box => box.Width > 0 && box.Height > 0);

    /// <summary>
    /// The shifts of the map, from some first ones, that cover the fewest signs, the best first, searched in rounds: each goes
    /// on from the best shifts of the last, so that two signs under two buttons can both be cleared, and a sign that the move
    /// clearing another covers can be cleared in turn. Of places that cover as many, the one where less of them lies under
    /// the HUD wins, and of those the nearest. The others that are as good are where a further search may go on from.
    /// </summary>
    /// <param name="isFramed">Whether a shift keeps the framed place where the player sees it.</param>
    /// <param name="reach">How far the map may shift, in window points.</param>
    /// <param name="triesAround">Whether it also tries places all around, as a map's start and a heal do, which frame no one sign.</param>
    /// <param name="origin">The shift from which the reach and the nearness of places are counted.</param>
    /// <param name="keepsInView">Whether a sign that the wanted place shows whole is no clearer for being pushed out, as at a first visit's start.</param>
    /// <param name="land">How much opened land a shift shows, where of places that cover as much the one that shows the most wins before the nearest.</param>
    internal static List<Vector2> Search(
        List<Sign> counted, Bounds hud, List<Vector2> firsts, Func<Vector2, bool> isFramed, float reach, bool triesAround, Vector2 origin = default,
        bool keepsInView = false, Func<Vector2, int>? land = null)
    {
        var found = firsts.ConvertAll(shift => (shift, covered: Count(counted, hud, shift, keepsInView)));
        var best = found.Min(entry => entry.covered);
        var from = firsts;
        for (var round = 0; round < Rounds && !best.IsClear && from.Count > 0; round++)
        {
            // The first round also tries places all around, where signs that no single move clears may all come clear at once.
            var tried = from.SelectMany(start => Escapes(counted, hud, start).Select(escape => start + escape))
                .Concat(round == 0 && triesAround ? Around(reach) : []).Distinct()
                .Where(shift => (shift - origin).Length() <= reach && isFramed(shift))
                .Select(shift => (shift, covered: Count(counted, hud, shift, keepsInView))).ToList();
            found.AddRange(tried);
            best = found.Min(entry => entry.covered);

            // A place that covers the same signs as a nearer one leads nowhere new.
            from = [.. tried.GroupBy(entry => entry.covered.Which).Select(group => group.MinBy(entry => (entry.shift - origin).Length()))
                .OrderBy(entry => entry.covered).ThenBy(entry => (entry.shift - origin).Length()).Take(Paths).Select(entry => entry.shift)];
        }

        return [.. found.Where(entry => entry.covered.CompareTo(best) == 0).Select(entry => entry.shift).Distinct()
            .OrderByDescending(shift => land?.Invoke(shift) ?? 0).ThenBy(shift => (shift - origin).Length()).Take(Paths)];
    }

    /// <summary>
    /// The shift that the search found, or the one at which the camera stands at rest, if any, unless the found one covers
    /// less: a camera at rest does not glide on for a place as good, as a search from its new place or a sign's bob finds.
    /// </summary>
    internal static Vector2 Keep(List<Sign> signs, Bounds hud, Vector2 found, Vector2? standing, bool keepsInView) =>
        standing is { } stays && Count(signs, hud, stays, keepsInView).CompareTo(Count(signs, hud, found, keepsInView)) <= 0 ? stays : found;

    /// <summary>
    /// The parts of the window that the HUD covers: the strip of the top bar, each button of the HUD and what is drawn with
    /// one, as an event's timer under its button. A lesson's arrow onto a button stands there only for a while and keeps off
    /// the map's signs itself.
    /// </summary>
    public static List<Box> Parts(bool withDrawn)
    {
        var window = Screen.Size;
        var huds = HudViews();
        var strips = Strips(huds).ToList();
        var buttons = Buttons(huds).Select(button => CoverOf(button.Object));
        var drawn = huds.SelectMany(view => view.Object.GetInChildren<Graphic>())
            .Where(graphic => graphic.IsRunning && graphic.Object.IsActiveInHierarchy && graphic.Color.A > 0 && graphic.Object.GetInParents<ControlArrow>() is null)
            .Select(graphic => ScreenBoxOf(graphic.Object));
        // What is drawn within the top bar's strip, as a counter's picture, covers nothing more than the strip.
        var parts = buttons.Concat(withDrawn ? drawn.Where(box => !strips.Any(strip => strip.Contains(box))) : [])
            .Where(box => box.Width < window.X * ButtonShare && box.Height < window.Y * ButtonShare).ToList();

        // A part within another, as a button's picture, covers nothing more.
        return [.. strips, .. parts.Where((box, i) => !parts.Where((other, j) => j != i && other.Contains(box) && (box != other || j < i)).Any())];
    }

    /// <summary>
    /// The strip across the window from its foot to a little over the row of buttons that stand on it, if any do: to the top
    /// of the lowest, as a larger button, as the market's, stands over the row.
    /// </summary>
    private static IEnumerable<Box> FootRow()
    {
        var window = Screen.Size;
        var foot = Buttons(HudViews()).Select(button => CoverOf(button.Object))
            .Where(box => box.Y <= window.Y * FootShare && box.Width < window.X * ButtonShare && box.Height < window.Y * ButtonShare).ToList();
        return foot.Count == 0 ? [] : [new Box(0, 0, window.X, foot.Min(box => box.Y + box.Height) + (window.Y * GapShare))];
    }

    /// <summary>
    /// What the search depends on, as a text that changes as the HUD shows and lays out a button, a cover over the map shows,
    /// goes or moves, or a sign or an item's mark shows, goes or grows, as when a badge comes up on a sign or a bubble over an
    /// item, and not as badges, arrows, bubbles and signs bob: where each button and cover stands, to whole window points,
    /// which signs and marks show, and their sizes in coarse steps.
    /// </summary>
    public static string Layout() => string.Join(
        ";",
        [
            .. Buttons(HudViews()).Select(button => StandingBoxOf(button.Object)).Concat(MapCover.All()).Concat(MapCover.ReadOver())
                .Select(box => $"{box.X:0},{box.Y:0},{box.Width:0},{box.Height:0}").Distinct(),
            .. SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy)
                .Select(sign => (sign, size: sign.ScreenBox.Size / LayoutStep))
                .Select(entry => $"{entry.sign.Object.GetHashCode()}{entry.sign.IsFirst}{entry.size.X:0}x{entry.size.Y:0}"),
            .. MapMark.All().Select(mark => (mark.Owner, size: mark.Box.Size / LayoutStep)).Select(entry => $"{entry.Owner.GetHashCode()}m{entry.size.X:0}x{entry.size.Y:0}"),
        ]);

    /// <summary>
    /// Where a button stands, in a form that scrolling leaves as it is: a button of a scrolling list stands for the part of the
    /// list's window that what the list holds fills, from the list's start, whichever of its buttons are scrolled into it.
    /// </summary>
    private static Box StandingBoxOf(SceneObject button)
    {
        if (button.GetInParents<ScrollView>() is not { } list || list.Object.Rect.Extent is not { X: > 0, Y: > 0 } extent)
        {
            return ScreenBoxOf(button);
        }

        var window = ScreenBoxOf(list.Object);
        var filled = Maths.Clamp01(list.Content.Rect.Extent[(int)list.Axis] / extent[(int)list.Axis]);
        return list.Axis == Axis.Vertical
            ? window with { Y = window.Y + (window.Height * (1 - filled)), Height = window.Height * filled }
            : window with { Width = window.Width * filled };
    }

    /// <summary>The part of the window where the map shows, below the top bar's strip.</summary>
    private static Box MapView() =>
        new(0, 0, Screen.Size.X, Strips(HudViews()).Select(strip => strip.Y).DefaultIfEmpty(Screen.Size.Y).Min());

    /// <summary>
    /// The foot of the lowest of the buttons that stand in the top bar's strip, as a counter, or the strip's foot without them:
    /// the button itself, not the pill or the badge that it paints below it, which the strip's margin holds.
    /// </summary>
    private static float BarButtonsFoot(Box view) => Buttons(HudViews()).Select(button => ScreenBoxOf(button.Object))
        .Where(box => box.Center.Y > view.Height && box.Width < Screen.Size.X * ButtonShare && box.Height < Screen.Size.Y * ButtonShare)
        .Select(box => box.Y).DefaultIfEmpty(view.Height).Min();

    private static IEnumerable<Box> Strips(IEnumerable<BaseView> huds) => huds.SelectMany(view => view.Object.GetInChildren<TopBarStrip>())
        .Where(strip => strip.Object.IsActiveInHierarchy).Select(strip => strip.ScreenBox);

    private static List<BaseView> HudViews() =>
        [.. SceneLoader.FindAll<BaseView>().Where(view => view.Layer == ViewLayer.Hud && view.Object.IsActiveInHierarchy)];

    private static IEnumerable<Button> Buttons(IEnumerable<BaseView> huds) => huds.SelectMany(view => view.Object.GetInChildren<Button>())
        .Where(button => button.IsRunning && button.Object.IsActiveInHierarchy);

    /// <summary>Bands of a width along the inside of the window's four edges.</summary>
    private static Box[] Edges(float width)
    {
        var window = Screen.Size;
        return [new(0, 0, width, window.Y), new(window.X - width, 0, width, window.Y), new(0, 0, window.X, width), new(0, window.Y - width, window.X, width)];
    }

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

    /// <summary>
    /// The shifts that take one covered sign just clear of one box that covers it, on each of its four sides: a part of the
    /// HUD that covers the sign, or a band along the window's edge or a cover over the map that hides what is read of it.
    /// A sign under the top bar may also leave the map's view over its top, where it is out of sight: a post's foot that
    /// peeks out between the bar's counters goes up the little that takes it above them.
    /// </summary>
    private static IEnumerable<Vector2> Escapes(List<Sign> signs, Bounds bounds, Vector2 shift)
    {
        // A point more, so that the sign no longer touches the box.
        const float gap = 1;
        // An item keeps clear only of what points at it, or at a lesson's place of the buttons that would cut it.
        var pairs = signs.Where(sign => !sign.IsTarget).Select(sign => sign.Shifted(shift))
            .SelectMany(sign => sign.IsItem
                ? (sign.IsCut ? bounds.Buttons : bounds.Pointers).Where(sign.Box.Overlaps).Select(box => (sign: sign.Box, box))
                : bounds.Hud.Where(sign.Box.Overlaps).Select(box => (sign: sign.Box, box))
                    .Concat(sign.IsFigure
                        ? bounds.IsPlace ? bounds.OverRead.Where(sign.Box.Overlaps).Select(box => (sign: sign.Box, box)) : []
                        : bounds.OverRead.Concat(bounds.Beside).Where(sign.Read.Overlaps).Select(box => (sign: sign.Read, box))));
        foreach (var (sign, box) in pairs)
        {
            yield return new Vector2(box.X - (sign.X + sign.Width) - gap, 0);
            yield return new Vector2(box.X + box.Width - sign.X + gap, 0);
            yield return new Vector2(0, box.Y - (sign.Y + sign.Height) - gap);
            yield return new Vector2(0, box.Y + box.Height - sign.Y + gap);
        }

        var viewTop = bounds.View.Y + bounds.View.Height;
        foreach (var sign in signs.Where(sign => !sign.IsTarget && !sign.IsItem).Select(sign => sign.Shifted(shift))
            .Where(sign => sign.Whole.Overlaps(bounds.View) && sign.Whole.Y + sign.Whole.Height > viewTop && bounds.Hud.Exists(sign.Box.Overlaps)))
        {
            yield return new Vector2(0, viewTop - sign.Whole.Y + gap);
        }
    }

    /// <summary>
    /// How much of the signs lies under the HUD or a cover over the map, or is cut by the window's edge, once the map has moved
    /// by a shift; and how many boards then stand level with the row of buttons along the window's foot.
    /// </summary>
    private static Coverage Count(List<Sign> signs, Bounds bounds, Vector2 shift, bool keepsInView)
    {
        var shifted = signs.ConvertAll(sign => sign.Shifted(shift));
        // What the player is to work with counts as how much of it the player cannot see or reach.
        var seen = new Box(bounds.View.X, bounds.View.Y, bounds.View.Width, MathF.Min(bounds.View.Height, bounds.Window.Height));
        var unseen = shifted.Where(there => there.IsTarget).Sum(there => Samples(there.Box)
            .Count(point => !seen.Contains(point) || bounds.Hud.Exists(box => box.Contains(point)) || bounds.OverRead.Exists(box => box.Contains(point))));
        // A sign that lies wholly above the map's view, within the top bar's strip or beyond the window, is out of sight as
        // anything beyond the window is. A mark beyond the window's edge while its item shows is lost to the player. At a
        // start, a sign that the wanted place shows whole is no clearer for being pushed out.
        // A figure counts only under the HUD: the window's edge cuts what stands on the map wherever the player pans. A lesson's
        // place that its content sets shows the island around what the step is about, where a figure cut by the edge reads as
        // broken too. An item counts only under what points at it, once more than an edge of what shows of it lies there.
        var covered = shifted.Select((there, index) => (there, index))
            .Where(entry => !entry.there.IsTarget)
            .Where(entry => entry.there.Whole.Overlaps(bounds.View)
                ? entry.there.IsFigure ? bounds.CutsFigure(entry.there.Box)
                : entry.there.IsCut ? bounds.CutsItem(entry.there.Box)
                : entry.there.IsItem ? bounds.PointsAt(entry.there.Box)
                : bounds.Cover(entry.there) || (entry.there.IsMark && !bounds.Window.Contains(entry.there.Box))
                : keepsInView && bounds.Window.Contains(signs[entry.index].Box))
            .Select(entry => entry.index).ToList();
        var beside = shifted.Select((there, index) => (there, index))
            .Where(entry => entry.there is { IsMark: false, IsFigure: false, IsTarget: false, IsItem: false } && entry.there.Whole.Overlaps(bounds.View)
                && bounds.Beside.Exists(entry.there.Read.Overlaps))
            .Select(entry => entry.index).ToList();
        var coveredSigns = covered.Where(index => signs[index] is { IsMark: false, IsFigure: false, IsItem: false }).Select(index => shifted[index]).ToList();
        return new Coverage(
            unseen,
            covered.Count(index => signs[index].IsFirst),
            coveredSigns.Count,
            coveredSigns.Count(sign => bounds.Hud.Exists(sign.Read.Overlaps) || bounds.OverRead.Exists(sign.Read.Overlaps)),
            coveredSigns.Sum(sign => Samples(sign.Box).Count(point => bounds.Hud.Exists(box => box.Contains(point)))
                + Samples(sign.Read).Count(point => bounds.OverRead.Exists(box => box.Contains(point)))),
            covered.Count(index => signs[index].IsFigure),
            covered.Where(index => signs[index].IsFigure).Sum(index => Samples(shifted[index].Box).Count(bounds.CutsFigureAt)),
            covered.Count(index => signs[index].IsMark),
            covered.Count(index => signs[index] is { IsItem: true, IsCut: false }),
            beside.Count,
            $"{unseen};" + string.Join(",", covered) + ";" + string.Join(",", beside),
            bounds.IsLaunch,
            bounds.IsPlace,
            covered.Count(index => signs[index].IsMark && bounds.CutsMark(shifted[index].Box)),
            covered.Count(index => signs[index].IsCut));
    }

    /// <summary>The middles of the cells of a grid over a box, by which how much of a sign lies under the HUD is told.</summary>
    private static IEnumerable<Vector2> Samples(Box box)
    {
        for (var x = 0; x < SampleSteps; x++)
        {
            for (var y = 0; y < SampleSteps; y++)
            {
                yield return new Vector2(box.X + (box.Width * (x + 0.5f) / SampleSteps), box.Y + (box.Height * (y + 0.5f) / SampleSteps));
            }
        }
    }

    /// <summary>
    /// How much of the signs a place leaves covered, in the order in which it counts: how much of what the player is to work
    /// with (<see cref="MapTarget"/>) is out of the map's view or covered, in a grid's cells, the signs of what the player works
    /// towards next, all signs, the signs whose boards, what the player reads first, are covered, how much of them lies
    /// under the HUD in a grid's cells, the figures under the HUD and how much of them, the marks over items, the items under
    /// a lesson's arrow, and last the boards that stand level with the row of buttons along the window's foot. Which of
    /// them these are tells apart places that cover as much. A launch counts only how many signs and figures are covered,
    /// both alike, then the signs of what the player works towards next, then the marks, and last the items under the
    /// buttons that hang into the map's view: the player comes back to the place they left, and a move that only trades one
    /// for another, or covers less of one, is a move away from it for nothing. A lesson's
    /// place that its content sets counts the figures after the signs, the marks and the items: none of them more is covered
    /// for a figure's sake, though one that stays covered may lie a little more under the HUD, and no mark that lies under
    /// the lesson's words, where the player does not look for it, goes under the HUD or the window's edge instead, where
    /// it shows cut; last of all it counts the items that the HUD's buttons cut, which such a place keeps whole where it can.
    /// </summary>
    internal readonly record struct Coverage(
        int Unseen, int First, int Signs, int Boards, int Hidden, int Figures, int FigureHidden, int Marks, int Items, int Beside, string Which,
        bool IsLaunch = false, bool FiguresLast = false, int MarksCut = 0, int Cut = 0)
        : IComparable<Coverage>
    {
        public bool IsClear => Unseen == 0 && Signs == 0 && Figures == 0 && Items == 0 && Marks == 0 && Beside == 0 && Cut == 0;

        public int CompareTo(Coverage other) => IsLaunch
            ? (Unseen, Signs + Figures, First, Marks, Items).CompareTo((other.Unseen, other.Signs + other.Figures, other.First, other.Marks, other.Items))
            : FiguresLast
            ? (Unseen, First, Signs, Boards, Marks, MarksCut, Items, Beside, Figures, Hidden, FigureHidden, Cut)
                .CompareTo((other.Unseen, other.First, other.Signs, other.Boards, other.Marks, other.MarksCut, other.Items, other.Beside, other.Figures, other.Hidden, other.FigureHidden, other.Cut))
            : (Unseen, First, Signs, Boards, Hidden, Figures, FigureHidden, Marks, Items, Beside)
                .CompareTo((other.Unseen, other.First, other.Signs, other.Boards, other.Hidden, other.Figures, other.FigureHidden, other.Marks, other.Items, other.Beside));
    }

    /// <summary>
    /// A sign where it would show, the part of it that is read, and what must leave the map's view for it to be out of sight,
    /// in window points counted from the bottom; or an item's mark, which is read whole and is out of sight only with its item;
    /// or the figure of a hero, a worker or a building, which only the HUD covers; or what the player is to work with, which
    /// must stay in sight wherever the signs are; or an item's pictures, which only what points at them covers.
    /// </summary>
    internal readonly record struct Sign(
        Box Box, Box Read, Box Whole, bool IsFirst, bool IsMark, bool IsFigure = false, bool IsTarget = false, bool IsItem = false, bool IsHero = false,
        bool IsCut = false)
    {
        public static Sign Figure(Box box, bool isHero = false) => new(box, box, box, IsFirst: false, IsMark: false, IsFigure: true, IsHero: isHero);

        public static Sign Item(Box box) => new(box, box, box, IsFirst: false, IsMark: false, IsItem: true);

        /// <summary>An item's pictures, which only a button of the HUD covers, as a lesson's place that shows the island counts them.</summary>
        public static Sign Cut(Box box) => new(box, box, box, IsFirst: false, IsMark: false, IsItem: true, IsCut: true);

        public static Sign Target(Box box) => new(box, box, box, IsFirst: false, IsMark: false, IsTarget: true);

        public Sign Shifted(Vector2 shift) =>
            this with { Box = Box.Shifted(shift.X, shift.Y), Read = Read.Shifted(shift.X, shift.Y), Whole = Whole.Shifted(shift.X, shift.Y) };
    }

    /// <summary>
    /// What a sign must keep clear of: the parts of the HUD, which it keeps wholly clear of; the bands along the window's edges
    /// and the covers over the map, which only what is read of it keeps clear of; and the part of the window where the map
    /// shows, within the window. Beside them, what its board keeps clear of once it is as clear of them as it can be. Of the
    /// covers, those that point at what lies under them, as a lesson's arrow, which an item keeps clear of.
    /// </summary>
    internal sealed record Bounds(List<Box> Hud, List<Box> OverRead, Box View, List<Box> Beside, Box Window, List<Box>? Pointing = null)
    {
        /// <summary>Whether the places are a launch's, which counts what they cover as <see cref="Coverage"/> says.</summary>
        public bool IsLaunch { get; init; }

        /// <summary>Whether the places are for a lesson's place that its content sets, where a figure is cut by the window's edge too.</summary>
        public bool IsPlace { get; init; }

        /// <summary>The share of what shows of an item that may lie under an arrow, as the tip of its bob just grazes its edge.</summary>
        private const float GrazeShare = 0.05f;

        public List<Box> Pointers { get; } = Pointing ?? [];

        /// <summary>The buttons of the HUD, with a margin, off which a lesson's place that shows the island keeps the items.</summary>
        public List<Box> Buttons { get; init; } = [];

        public bool Cover(Sign sign) => Hud.Exists(sign.Box.Overlaps) || OverRead.Exists(sign.Read.Overlaps);

        /// <summary>
        /// How much of a sign lies under each part of the HUD, and how much of what is read of it under each band along the
        /// window's edge and each cover over the map, in square window points, part by part.
        /// </summary>
        public List<float> Depths(Sign sign) =>
            [.. Hud.Select(box => Area(Overlap(sign.Box, box))), .. OverRead.Select(box => Area(Overlap(sign.Read, box)))];

        private static float Area(Box box) => box.Width * box.Height;

        /// <summary>
        /// What stands over the map for a while, as the lesson's words with their guide, where a lesson's place keeps the
        /// figures off it too: a hero whose feet go under the words reads as cut, as one under a button does.
        /// </summary>
        public List<Box> Covers { get; init; } = [];

        /// <summary>
        /// Whether a figure lies partly under the HUD, or for a lesson's place, is cut by the window's edge or lies partly under
        /// what stands over the map.
        /// </summary>
        public bool CutsFigure(Box figure) => Hud.Exists(figure.Overlaps) || (IsPlace && (!Window.Contains(figure) || Covers.Exists(figure.Overlaps)));

        /// <summary>Whether a mark lies partly under the HUD or in the band along the window's edge, where it shows cut.</summary>
        public bool CutsMark(Box mark) => Hud.Exists(mark.Overlaps) || !Window.Inset(Window.Height * GapShare).Contains(mark);

        /// <summary>Whether a point of a figure lies under the HUD, or for a lesson's place, beyond the window's edge or under what stands over the map.</summary>
        public bool CutsFigureAt(Vector2 point) =>
            Hud.Exists(box => box.Contains(point)) || (IsPlace && (!Window.Contains(point) || Covers.Exists(box => box.Contains(point))));

        /// <summary>Whether more than an edge of what shows of an item in the map's view lies under what points at it.</summary>
        public bool PointsAt(Box item) => IsUnder(item, Pointers);

        /// <summary>Whether more than an edge of what shows of an item in the map's view lies under a button of the HUD.</summary>
        public bool CutsItem(Box item) => IsUnder(item, Buttons);

        private bool IsUnder(Box item, List<Box> over)
        {
            var shown = Overlap(item, View);
            return shown is { Width: > 0, Height: > 0 }
                && over.Exists(part => Overlap(shown, part) is var under && under.Width * under.Height > shown.Width * shown.Height * GrazeShare);
        }

        private static Box Overlap(Box a, Box b)
        {
            var (from, to) = (Vector2.Max(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), Vector2.Min(new Vector2(a.X, a.Y) + a.Size, new Vector2(b.X, b.Y) + b.Size));
            return new Box(from, Vector2.Max(to - from, Vector2.Zero));
        }
    }

    /// <summary>Where an element shows in the window, in window points counted from the bottom, on the map or on the interface.</summary>
    public static Box ScreenBoxOf(SceneObject element) => ScreenBoxOf(element, element.Rect.Bounds);

    /// <summary>
    /// Where what an element and its children paint shows in the window, in window points counted from the bottom: a picture
    /// without its empty margins, as a signpost's, and whatever hangs over the element's edges, as a button's count or badge.
    /// An element that paints nothing shows at its rectangle. Only the graphics that the filter lets count are looked at.
    /// </summary>
    public static Box PaintedScreenBoxOf(SceneObject element, Func<Graphic, bool>? counts = null)
    {
        var boxes = element.GetInChildren<Graphic>().Where(graphic => graphic.IsRunning && graphic.Object.IsActiveInHierarchy && (counts?.Invoke(graphic) ?? true))
            .Select(graphic => (graphic, box: graphic.PaintedBox)).Where(entry => entry.box is not null)
            .Select(entry => ScreenBoxOf(entry.graphic.Object, entry.box!.Value)).ToList();
        if (boxes.Count == 0)
        {
            return ScreenBoxOf(element);
        }

        var (from, to) = (boxes.Select(box => new Vector2(box.X, box.Y)).Aggregate(Vector2.Min),
            boxes.Select(box => new Vector2(box.X + box.Width, box.Y + box.Height)).Aggregate(Vector2.Max));
        return new Box(from, to - from);
    }

    /// <summary>
    /// What a button of the HUD covers in the window: its own rectangle and what hangs over its edges, as its count's pill or
    /// its badge, but not an arrow that points at it for a while.
    /// </summary>
    public static Box CoverOf(SceneObject button)
    {
        if (IsOnItsWay(button))
        {
            return FullSizeScreenBoxOf(button);
        }

        var (own, painted) = (ScreenBoxOf(button), PaintedScreenBoxOf(button, graphic => graphic is not Image));
        var (from, to) = (Vector2.Min(new Vector2(own.X, own.Y), new Vector2(painted.X, painted.Y)),
            Vector2.Max(new Vector2(own.X + own.Width, own.Y + own.Height), new Vector2(painted.X + painted.Width, painted.Y + painted.Height)));
        return new Box(from, to - from);
    }

    /// <summary>
    /// Whether a button is yet to show, drawn at no size as a new quest's is while its flight is on the way: it comes to cover
    /// its whole place, and the camera frames the map for it before it has come.
    /// </summary>
    public static bool IsOnItsWay(SceneObject button) => ComingFrom(button) is not null;

    /// <summary>
    /// Where a button that is yet to show will stand once it shows at its full size, in window points counted from the
    /// bottom: as it stands now, with the part of the HUD that is drawn at no size until it comes at its full size.
    /// </summary>
    public static Box FullSizeScreenBoxOf(SceneObject button)
    {
        if (ComingFrom(button) is not { } coming)
        {
            return ScreenBoxOf(button);
        }

        var toComing = Matrix4x4.Identity;
        for (var part = button; part != coming; part = part.Parent!)
        {
            toComing *= LocalMatrix(part, part.LocalScale);
        }

        var world = toComing * LocalMatrix(coming, Vector3.One) * coming.Parent!.WorldMatrix;
        var camera = button.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        var (corner, extent) = (button.Rect.Corner, button.Rect.Extent);
        var (from, to) = (camera.WorldToScreen(Vector3.Transform(corner.WithZ(), world)), camera.WorldToScreen(Vector3.Transform((corner + extent).WithZ(), world)));
        return new Box(Vector2.Min(from, to), Vector2.Abs(to - from));

        static Matrix4x4 LocalMatrix(SceneObject part, Vector3 scale)
        {
            var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationZ(float.DegreesToRadians(part.Angle)) * Matrix4x4.CreateFromQuaternion(part.Orientation);
            local.Translation = part.LocalPosition;
            return local;
        }
    }

    /// <summary>The part of a button's view, the button or one that holds it, that is drawn at no size until it comes.</summary>
    private static SceneObject? ComingFrom(SceneObject button)
    {
        for (var part = button; part.Parent is not null && part.Get<BaseView>() is null; part = part.Parent)
        {
            if (part.LocalScale == Vector3.Zero)
            {
                return part;
            }
        }

        return null;
    }

    /// <summary>Where a box of an element, as a painter sees it with y down, shows in the window.</summary>
    public static Box ScreenBoxOf(SceneObject element, Box painted)
    {
        var camera = element.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        var (from, to) = (camera.WorldToScreen(element.ToWorld(new Vector3(painted.X, -painted.Y, 0))),
            camera.WorldToScreen(element.ToWorld(new Vector3(painted.X + painted.Width, -(painted.Y + painted.Height), 0))));
        return new Box(Vector2.Min(from, to), Vector2.Abs(to - from));
    }
}
