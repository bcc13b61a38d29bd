using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

/// <summary>A pixie that crosses the map with a crop for whoever taps it. Every other kind of pixie flies as this one does.</summary>
/// <param name="pictureKey">The pixie's look, which differs by map.</param>
public class Pixi(BasePixiBehaviour pixiBehaviour, string pictureKey = "world/pixie") : Flyer
{
    private const float speed = 0.7f;
    private const float animationTime = 1.6f;
    private const float AppearSeconds = 0.4f;
    private const float StartDistance = 10.5f;

    /// <summary>How far sideways a lane keeps from the place the player points at: a pixie's width and an item's.</summary>
    public const float Clearance = 1.25f;

    /// <summary>
    /// How long a place where the player took or dropped an item keeps the lanes off it, in seconds: about as long as a pixie
    /// takes to cross the view.
    /// </summary>
    private const float WorkedSeconds = 30;

    /// <summary>The shares of the window's height between which the lanes lie, clear of the rim and the top bar.</summary>
    private const float LowestLane = 0.15f;
    private const float HighestLane = 0.8f;

    /// <summary>How many steps across the lanes' range of the window's height are looked at for the lanes that hide the least.</summary>
    private const int LaneSamples = 120;

    /// <summary>How much more of a column than the least a lane may hide and still count among those that hide the least.</summary>
    private const float HiddenSlack = 0.02f;

    /// <summary>The share of the window's height within which a button's foot stands on the window's foot.</summary>
    private const float FootShare = 0.05f;

    /// <summary>The side of the pixie's picture on the map, in world units, at a scale of one.</summary>
    private const float PictureSize = 128 / ArtPixelsPerUnit;

    private static readonly Vector2 minMaxHeight = new(0.15f, 0.35f);
    /// <summary>
    /// The range of a pixie's scale: its picture shows about as large as the crops it brings, at every zoom, as the items do,
    /// rather than looming over the board at the closest zoom.
    /// </summary>
    private static readonly Vector2 scaleRange = new(0.6f, 0.7f);

    private RewardConfig? reward;

    static Pixi() => Statics.ResetOnBoot(() => isViewOpen = false);

    /// <summary>Pixies wait in the air while the player is busy with a view.</summary>
    public static bool isViewOpen { get; set; }

    /// <summary>From right to left on screen, the way the picture faces.</summary>
    public static Vector3 Heading => -MapSpace.Right;

    /// <summary>Along the ground, across the heading.</summary>
    public static Vector3 Sideways => Vector3.Cross(Vector3.UnitY, Heading);

    /// <summary>Where a group of pixies sets out: just beyond the right edge of the view.</summary>
    public static Vector3 EntryPoint => (CameraMovement.Instance.Position - (Heading * StartDistance)) with { Y = 0 };

    /// <summary>
    /// Where the next pixie sets out: beyond the right edge, in the widest gap across the view's height that the pixies in flight
    /// leave, and never in the lane of the place where the player points or holds an item, nor, where the view leaves room, of
    /// the places where the player last took or dropped one, so that none flies over what the player works on. Its lane keeps
    /// off the columns of the HUD's buttons along the window's sides, as the quests' and the Shovel over the row along the
    /// foot, where the view leaves room for it: a pixie that crosses behind them reads as lost under the HUD.
    /// </summary>
    public static Vector3 NextEntry(IEnumerable<Pixi> flying)
    {
        var entry = EntryPoint;
        var (top, bottom) = (LaneAt(entry, HighestLane), LaneAt(entry, LowestLane));
        var (low, high) = (MathF.Min(top, bottom), MathF.Max(top, bottom));
        var worked = ItemMovementHelper.Current?.WorkedSince(WorkedSeconds) ?? [];
        var focus = (OnGround(Pointer.Position, out var held) ? worked.Prepend(held) : worked)
            .Select(place => Vector3.Dot(place - entry, Sideways)).ToList();
        var lanes = flying.Where(pixi => pixi.IsAlive()).Select(pixi => Vector3.Dot(pixi.Position - entry, Sideways)).ToList();
        // Where the columns and the row of buttons along the window's foot leave no room, the lanes keep off the columns only;
        // where those leave none either, as at the closest zoom in a low window, where the Shovel stands in the gap between
        // the columns and the row, the lanes run where a pixie hides the least of any of them.
        var columns = HudColumn.All().ConvertAll(column => (Foot: column.Y, Top: column.Y + column.Height));
        List<(float Foot, float Top)> hud = [.. columns, (0, FootRowTop())];
        var room = new[] { hud, columns }.Select(kept => Without([(low, high)], kept.Select(band => Band(entry, band.Foot, band.Top))))
            .FirstOrDefault(stretches => stretches.Count > 0) ?? LeastHidden(entry, hud);

        // One draw for each pixie, whatever the lanes, so that the order of draws does not hang on the view.
        var waver = Chance.Range(-1f, 1f);
        return entry + (Sideways * OpenLane(room, focus, lanes, waver));
    }

