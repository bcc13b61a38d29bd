using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Shop;

/// <summary>Makes, saves and restores the main map's item balloons, and hangs an offer balloon over each area that is for sale.</summary>
public sealed class BalloonHelper(BalloonItemPurchaseValues balloonItemPurchaseValues) : SerializedManager<BalloonHelper>
{
    public const string File = "shops/balloons.json";
    public const string DataSaveKey = "balloonsdata";

    /// <summary>Straight towards the camera, so that a new balloon appears in the middle of the view.</summary>
    private static readonly Vector3 spawnOffset = new(1.2f, 1.2f, -1.2f);

    /// <summary>Along the ground towards the top of the screen, so that an offer balloon leaves its area's items in view.</summary>
    private static readonly Vector3 OverArea = new(-2, 0, 2);

    /// <summary>Each item balloon with its record as last saved.</summary>
    private readonly OrderedDictionary<Balloon, Dictionary<string, object>> balloons = [];
    private readonly List<IAPMapBalloon> iAPMapBalloons = [];
    private Vector3 pos;

    public static bool IsBalloonEnable => RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.BUILDING_BALLOON_ENABLE);

    public IReadOnlyList<Balloon> Balloons => balloons.Keys;

    public IReadOnlyList<IAPMapBalloon> OfferBalloons => iAPMapBalloons;

    private static Template<ItemBuyBalloon> balloonTemplate => ItemCatalogManager.Instance.otherTemplateHolder.balloonTemplate;

    public int GetFirstLevelItem(int itemId) => balloonItemPurchaseValues.GetFirstLevel(itemId);

    public int GetGemsCount(int itemId, int itemLevel) => balloonItemPurchaseValues.GetGemsCount(itemId, itemLevel, isActiveOffer: true);

    public int GetOfferPercentage(int itemId, int itemLevel) => balloonItemPurchaseValues.GetOfferPercentage(itemId, itemLevel);

    public bool IsActiveOffer(int itemId, int itemLevel) => balloonItemPurchaseValues.IsActiveOffer(itemId, itemLevel);

    public bool CanAddNewBalloon(int itemId, int itemLevel) => balloonItemPurchaseValues.CanAddBallon(itemId, itemLevel);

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

        var balloon = Object.AddChild(balloonTemplate.Build().Placed(pos + spawnOffset));
        balloons.Add(balloon, []);
        balloon.InitWithItem(itemId, itemLevel);
        AnalyticsEventManager.Instance.LogEvent_IAPBalloonData(itemId, itemLevel, "Triggered");
    }

    public void AddBalloonForCharacter(int itemId, int itemLevel, List<BaseCell> cells)
    {
        if (ITutorialManager.OfMap is { IsTutorialRunning: false } && CharacterManager.Current?.IsCharacterItem(itemId) == true)
        {
            AddBalloon(itemId, itemLevel);
        }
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
            var balloon = balloonTemplate.Create(Object);
            balloons.Add(balloon, record);
            balloon.Init(record);
        }
    }

    public void AddIAPBalloon(IAPMapBalloon balloon)
    {
        if (!iAPMapBalloons.Contains(balloon))
        {
            iAPMapBalloons.Add(balloon);
        }
    }

    public void RemoveIAPBalloon(int areaId)
    {
        if (iAPMapBalloons.Find(balloon => balloon.AreaId == areaId) is { } bought)
        {
            iAPMapBalloons.Remove(bought);
            bought.PurchaseSuccess();
        }
    }

    protected override void OnStart()
    {
        ItemUpgradeManager.Instance.RegisterOnItemUpgrade(AddBalloonForCharacter);
        LoadSaveBalloon();
        Object.Containing(AreaManager.Instance.Areas.Where(area => area.IsIAPArea)
            .Select(area => Make(new IAPMapBalloon(area.AreaId)).Placed(area.Position + OverArea)));
    }
}
