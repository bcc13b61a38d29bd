using Quorvale.Engine;
using Quorvale.Engine.Animation;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Tweens;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Shop;

/// <summary>A pixie that crosses the map with a crop for whoever taps it. Every other kind of pixie flies as this one does.</summary>
/// <param name="pictureKey">The pixie's look, which differs by map.</param>
public class Pixi(BasePixiBehaviour pixiBehaviour, string pictureKey = "world/pixie") : Flyer
{
    private const float speed = 0.7f;
    private const float animationTime = 1.6f;
    private const float AppearSeconds = 0.4f;
    private const float StartDistance = 10.5f;

    private static readonly Vector2 minMaxHeight = new(0.15f, 0.35f);
    private static readonly Vector2 scaleRange = new(0.72f, 0.86f);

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

    /// <summary>How far sideways of the entry point a pixie of the group may start.</summary>
    public static float EntrySpread => CameraMovement.Instance.LeftCollider.Size.Y / PixiHelper.Divider;

    protected virtual string PictureKey => pictureKey;

    /// <summary>Sends pixies one after another from just beyond the view, each a little sideways of the last.</summary>
    /// <param name="gap">The range of the wait before each, in seconds.</param>
    public static IEnumerator<Wait> Flock<TPixi>(SceneObject parent, Template<TPixi> template, int count, Vector2 gap, ICollection<Pixi> into, Action<TPixi> init)
        where TPixi : Pixi
    {
        var startPoint = EntryPoint;
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(Chance.Range(gap.X, gap.Y));
            var pixi = parent.AddChild(template.Build().Placed(startPoint + (Sideways * Chance.Range(-EntrySpread, EntrySpread))));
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
