using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Shop;

/// <summary>
/// A bubble that floats over a map and holds rewards until the player pops it. Each map has its own kind; all keep the
/// same record, its position and its rewards still to place.
/// </summary>
public abstract class BaseRewardBubble : Component, IFloater
{
    protected const string POSITION = "Position";
    protected const string PENDING_REWARD = "PendingReward";

    private const float Height = 2;

    /// <summary>How wide a bubble is drawn, in world units.</summary>
    public const float Width = 1.4f;
    /// <summary>How far a bubble drifts up and down as it floats, in world units.</summary>
    public const float Drift = 0.06f;

    private const float PopInDelay = 0.4f;
    private const float PopInSeconds = 0.45f;

    /// <summary>How long a bubble takes to float out from under the HUD that a move of the camera brought over it.</summary>
    private const float GlideSeconds = 0.35f;

    /// <summary>The share of a bubble's width that its round body fills along each side of its square.</summary>
    private const float RoundShare = 0.8f;

    /// <summary>From the ground under the pointer to where a floating bubble covers it.</summary>
    private static readonly Vector3 positionOffset = new(Height, 0, -Height);

    private static readonly Vector2[] IconSpots = [new(0, 0.06f), new(-0.27f, -0.26f), new(0.27f, -0.26f)];

    // The bubbles that come out while a view hands out its gifts to be taken at once, or none while no one takes them.
    private static List<BaseRewardBubble>? takenAsTheyComeOut;

    private SpriteRenderer[] render = [];
    private SpriteRenderer body = null!;
    private Func<Vector3>? landing;
    private Func<Vector3, Vector3>? clearSpot;
    private Func<Box, bool>? overFog;

    // Where the camera stood in the last frame, and where it last came to rest, by its place and zoom.
    private (Vector3 Position, float Size)? lastView;
    private (Vector3 Position, float Size)? restedView;

    public bool HasPanddingReward => Entries.Count > 0;

    /// <summary>Whether it is placing what it holds, as it bursts.</summary>
    public bool IsBursting { get; private set; }

    public IReadOnlyList<RewardConfig> PendingRewards => Entries;

    /// <summary>The rewards still to place, in order.</summary>
    protected List<RewardConfig> Entries { get; set; } = [];

    /// <summary>The bubble and the icons of what it holds, as they show on the map.</summary>
    public IEnumerable<SpriteRenderer> Pictures => [.. render.Prepend(body)];

    /// <summary>The bubble's sphere, without the icons inside, whose pictures may hang out of it with their shadows and bows.</summary>
    public SpriteRenderer Sphere => body;

    /// <summary>The icon slots, in order.</summary>
    protected IReadOnlyList<SpriteRenderer> Icons => render;

    /// <summary>The bubble's own picture.</summary>
    protected virtual string BodyPicture => "world/bubble";

    /// <summary>
    /// Where the sphere shows in the window at its full size where the bubble stands, as it will once grown in, or a bubble's
    /// width around it before its picture is in.
    /// </summary>
    public Box RestingSphere
    {
        get
        {
            var camera = Camera.Main!;
            var (painted, scale, at) = (PointerAim.PicturesBoxOf(PointerAim.Target.Of(this)), Object.LocalScale.X, camera.WorldToScreen(Position));
            if (painted is { Width: > 0 } && scale > 0)
            {
                return Box.Around(at + ((painted.Center - at) / scale), painted.Size / scale);
            }

            return Box.Around(at, new Vector2(PointerAim.Unit(camera, Position) * Width));
        }
    }

    /// <summary>
    /// Runs <paramref name="handOut"/>, as the close of a view that gathered gifts, and pops at once each bubble that it brings
    /// out, as a press on it on the map does.
    /// </summary>
    public static void TakeAsTheyComeOut(Action handOut)
    {
        List<BaseRewardBubble> taken = [];
        takenAsTheyComeOut = taken;
        try
        {
            handOut();
        }
        finally
        {
            takenAsTheyComeOut = null;
        }

        taken.ForEach(bubble => bubble.OnClick());
    }

    /// <summary>Brings a filled bubble out on the map, where a view hands over what it gathered.</summary>
    public void ComeOut()
    {
        Object.SetActive(true);
        takenAsTheyComeOut?.Add(this);
    }

    /// <summary>Where a new bubble is to stand, found when it first comes out.</summary>
    public void LandsAt(Func<Vector3> spot) => landing = spot;

    /// <summary>
    /// Where the bubble goes from where it stands once the camera, moved later, has brought the HUD over it, or where it is
    /// found to stand over the fog or the clouds, by where its sphere shows in the window, as one saved there.
    /// </summary>
    public void KeepsClearBy(Func<Vector3, Vector3> spot, Func<Box, bool> isOverFog) => (clearSpot, overFog) = (spot, isOverFog);

    public void SyncPosition(Vector3 point) => Position = (point + positionOffset) with { Y = positionOffset.Y + Height };

    /// <summary>Restores a saved bubble.</summary>
    public virtual void Init(Dictionary<string, object> data)
    {
        ReadSaveData(data);
        SetRender(Entries);
    }

    /// <summary>Adds rewards to those it holds, and saves it.</summary>
    public virtual void InitWithReward(IEnumerable<RewardConfig> rewards)
    {
        Entries.AddRange(rewards);
        ShowAndSave();
    }

    public virtual void OnPointerDown()
    {
    }

    public virtual void OnPointerUp() => SaveData();

