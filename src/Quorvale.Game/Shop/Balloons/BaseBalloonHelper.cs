using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>
/// Makes, saves and restores one map's item balloons and answers their prices. Each map keeps them under a key of its own
/// and chooses their look.
/// </summary>
public abstract class BaseBalloonHelper<T>(BalloonItemPurchaseValues prices) : SerializedManager<T>
    where T : BaseBalloonHelper<T>
{
    /// <summary>Each item balloon with its record as last saved.</summary>
    private readonly OrderedDictionary<Balloon, Dictionary<string, object>> balloons = [];
    private Vector3 pos;

    public static bool IsBalloonEnable => RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.BUILDING_BALLOON_ENABLE);

    public IReadOnlyList<Balloon> Balloons => balloons.Keys;

    /// <summary>The preference key of the map's balloons.</summary>
    public abstract string DataSaveKey { get; }

    protected abstract Template<ItemBuyBalloon> BalloonTemplate { get; }

    /// <summary>From the ground in the middle of the view to where a new balloon appears.</summary>
    protected abstract Vector3 SpawnOffset { get; }

    public int GetFirstLevelItem(int itemId) => prices.GetFirstLevel(itemId);

    public int GetGemsCount(int itemId, int itemLevel) => prices.GetGemsCount(itemId, itemLevel, isActiveOffer: true);

    public int GetOfferPercentage(int itemId, int itemLevel) => prices.GetOfferPercentage(itemId, itemLevel);

    public bool IsActiveOffer(int itemId, int itemLevel) => prices.IsActiveOffer(itemId, itemLevel);

    public virtual bool CanAddNewBalloon(int itemId, int itemLevel) => prices.CanAddBallon(itemId, itemLevel);

    public void AddBalloon(int itemId, int itemLevel)
    {
        if (!IsBalloonEnable || !CanAddNewBalloon(itemId, itemLevel))
        {
            return;
        }

        // The camera's own coordinates nudge the point a few pixels off the middle of the screen.
        var camera = InputManager.EventCamera;
        var centerPos = new Vector2(camera.Position.X + ((int)Screen.Width / 2), camera.Position.Y + ((int)Screen.Height / 2));
        if (Colliders.Raycast(camera.ScreenToRay(centerPos), LayerMask.All, out var hit))
        {
            pos = hit.Point;
        }

        var balloon = Object.AddChild(BalloonTemplate.Build().Placed(pos + SpawnOffset));
        balloons.Add(balloon, []);
        balloon.InitWithItem(itemId, itemLevel);
        AnalyticsEventManager.Instance.LogEvent_IAPBalloonData(itemId, itemLevel, "Triggered");
    }

    public void SaveBalloon(Balloon balloon)
    {
        if (balloons.ContainsKey(balloon))
        {
            balloons[balloon] = balloon.GetSaveData();
            Save();
        }
    }

    public void RemoveBalloon(Balloon balloon)
    {
        if (balloons.Remove(balloon))
        {
            Save();
        }
    }

    public void Save() => PlayerPrefbsHelper.SetJson(DataSaveKey, balloons.Values.ToList());

    public void LoadSaveBalloon()
    {
        var data = PlayerPrefbsHelper.GetJson<List<Dictionary<string, object>?>>(DataSaveKey) ?? [];
        foreach (var record in data.OfType<Dictionary<string, object>>())
        {
            var balloon = BalloonTemplate.Create(Object);
            balloons.Add(balloon, record);
            balloon.Init(record);
        }
    }
}
