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

    /// <summary>How many steps of the fine search through the view make a bubble's width.</summary>
    private const int FineSteps = 6;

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
        bubble.KeepsClearBy(from => FreeSpotNear(bubble, from, keepsReadClear: true));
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
        if (!keepsReadClear || !IsInView(wanted))
        {
            return free.FirstOrDefault()?.At ?? wanted;
        }

        // The sphere keeps its place around the bubble's middle wherever the bubble goes.
        var (sphere, at) = (bubble.RestingSphere, camera.WorldToScreen(bubble.Position));
        var hides = TallCover.HiddenUnderBubble([.. shown.Select(other => other.RestingSphere), .. OffBoard()], [.. bubbles.Select(other => other.Object)]);
        var (overLand, overFog) = (TallCover.OverLand(), TallCover.OverFog());
        var scored = free.Select(spot =>
        {
            var there = Box.Around(sphere.Center + camera.WorldToScreen(spot.At) - at, sphere.Size);
            return spot with { Hidden = hides(there), IsOverLand = overLand(there) };
        }).ToList();

        // Every spot of the rings is within reach of the nearest: a gift that floats over the sea or the fog reads as lost, so
        // the nearest clear spot over opened land wins. On a full island the rings, a bubble's width apart, step over the
        // gaps between the items, so the whole view is looked through more finely for one; where the land in view has none,
        // the bubble floats over the water nearest the wanted spot, which lies beside the land, and only then over the fog.
        var clear = scored.Where(spot => TallCover.IsWhole(spot.Hidden)).OrderBy(spot => spot.Distance).ToList();
        if ((clear.Find(spot => spot.IsOverLand) ?? InViewClear() ?? clear.FirstOrDefault()) is { } seen)
        {
            return seen.At;
        }

        // Where every spot hides some of the items, the one a ring from the nearest that hides least of them and nothing that
        // is read: a bubble sent further would leave what it holds to land far from where the player looks.
        var nearest = free.FirstOrDefault();
        return scored.Where(spot => spot.Hidden is not null && nearest is not null && Vector2.Distance(OnScreen(spot.At), OnScreen(nearest.At)) <= OneRing)
            .MinBy(spot => spot.Hidden)?.At ?? nearest?.At ?? wanted;

        // The nearest clear spot of the view over opened land, else the nearest over the water.
        Spot? InViewClear()
        {
            Spot? overWater = null;
            foreach (var spot in InView(wanted, camera).Where(spot => others.TrueForAll(other => Vector2.Distance(other, OnScreen(spot.At)) >= OneRing)))
            {
                var there = Box.Around(sphere.Center + camera.WorldToScreen(spot.At) - at, sphere.Size);
                if (overLand(there) && TallCover.IsWhole(hides(there)))
                {
                    return spot;
                }

                if (overWater is null && !overFog(there) && TallCover.IsWhole(hides(there)))
                {
                    overWater = spot;
                }
            }

            return overWater;
        }
    }

    /// <summary>Where the figures that stand off the board show, each picture on its own: the boat and its dock.</summary>
    private static IEnumerable<Box> OffBoard() =>
        SceneLoader.FindAll<BoatAndDock>().SelectMany(boat => boat.Object.GetInChildren<SpriteRenderer>())
            .Where(picture => picture.Sprite is not null && picture.Object.IsActiveInHierarchy)
            .Select(picture => PointerAim.PicturesBoxOf(new PointerAim.Target(picture.Object, () => [picture], _ => false)))
            .Where(box => box.Width > 0);

    /// <summary>
    /// Spots a sixth of a bubble's width apart, across and up the view from the wanted one outwards, nearest first, as far
    /// as the furthest corner of the window.
    /// </summary>
    private static IEnumerable<Spot> InView(Vector3 wanted, Camera camera)
    {
        var (step, centre) = (Spacing / FineSteps, camera.WorldToScreen(wanted));
        var reach = (int)MathF.Ceiling(new[] { Vector2.Zero, Screen.Size, Screen.Size with { Y = 0 }, Screen.Size with { X = 0 } }
            .Max(corner => Vector2.Distance(corner, centre)) / (PointerAim.Unit(camera, wanted) * step));
        return Enumerable.Range(-reach, (2 * reach) + 1).SelectMany(x => Enumerable.Range(-reach, (2 * reach) + 1).Select(y => new Vector2(x, y) * step))
            .Select(offset => new Spot(wanted + MapSpace.OnScreen(offset.X, offset.Y), offset.Length()))
            .OrderBy(spot => spot.Distance);
    }

    /// <param name="Hidden">How much of the items the bubble hides there, or none where it hides what is read.</param>
    /// <param name="IsOverLand">Whether it floats over opened land there.</param>
    private sealed record Spot(Vector3 At, float Distance, float? Hidden = null, bool IsOverLand = false);

    private void LoadSaveBubbles()
    {
        foreach (var record in Records.GetAllBubbleData())
        {
            var bubble = BubbleTemplate.Create(Object);
            bubbles.Add(bubble);
            bubble.Init(record);
            bubble.KeepsClearBy(from => FreeSpotNear(bubble, from, keepsReadClear: true));
        }
    }
}