    /// <summary>Places what the board has room for. What is left stays, saved; an empty bubble bursts.</summary>
    public void OnClick()
    {
        PlacePendingRewards();
        ShowAndSave();
        if (HasPanddingReward)
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.AreaFull);
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.Reward);
        RemoveFromList();
        Object.Destroy();
    }

    public abstract void SaveData();

    /// <summary>The rewards are left out when none is left.</summary>
    public virtual Dictionary<string, object> GetSaveData()
    {
        var data = new Dictionary<string, object> { [POSITION] = new CustomVector3(Position) };
        if (HasPanddingReward)
        {
            data[PENDING_REWARD] = Entries.ToList();
        }

        return data;
    }

    /// <summary>Restores the position and the rewards of a record; a missing position is (0, 3, 0).</summary>
    protected void ReadSaveData(Dictionary<string, object> data)
    {
        Position = data.GetJObjectCast(POSITION, new CustomVector3(new Vector3(0, 3, 0))).GetVector();
        Entries = [.. data.GetJObjectCast<List<RewardConfig>>(PENDING_REWARD)?.OfType<RewardConfig>() ?? []];
    }

    /// <summary>Takes the bubble off its helper's list and its record out of the save.</summary>
    protected abstract void RemoveFromList();

    /// <summary>Shows what is left and saves it.</summary>
    protected virtual void ShowAndSave()
    {
        SetRender(Entries);
        SaveData();
    }

    /// <summary>
    /// Places the rewards near the bubble, in order, until one finds no room. It bursts as it places them, and the cells under
    /// it are theirs first: it hides none of them meanwhile.
    /// </summary>
    protected void PlacePendingRewards()
    {
        IsBursting = true;
        try
        {
            while (Entries is [var next, ..] && AreaManager.Instance.AddItem(this, next.itemID, next.level, isReady: true))
            {
                Entries.RemoveAt(0);
            }
        }
        finally
        {
            IsBursting = false;
        }
    }

    /// <summary>Shows each different picture once, as far as there is room.</summary>
    protected void SetRender(IEnumerable<RewardConfig> rewards)
    {
        var pictures = rewards.Select(reward => reward.GetRewardSprite()).Distinct().ToList();
        foreach (var (index, icon) in render.Index())
        {
            icon.Sprite = pictures.ElementAtOrDefault(index);
            icon.Object.LocalScale = new Vector3(pictures.Count == 1 ? 0.8f : 0.55f);
        }
    }

    protected override void OnAttach()
    {
        render = [.. IconSpots.Select((spot, index) => Centred(null, order: index + 1).Placed(MapSpace.OnScreen(spot.X, spot.Y)))];
        body = Centred(Picture.Get(BodyPicture), order: 0);
        var floating = new SceneObject("Body").Containing([body, .. render]);
        var drift = new AnimationClip("Drift", 3, t => floating.LocalPosition = MapSpace.Up * (Drift * MathF.Sin(t * MathF.Tau)), Loops: true);
        Object.Containing(floating).With(
            new SortingGroup { Layer = SortLayer.PickItem },
            new BoxCollider(Layers.Bubble) { Size = new Vector3(0.95f) },
            new Animator(drift) { DefaultState = drift.Name },
            // The player taps it as an item's bubble, so a framed place keeps it off the HUD as it keeps those.
            new MapMark(() => true, () => 1, () => PointerAim.PicturesBoxOf(PointerAim.Target.Of(this))));
    }

    protected override void OnEnable()
    {
        if (landing is { } land)
        {
            landing = null;
            Position = land();
            SaveData();
        }

        Object.LocalScale = Vector3.Zero;
        this.ScaleTo(1, PopInSeconds).Eased(Curve.Spring).Delayed(PopInDelay);
        restedView = lastView = ViewNow();
    }

    /// <summary>
    /// A bubble is there to be pressed: where the camera comes to rest with a button of the HUD or the interface over the map
    /// over it, or with the window's edge cutting it, as a lesson's framing or a pan brings, it floats out to a clear spot
    /// near by; and so it does off the fog or the clouds, where it reads as a thing of the locked land.
    /// </summary>
    protected override void OnFrame()
    {
        // A hand that holds or flings the map moves it on from frame to frame: the bubble waits for it to settle.
        var view = ViewNow();
        var isResting = view is not null && view == lastView;
        lastView = view;
        if (clearSpot is null || !isResting || view == restedView)
        {
            return;
        }

        restedView = view;
        var sphere = RestingSphere;
        var (body, window) = (Box.Around(sphere.Center, sphere.Size * RoundShare), new Box(Vector2.Zero, Screen.Size));
        var isHidden = !window.Contains(body) || HudClearance.Parts(withDrawn: true).Concat(MapCover.All()).Any(body.Overlaps) || overFog?.Invoke(sphere) == true;
        if (window.Contains(sphere.Center) && isHidden && clearSpot(Position) is var spot && spot != Position)
        {
            this.MoveTo(spot, GlideSeconds).Eased(Ease.OutQuad).OnComplete(SaveData);
        }
    }

    /// <summary>Where the camera stands, or none while it glides or the player holds the map.</summary>
    private static (Vector3 Position, float Size)? ViewNow() =>
        CameraMovement.Current is { IsMoving: false } camera && Pointer.Touch is null ? (camera.Camera.Position, camera.Camera.Size) : null;

    private static SpriteRenderer Centred(Picture? picture, int order) =>
        MapSprite(picture, order: order).Configure(sprite => sprite.Pivot = new Vector2(0.5f));
}
