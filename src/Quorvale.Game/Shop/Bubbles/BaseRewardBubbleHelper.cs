using Quorvale.Engine.Physics;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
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
    private const float Spacing = 1.4f;

    private const int Rings = 5;

    /// <summary>How far a spot one ring out lies, with room for rounding.</summary>
    private const float OneRing = Spacing * 1.01f;

    /// <summary>The share of a bubble's width that its round body fills along each side of the square it hides most of.</summary>
    private const float RoundShare = 0.8f;

    /// <summary>The share of a bubble that may lie over the edges of the items beside its spot, for the spot to hide no item.</summary>
    private const float HiddenItemShare = 0.1f;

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
    /// wanted spot shows in the window, it may move one ring further to hide nothing that the player reads there: an item's
    /// mark with the item under it, as a field with the crop it has ready, a sign of the map, the interface that stands over
    /// the map, as a lesson's words, or another bubble; and of those spots, to the first that hides no item, else to the one
    /// that hides least of any. It strays no further, so as not to take the places near where later bubbles come from, nor
    /// to send what it holds to the edge of the land.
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
        var free = aroundIt.Prepend(wanted).Where(spot => others.TrueForAll(other => Vector2.Distance(other, OnScreen(spot)) >= Spacing)).ToList();
        var camera = InputManager.EventCamera;
        var nearest = free.FirstOrDefault(wanted);
        if (!keepsReadClear || !CameraMovement.IsInClearZone(camera.WorldToScreen(wanted)))
        {
            return nearest;
        }

        List<Box> read =
        [
            // The bubbles are marks too: the others count by their pictures below, and this one's stands where it is leaving.
            .. MapMark.All().Where(mark => !bubbles.Exists(other => other.Object == mark.Owner)).Select(mark => mark.Whole),
            .. SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy).Select(sign => sign.ReadBox),
            .. MapCover.All(),
            .. shown.Select(other => PointerAim.PicturesBoxOf(PointerAim.Target.Of(other))),
        ];
        var items = SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy)
            .Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item))).Where(box => box.Width > 0).ToList();

        // The sphere's whole square keeps clear of what is read; its round body, of the items' pictures.
        var sphere = SphereAt(camera, bubble);
        var clear = free.Where(spot => Vector2.Distance(OnScreen(spot), OnScreen(nearest)) <= OneRing)
            .Select(spot => (spot, box: Box.Around(sphere.Center + camera.WorldToScreen(spot) - camera.WorldToScreen(bubble.Position), sphere.Size)))
            .Where(entry => CameraMovement.IsInClearZone(new Vector2(entry.box.X, entry.box.Y))
                && CameraMovement.IsInClearZone(new Vector2(entry.box.X + entry.box.Width, entry.box.Y + entry.box.Height))
                && !read.Exists(entry.box.Overlaps))
            .Select(entry => (entry.spot, body: Box.Around(entry.box.Center, entry.box.Size * RoundShare)))
            .Select(entry => (entry.spot, hidden: items.Sum(item => SharedArea(entry.body, item)) / (entry.body.Width * entry.body.Height)))
            .ToList();
        if (clear.Count == 0)
        {
            return nearest;
        }

        return clear.FirstOrDefault(entry => entry.hidden <= HiddenItemShare, clear.MinBy(entry => entry.hidden)).spot;
    }

    /// <summary>Where the bubble's sphere shows at its full size where it stands, or a bubble's width around it before its picture is in.</summary>
    private static Box SphereAt(Camera camera, TBubble bubble)
    {
        var (painted, scale, at) = (PointerAim.PicturesBoxOf(PointerAim.Target.Of(bubble)), bubble.Object.LocalScale.X, camera.WorldToScreen(bubble.Position));
        if (painted is { Width: > 0 } && scale > 0)
        {
            return Box.Around(at + ((painted.Center - at) / scale), painted.Size / scale);
        }

        var width = (camera.WorldToScreen(bubble.Position + (MapSpace.Right * Spacing)) - at).X;
        return Box.Around(at, new Vector2(width));
    }

    private static float SharedArea(Box a, Box b) =>
        Math.Max(0, Math.Min(a.X + a.Width, b.X + b.Width) - Math.Max(a.X, b.X))
        * Math.Max(0, Math.Min(a.Y + a.Height, b.Y + b.Height) - Math.Max(a.Y, b.Y));

    private void LoadSaveBubbles()
    {
        foreach (var record in Records.GetAllBubbleData())
        {
            bubbles.Add(BubbleTemplate.Create(Object));
            bubbles[^1].Init(record);
        }
    }
}
