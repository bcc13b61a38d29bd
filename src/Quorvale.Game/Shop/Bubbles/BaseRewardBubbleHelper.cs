using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;

namespace Quorvale.Game.Shop;

/// <summary>
/// Makes, saves and restores one map's bubbles, each on a free spot of the rings around where its rewards came from.
/// Bubble i owns record i of the list that the map's records keep.
/// </summary>
public abstract class BaseRewardBubbleHelper<T, TBubble> : Manager<T>, IRewardBubbles
    where T : BaseRewardBubbleHelper<T, TBubble>
    where TBubble : BaseRewardBubble
{
    private const float ShowDelay = 0.4f;

    /// <summary>How far apart two bubbles lie on screen, in world units: as wide as a bubble is drawn.</summary>
    private const float Spacing = BaseRewardBubble.Width;

    private const int Rings = 5;

    /// <summary>The share of a bubble's width that its round body fills along each side of its square.</summary>
    private const float RoundShare = 0.8f;

    /// <summary>How many points across and up a bubble's body it is looked what lies under it: fog, clouds or open ground.</summary>
    private const int BodySamples = 7;

    /// <summary>How many points round the rim of a bubble's body it is looked what lies under it, and how far out, in its width.</summary>
    private const int RimSamples = 16;

    private const float RimReach = 0.48f;

    /// <summary>The boat drawn up on the beach, among the scenery.</summary>
    private const string BeachedBoat = "scenery/coast-rowboat";

    /// <summary>How many steps of the fine search through the view make a bubble's width.</summary>
    private const int FineSteps = 6;

    /// <summary>How many steps of the search through the view for the spot least over the fog make a bubble's width.</summary>
    private const int CoarseSteps = 2;

    /// <summary>How far a spot one ring out lies, with room for rounding.</summary>
    private const float OneRing = Spacing * 1.01f;

    /// <summary>Straight towards the camera, so that a new bubble covers the point that it came from.</summary>
    private static readonly Vector3 FloatOffset = new(3, 3, -3);

    private readonly List<TBubble> bubbles = [];
    private Vector3 pos;

    public IReadOnlyList<TBubble> Bubbles => bubbles;

    protected abstract Template<TBubble> BubbleTemplate { get; }

    /// <summary>The map whose kept rewards come out in a bubble here; none where the other maps keep nothing for this one.</summary>
    protected abstract GameType? Map { get; }

    private static IMapRecords Records => MapContext.Instance.Records;

    public void AddNewBubble(IEnumerable<RewardConfig> rewards, INode? from = null)
    {
        var bubble = GetEmptyBubble(from);
        bubble.InitWithReward(rewards);
        RoutineRunner.instance.Wait(ShowDelay, () => bubble.SetActive(true));
    }

    /// <summary>
    /// A hidden bubble near where its rewards came from, for the caller to fill and then switch on. Its spot is chosen as it
    /// comes out on the map, since a view that hands it out may stay open a while and the map may change under it.
    /// </summary>
    public TBubble GetEmptyBubble(INode? from = null)
    {
        var camera = InputManager.EventCamera;
        if (Colliders.Raycast(new Ray(camera.Position, camera.Forward), Layers.Ground, out var hit))
        {
            pos = hit.Point;
        }

        // A bubble that comes from something on the map covers it; one from elsewhere, as the market, takes the middle of the
        // view only where it hides nothing there that the player reads.
        var source = from?.Object.Position is { } point && IsInView(point) ? point : (Vector3?)null;
        var wanted = (source ?? pos) + FloatOffset;
        var bubble = Object.AddChild(BubbleTemplate.Build().Inactive().Placed(wanted));
        bubble.LandsAt(() => FreeSpotNear(bubble, wanted, keepsReadClear: source is null));
        bubble.KeepsClearBy(from => FreeSpotNear(bubble, from, keepsReadClear: true), sphere => FogUnder(InputManager.EventCamera)(sphere) > 0);
        bubbles.Add(bubble);

        // Its record is reserved now; were a later bubble saved first, the two would swap places in the save.
        bubble.SaveData();
        return bubble;
    }

    BaseRewardBubble IRewardBubbles.GetEmptyBubble(INode? from) => GetEmptyBubble(from);

    public void SaveBubbleData(TBubble bubble)
    {
        if (bubbles.IndexOf(bubble) is >= 0 and var index)
        {
            Records.SaveBubbleData(index, bubble.GetSaveData());
        }
    }

    public void RemoveFromList(TBubble bubble)
    {
        if (bubbles.IndexOf(bubble) is >= 0 and var index)
        {
            bubbles.RemoveAt(index);
            Records.RemoveBubbleData(index);
        }
    }

    /// <summary>The rewards that the other maps kept for this one come out in one bubble, after their flight here.</summary>
    public void LoadBubbleFromSapretor()
    {
        if (Map is { } map && ItemRewardseparateHelper.Instance.LoadData(map) is [_, ..] rewards)
        {
            var bubble = GetEmptyBubble();
            bubble.InitWithReward(rewards);
            ShowArrival(GameplayUIManager.Instance.GetView<BubbleFxView>(), rewards, () => bubble.SetActive(true));
        }
    }

    /// <summary>The flight of the kept rewards, in the part of the travel bubble that stands for this map.</summary>
    protected virtual void ShowArrival(BubbleFxView view, IReadOnlyList<RewardConfig> rewards, Action onArrived) =>
        view.ShowTravelToGameAnimation(rewards, null, onArrived);

    // Before any start step, so that a bubble made in one cannot take the place of a saved one.
    protected override void OnCreate()
    {
        base.OnCreate();
        LoadSaveBubbles();
    }

    private static bool IsInView(Vector3 point) =>
        InputManager.EventCamera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1 };

    private static Vector2 OnScreen(Vector3 point) => new(Vector3.Dot(point, MapSpace.Right), Vector3.Dot(point, MapSpace.Up));

    /// <summary>
    /// The nearest spot, on rings around the wanted one, where the new bubble covers none of the others. If asked, where the
    /// wanted spot shows in the window, it goes to the nearest of the rings' spots over opened land, else of any, where it is
    /// seen whole and hides nothing (<see cref="TallCover.HiddenUnderBubble"/>): not an item's mark with the item under it,
    /// as a field with the crop it has ready or an order over its hero, nor a sign of the map, the interface that stands over
    /// the map, as a lesson's words, another bubble or more than an edge of an item; where the items leave no such spot, to
    /// the spot at most a ring from the nearest that hides least of them and nothing else. It strays no further than the
    /// rings, so as not to take the places near where later bubbles come from, nor to send what it holds to the edge of the
    /// land, but for a clear spot over opened land elsewhere in view where the rings have none over the land, else over the
    /// water beside it.
    /// </summary>
    private Vector3 FreeSpotNear(TBubble bubble, Vector3 wanted, bool keepsReadClear)
    {
        var shown = bubbles.Where(other => other != bubble && other.IsAlive() && other.Object.IsActiveInHierarchy).ToList();
        var others = shown.Select(other => OnScreen(other.Position)).ToList();
        var aroundIt = Enumerable.Range(1, Rings).SelectMany(ring => Enumerable.Range(0, 6 * ring).Select(step =>
        {
            var angle = MathF.Tau * step / (6 * ring);
            return wanted + MapSpace.OnScreen(MathF.Cos(angle) * ring * Spacing, MathF.Sin(angle) * ring * Spacing);
        }));
        var free = aroundIt.Prepend(wanted).Where(spot => others.TrueForAll(other => Vector2.Distance(other, OnScreen(spot)) >= Spacing))
            .Select(spot => new Spot(spot, Vector2.Distance(OnScreen(spot), OnScreen(wanted)))).ToList();
        var camera = InputManager.EventCamera;

        // The sphere keeps its place around the bubble's middle wherever the bubble goes.
        var (sphere, at) = (bubble.RestingSphere, camera.WorldToScreen(bubble.Position));
        if (!keepsReadClear || !IsInView(wanted))
        {
            return free.FirstOrDefault()?.At ?? wanted;
        }

        var hides = TallCover.HiddenUnderBubble([.. shown.Select(other => other.RestingSphere), .. OffBoard()], [.. bubbles.Select(other => other.Object)]);

        // Off the rings, where the search through the view may stack one bubble right over another: each sphere is measured
        // where its drift has it now, and the two drift out of step, so the others are kept clear by as far up and down as
        // both may drift.
        var drift = 3 * BaseRewardBubble.Drift * PointerAim.Unit(camera, wanted);
        var apart = shown.Select(other => other.RestingSphere).Select(other => other with { Y = other.Y - drift, Height = other.Height + (2 * drift) });
        var hidesInView = TallCover.HiddenUnderBubble([.. apart, .. OffBoard()], [.. bubbles.Select(other => other.Object)]);
        var (overLand, fog, fronts) = (TallCover.OverLand(), FogUnder(camera), TallCover.FrontsUnderBubble());
        var scored = free.Select(spot =>
        {
            var there = Box.Around(sphere.Center + camera.WorldToScreen(spot.At) - at, sphere.Size);
            return spot with { Hidden = hides(there), IsOverLand = overLand(there), Fronts = fronts(there) };
        }).ToList();

        // Every spot of the rings is within reach of the nearest: a gift that floats over the sea or the fog reads as lost, so
        // the nearest clear spot over opened land wins. On a full island the rings, a bubble's width apart, step over the
        // gaps between the items, so the whole view is looked through more finely for one; where the land in view has none,
        // the bubble floats over the water nearest the wanted spot, which lies beside the land. Neither may lie over any of the
        // fog or the clouds while the view holds a spot off them.
        var clear = scored.Where(spot => TallCover.IsWhole(spot.Hidden)).OrderBy(spot => spot.Distance).ToList();
        if ((clear.Find(spot => spot.IsOverLand && fog(ThereOf(spot)) == 0) ?? InViewClear() ?? LeastOverFog()) is { } seen)
        {
            return seen.At;
        }

        // Where every spot hides some of the items, the one a ring from the nearest that hides least of them and nothing that
        // is read, over small loose items rather than a building's or a hero's front: a bubble sent further would leave what
        // it holds to land far from where the player looks. Where none near it is seen whole off the HUD, the nearest spot of
        // the view that is, off the marks and the signs where the view holds such a spot, else over whatever it hides.
        var nearest = free.FirstOrDefault();
        return scored.Where(spot => spot.Hidden is not null && nearest is not null && Vector2.Distance(OnScreen(spot.At), OnScreen(nearest.At)) <= OneRing)
            .OrderBy(FrontHidden).ThenBy(spot => spot.Hidden).FirstOrDefault()?.At
            ?? InWindow(wanted, camera, bubble, others, there => hidesInView(there) is not null ? FrontHidden(fronts(there)) : null)?.At ?? nearest?.At ?? wanted;

        Box ThereOf(Spot spot) => Box.Around(sphere.Center + camera.WorldToScreen(spot.At) - at, sphere.Size);

        // Where the items leave no gap off the fog in view, the nearest spot of the rings and of the view, half a bubble's
        // width apart, of those that lie least over the fog and the clouds, then least over a building's or a hero's front,
        // and hide nothing that is read: a gift over the fog or the clouds reads as a thing of the locked land, and one over a
        // castle's front hides the castle, while the small items that it rests on still show round it.
        Spot? LeastOverFog() =>
            scored.Concat(InView(wanted, camera, CoarseSteps).Select(spot => spot with { Hidden = hidesInView(ThereOf(spot)) }))
                .Where(spot => spot.Hidden is not null && others.TrueForAll(other => Vector2.Distance(other, OnScreen(spot.At)) >= OneRing))
                .Select(spot => (Spot: spot, Fog: fog(ThereOf(spot)), Front: FrontHidden(fronts(ThereOf(spot)))))
                .OrderBy(entry => entry.Fog).ThenBy(entry => entry.Front).ThenBy(entry => entry.Spot.Distance).FirstOrDefault().Spot;

        // The nearest clear spot of the view over opened land, else the nearest over the water.
        Spot? InViewClear()
        {
            Spot? overWater = null;
            foreach (var spot in InView(wanted, camera, FineSteps).Where(spot => others.TrueForAll(other => Vector2.Distance(other, OnScreen(spot.At)) >= OneRing)))
            {
                var there = ThereOf(spot);
                if (overLand(there) && TallCover.IsWhole(hidesInView(there)) && fog(there) == 0)
                {
                    return spot;
                }

                if (overWater is null && TallCover.IsWhole(hidesInView(there)) && fog(there) == 0)
                {
                    overWater = spot;
                }
            }

            return overWater;
        }
    }

    /// <summary>
    /// Where the figures that stand off the board show, each picture on its own: the boat and its dock, and the boat drawn up
    /// on the beach. A bubble over any part of a boat reads as the boat's, so none of them may be covered, as the rest of the
    /// scenery's edges may.
    /// </summary>
    private static IEnumerable<Box> OffBoard() =>
        SceneLoader.FindAll<BoatAndDock>().SelectMany(boat => boat.Object.GetInChildren<SpriteRenderer>())
            .Concat(PointerAim.Scenery().Where(picture => picture.Sprite?.Key == BeachedBoat))
            .Where(picture => picture.Sprite is not null && picture.Object.IsActiveInHierarchy)
            .Select(BoxOf)
            .Where(box => box.Width > 0);

    private static Box BoxOf(SpriteRenderer picture) => PointerAim.PicturesBoxOf(new PointerAim.Target(picture.Object, () => [picture], _ => false));

    /// <summary>Whether a bubble whose sphere shows in a box of the window is seen whole there, off the HUD and the interface over the map.</summary>
    private static bool IsSeenWhole(Box sphere) =>
        CameraMovement.IsInClearZone(new Vector2(sphere.X, sphere.Y)) && CameraMovement.IsInClearZone(new Vector2(sphere.X + sphere.Width, sphere.Y + sphere.Height))
        && !HudClearance.Parts(withDrawn: true).Concat(MapCover.All()).Any(sphere.Overlaps);

    /// <summary>
    /// How much of its round body a bubble whose sphere shows in a box of the window lies over the fog or a locked area's
    /// clouds, none where it lies wholly over opened land or the water: the clouds puff out past the locked land's edge, over
    /// the water and the opened land beside it, and a gift over them reads as a thing of the locked land.
    /// </summary>
    private static Func<Box, float> FogUnder(Camera camera)
    {
        var board = AreaManager.Instance;
        var window = new Box(Vector2.Zero, Screen.Size);
        var clouds = SceneLoader.FindAll<CloudSprite>().Where(cloud => cloud.Sprite is not null && cloud.Object.IsActiveInHierarchy)
            .Select(cloud => (Cloud: cloud, Box: BoxOf(cloud))).Where(cloud => cloud.Box.Overlaps(window)).ToList();
        Func<Vector2, bool>? solid = null;
        return sphere =>
        {
            var body = Box.Around(sphere.Center, sphere.Size * RoundShare);
            var points = BodyPoints(body).ToList();
            var isNear = clouds.Exists(cloud => cloud.Box.Overlaps(body));
            return points.Count(point => (Colliders.Raycast(camera.ScreenToRay(point), Layers.Ground, out var hit)
                    && board.CellAt(GridPoint.Under(hit.Point)) is { } cell && (cell.isBlock || !cell.myArea.IsAreaUnlock))
                || (isNear && (solid ??= Renderer.SolidAt(clouds.Select(cloud => cloud.Cloud)))(point))) / (float)points.Count;
        };
    }

    /// <summary>
    /// Points across the round body within a box, a seventh of its width apart, and round its rim: the points across stop
    /// short of the rim by half a step, where the edge of a cloud or of a fogged square would go unseen.
    /// </summary>
    private static IEnumerable<Vector2> BodyPoints(Box body) =>
        Enumerable.Range(0, BodySamples * BodySamples)
            .Select(index => new Vector2(((index % BodySamples) + 0.5f) / BodySamples, ((index / BodySamples) + 0.5f) / BodySamples) - new Vector2(0.5f))
            .Where(offset => offset.Length() <= 0.5f)
            .Concat(Enumerable.Range(0, RimSamples).Select(step => MathF.Tau * step / RimSamples).Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * RimReach))
            .Select(offset => body.Center + (offset * body.Size));

    /// <summary>How much of the figures' fronts a bubble hides, none where it hides no more than an edge of them.</summary>
    private static float FrontHidden(Spot spot) => FrontHidden(spot.Fronts);

    private static float FrontHidden(float fronts) => TallCover.IsWhole(fronts) ? 0 : fronts;

    /// <summary>
    /// The nearest spot of the view where a bubble is seen whole off the HUD and clear of the other bubbles: of those that hide
    /// nothing that is read, as a badge, a mark or a sign of the map, the one that hides least of the figures' fronts, else
    /// the nearest whatever it hides there. Where nothing near is clear, it must at least stand where the player can see it
    /// and press it.
    /// </summary>
    /// <param name="frontsHidden">How much of the figures' fronts a bubble whose sphere shows in a box hides, or none where it hides what is read.</param>
    private static Spot? InWindow(Vector3 wanted, Camera camera, TBubble bubble, List<Vector2> others, Func<Box, float?> frontsHidden)
    {
        var (sphere, at) = (bubble.RestingSphere, camera.WorldToScreen(bubble.Position));
        var seen = InView(wanted, camera, FineSteps).Where(spot => others.TrueForAll(other => Vector2.Distance(other, OnScreen(spot.At)) >= OneRing))
            .Select(spot => (Spot: spot, There: Box.Around(sphere.Center + camera.WorldToScreen(spot.At) - at, sphere.Size)))
            .Where(entry => IsSeenWhole(entry.There)).ToList();
        return seen.Select(entry => (entry.Spot, Front: frontsHidden(entry.There))).Where(entry => entry.Front is not null)
            .OrderBy(entry => entry.Front).FirstOrDefault().Spot ?? seen.FirstOrDefault().Spot;
    }

    /// <summary>
    /// Spots a bubble's width over some steps apart, across and up the view from the wanted one outwards, nearest first, as
    /// far as the furthest corner of the window.
    /// </summary>
    private static IEnumerable<Spot> InView(Vector3 wanted, Camera camera, int steps)
    {
        var (step, centre) = (Spacing / steps, camera.WorldToScreen(wanted));
        var reach = (int)MathF.Ceiling(new[] { Vector2.Zero, Screen.Size, Screen.Size with { Y = 0 }, Screen.Size with { X = 0 } }
            .Max(corner => Vector2.Distance(corner, centre)) / (PointerAim.Unit(camera, wanted) * step));
        return Enumerable.Range(-reach, (2 * reach) + 1).SelectMany(x => Enumerable.Range(-reach, (2 * reach) + 1).Select(y => new Vector2(x, y) * step))
            .Select(offset => new Spot(wanted + MapSpace.OnScreen(offset.X, offset.Y), offset.Length()))
            .OrderBy(spot => spot.Distance);
    }

    /// <param name="Hidden">How much of the items the bubble hides there, or none where it hides what is read.</param>
    /// <param name="IsOverLand">Whether it floats over opened land there.</param>
    /// <param name="Fronts">How much of the pictures of the figures that stand for good it hides there, as a hero or a castle.</param>
    private sealed record Spot(Vector3 At, float Distance, float? Hidden = null, bool IsOverLand = false, float Fronts = 0);

    private void LoadSaveBubbles()
    {
        foreach (var record in Records.GetAllBubbleData())
        {
            var bubble = BubbleTemplate.Create(Object);
            bubbles.Add(bubble);
            bubble.Init(record);
            bubble.KeepsClearBy(from => FreeSpotNear(bubble, from, keepsReadClear: true), sphere => FogUnder(InputManager.EventCamera)(sphere) > 0);
        }
    }
}