    /// <summary>
    /// The lanes, across the heading, in which a pixie's picture would reach into a band of the window's height as it bobs,
    /// the band given in window points from the bottom: those whose ground lies less than half the picture below the band's
    /// top, or less than half the picture and the bob's height above its foot.
    /// </summary>
    private static (float From, float To) Band(Vector3 entry, float foot, float top)
    {
        var (half, rise) = Reach(entry);
        var (from, to) = (LaneAt(entry, (foot - half - rise) / Screen.Size.Y), LaneAt(entry, (top + half) / Screen.Size.Y));
        return (MathF.Min(from, to), MathF.Max(from, to));
    }

    /// <summary>How far a pixie's picture reaches from its ground on screen, in window points: half the picture each way, and the bob's height up.</summary>
    private static (float Half, float Rise) Reach(Vector3 entry)
    {
        var camera = CameraMovement.Instance.Camera;
        var (ground, points) = (camera.WorldToScreen(entry), Screen.Size.Y / (2 * camera.Size));
        var rise = camera.WorldToScreen(entry + (Vector3.UnitY * minMaxHeight.Y)).Y - ground.Y;
        return (PictureSize * scaleRange.Y / 2 * points, rise);
    }

    /// <summary>
    /// The stretches of lanes, in order across the heading, in which a pixie's picture, as it bobs, hides the least share of
    /// the height of any one band of the window's height, in window points from the bottom: a tall column's foot rather than
    /// all of a lone button, as the Shovel, that stands in the only gap between the columns and the row along the foot.
    /// </summary>
    private static List<(float From, float To)> LeastHidden(Vector3 entry, List<(float Foot, float Top)> bands)
    {
        var (half, rise) = Reach(entry);
        var shown = bands.FindAll(band => band.Top > band.Foot);
        var lanes = Enumerable.Range(0, LaneSamples + 1).Select(step => float.Lerp(LowestLane, HighestLane, step / (float)LaneSamples)).Select(share =>
        {
            var (foot, top) = ((share * Screen.Size.Y) - half, (share * Screen.Size.Y) + half + rise);
            var hidden = shown.Select(band => Math.Max(0, Math.Min(top, band.Top) - Math.Max(foot, band.Foot)) / (band.Top - band.Foot)).DefaultIfEmpty(0).Max();
            return (Lane: LaneAt(entry, share), Hidden: hidden);
        }).ToList();

        // The lanes a sample apart that hide no more than the least, run by run.
        var least = lanes.Min(lane => lane.Hidden) + HiddenSlack;
        List<(float From, float To)> stretches = [];
        for (var index = 0; index < lanes.Count; index++)
        {
            if (lanes[index].Hidden > least)
            {
                continue;
            }

            var start = index;
            while (index + 1 < lanes.Count && lanes[index + 1].Hidden <= least)
            {
                index++;
            }

            stretches.Add((MathF.Min(lanes[start].Lane, lanes[index].Lane), MathF.Max(lanes[start].Lane, lanes[index].Lane)));
        }

        return [.. stretches.OrderBy(stretch => stretch.From)];
    }

    /// <summary>The top of the row of the HUD's buttons that stand on the window's foot, in window points, or the foot itself.</summary>
    private static float FootRowTop() => HudClearance.Parts(withDrawn: false)
        .Where(part => part.Y <= Screen.Size.Y * FootShare && part.Width < Screen.Size.X / 4).Select(part => part.Y + part.Height).DefaultIfEmpty(0).Max();

    /// <summary>
    /// The lane, within the stretches of room and outside the bands around the places worked on, farthest from the lanes in
    /// flight. An edge of the room or of a band counts as a mirror, so a lane may run along it. Waver, from -1 to 1, moves the
    /// lane within a sixth of its room. Where the bands leave no room, the oldest place gives up its band, one after another;
    /// where the band of the latest alone fills the room, the lane is the one just beside it on the side of the room's middle.
    /// </summary>
    /// <param name="room">The stretches across the heading where a lane may run, in order.</param>
    /// <param name="focus">The places worked on, across the heading, the latest first.</param>
    private static float OpenLane(List<(float From, float To)> room, List<float> focus, List<float> lanes, float waver)
    {
        for (var kept = focus.Count; kept >= Math.Min(focus.Count, 1); kept--)
        {
            if (Widest(Without(room, focus.Take(kept).Select(place => (place - Clearance, place + Clearance))), lanes) is { } found)
            {
                return float.Clamp(found.Lane + (waver * found.Room / 6), found.From, found.To);
            }
        }

        var (low, high, centre) = (room[0].From, room[^1].To, focus[0]);
        return centre < (low + high) / 2 ? centre + Clearance : centre - Clearance;
    }

    /// <summary>What is left of the stretches once the bands are taken out of them.</summary>
    private static List<(float From, float To)> Without(List<(float From, float To)> stretches, IEnumerable<(float From, float To)> bands)
    {
        var open = stretches;
        foreach (var band in bands)
        {
            open = [.. open.SelectMany(stretch => new[] { (stretch.From, MathF.Min(stretch.To, band.From)), (MathF.Max(stretch.From, band.To), stretch.To) })
                .Where(stretch => stretch.Item2 >= stretch.Item1).Select(stretch => (From: stretch.Item1, To: stretch.Item2))];
        }

        return open;
    }

