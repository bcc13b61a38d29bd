namespace Quorvale.Game.Shop;

/// <summary>A bubble that floats over a map and holds rewards until the player pops it. Each map has its own kind.</summary>
public abstract class BaseRewardBubble : Component, IFloater
{
    private const float Height = 2;
    private const float PopInDelay = 0.4f;
    private const float PopInSeconds = 0.45f;

    /// <summary>From the ground under the pointer to where a floating bubble covers it.</summary>
    private static readonly Vector3 positionOffset = new(Height, 0, -Height);

    private static readonly Vector2[] IconSpots = [new(0, 0.06f), new(-0.27f, -0.26f), new(0.27f, -0.26f)];

    private SpriteRenderer[] render = [];

    public void SyncPosition(Vector3 point) => Position = (point + positionOffset) with { Y = positionOffset.Y + Height };

    public abstract void Init(Dictionary<string, object> data);

    public abstract void InitWithReward(IEnumerable<RewardConfig> rewards);

    public virtual void OnPointerDown()
    {
    }

    public virtual void OnPointerUp() => SaveData();

    public abstract void OnClick();

    public abstract void SaveData();

    public abstract Dictionary<string, object> GetSaveData();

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
        var body = new SceneObject("Body").Containing([Centred(Picture.Get("world/bubble"), order: 0), .. render]);
        var drift = new AnimationClip("Drift", 3, t => body.LocalPosition = MapSpace.Up * (0.06f * MathF.Sin(t * MathF.Tau)), Loops: true);
        Object.Containing(body).With(
            new SortingGroup { Layer = SortLayer.PickItem },
            new BoxCollider(Layers.Bubble) { Size = new Vector3(0.95f) },
            new Animator(drift) { DefaultState = drift.Name });
    }

    protected override void OnEnable()
    {
        Object.LocalScale = Vector3.Zero;
        this.ScaleTo(1, PopInSeconds).Eased(Curve.Spring).Delayed(PopInDelay);
    }

    private static SpriteRenderer Centred(Picture? picture, int order) =>
        MapSprite(picture, order: order).Configure(sprite => sprite.Pivot = new Vector2(0.5f));
}