    /// <summary>Of the gaps that the lanes in flight leave in the stretches, the widest, or none where no stretch is open.</summary>
    private static (float Lane, float Room, float From, float To)? Widest(IEnumerable<(float From, float To)> open, IReadOnlyCollection<float> lanes)
    {
        (float Lane, float Room, float From, float To)? best = null;
        foreach (var (from, to) in open)
        {
            // A lane that has just left the stretch, by rounding or a move of the view, still holds its edge.
            var inside = lanes.Where(lane => lane > from - Clearance && lane < to + Clearance)
                .Select(lane => float.Clamp(lane, from, to)).Order().ToList();
            var gaps = inside.Count == 0
                ? [(Lane: (from + to) / 2, Room: to - from)]
                : inside.Zip(inside.Skip(1), (a, b) => (Lane: (a + b) / 2, Room: b - a))
                    .Append((Lane: from, Room: 2 * (inside[0] - from)))
                    .Append((Lane: to, Room: 2 * (to - inside[^1])));
            foreach (var gap in gaps.Where(gap => best is not { } kept || gap.Room > kept.Room))
            {
                best = (gap.Lane, gap.Room, from, to);
            }
        }

        return best;
    }

    /// <summary>
    /// Whether the pixie crosses the view, or flies towards it from beyond its right edge: one that has left by the left edge,
    /// or that the player's panning has left above or below the view, is out of sight.
    /// </summary>
    public bool IsOnItsWayAcross()
    {
        var seen = CameraMovement.Instance.Camera.WorldToViewport(Position);
        return seen.X >= 0 && seen.Y is >= 0 and <= 1;
    }

    protected virtual string PictureKey => pictureKey;

    /// <summary>The sideways offset from the entry point of the ground under a share of the window's height.</summary>
    private static float LaneAt(Vector3 entry, float heightShare) =>
        OnGround(new Vector2(Screen.Size.X / 2, Screen.Size.Y * heightShare), out var point) ? Vector3.Dot(point - entry, Sideways) : 0;

    /// <summary>The point of the ground plane under a window point, wherever the map has ground or not.</summary>
    private static bool OnGround(Vector2 screenPoint, out Vector3 point)
    {
        var ray = CameraMovement.Instance.Camera.ScreenToRay(screenPoint);
        var distance = ray.Direction.Y < 0 ? -ray.Origin.Y / ray.Direction.Y : -1;
        point = ray.Origin + (ray.Direction * distance);
        return distance >= 0;
    }

    /// <summary>Sends pixies one after another from just beyond the view, each in a lane of its own.</summary>
    /// <param name="gap">The range of the wait before each, in seconds.</param>
    public static IEnumerator<Wait> Flock<TPixi>(SceneObject parent, Template<TPixi> template, int count, Vector2 gap, ICollection<Pixi> into, Action<TPixi> init)
        where TPixi : Pixi
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(Chance.Range(gap.X, gap.Y));
            var pixi = parent.AddChild(template.Build().Placed(NextEntry(into)));
            into.Add(pixi);
            init(pixi);
        }
    }

    /// <param name="rewardData">None to draw a crop at the first tap.</param>
    public virtual void Init(RewardConfig? rewardData) => reward = rewardData;

    public override void OnPointerDown() => CanMove = false;

    public override void SyncPosition(Vector3 point) => Position = point;

    public override void OnPointerUp() => CanMove = true;

    public override void OnClick()
    {
        // Only the island keeps a pool of crops; elsewhere a pixie without a reward has nothing to give.
        reward ??= PixiHelper.Current?.GetFromCropPool(1).FirstOrDefault();
        if (reward is null || !AreaManager.Instance.AddItem(this, reward.itemID, reward.level, isReady: false))
        {
            PendingRewards.ShowAreaFull();
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.Pixie);
        DailyTaskManager.Current?.UpdateTask(DailyMissionType.CollextPixie, 1);
        Object.Destroy();
    }

    protected override void OnAttach() => BuildBody(
        new BoxCollider(Layers.Pixie) { Center = new Vector3(0, 0.1f, 0), Size = new Vector3(1.1f) },
        Make(new ParticleEmitter(Particles.PixieTrail) { PlayOnEnable = true, SortingOrder = -1 }).Placed(MapSpace.OnScreen(0.4f, -0.2f)),
        Centred(PictureKey));

    protected override void OnCreate()
    {
        Object.LocalScale = Vector3.Zero;
        this.ScaleTo(Chance.Range(scaleRange.X, scaleRange.Y), AppearSeconds);
        StartRoutine(Bob(minMaxHeight, animationTime));
    }

    protected override void OnFrame()
    {
        if (CanMove && !isViewOpen)
        {
            Position += Heading * speed * Time.Delta;
        }
    }

    protected override void OnDestroy() => pixiBehaviour.OnPixiDestroy(this);
}
