using Quorvale.Engine;
using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.EventMap;

/// <summary>
/// Sends flocks of pixies across the event map every few minutes, while none of the last is left, and ad pixies beside
/// them while a video is ready. What they bring follows the furthest area that the player has opened; the ad pixies'
/// videos are limited per visit and per period, counted in the event's record.
/// </summary>
public sealed class ActiveEventPixiHelper(ActiveEventPixiSettings settings) : SerializedManager<ActiveEventPixiHelper>
{
    private static readonly Vector2 PixiGap = new(2, 4);
    private static readonly Vector2 AdPixiGap = new(0.5f, 2);

    private readonly List<Pixi> pixis = [];
    private readonly AdPixiAllowance allowance = new();
    private readonly Template<Pixi> pixiPrefab = new(() => Make(new Pixi(new ActiveEventPixiBehaviour(), settings.pixiPicture)));
    private readonly Template<EventAdPixi> adPixiPrefab = new(() => Make(new EventAdPixi(settings.adPixiPicture)));

    public static string ADPIXI_PER_DAY => Key + "adPixiPerDay";

    public static string ADPIXI_RESET_TIMER_KEY => Key + "adPixiResetTimerKey";

    public IReadOnlyList<Pixi> Pixies => pixis;

    /// <summary>Videos watched on ad pixies in this visit and in the current period.</summary>
    public (int Session, int Day) Watched => (allowance.PerSession, allowance.PerDay);

    private static string Key => ActiveEventDataManager.Current?.DataSaveKey ?? "";

    public bool CanAddPixi() => pixis.Count == 0;

    public void RemovePixi(Pixi pixi) => pixis.Remove(pixi);

    public void PixiAdWatched()
    {
        allowance.Watched();
        SaveData();
    }

    public void CreatePixies() => StartRoutine(Pixi.Flock(
        Object, pixiPrefab, Chance.Range(settings.minPixiCount, settings.maxPixiCount), PixiGap, pixis,
        pixi => pixi.Init(GetDataAccoringLevel()?.GetRewards().FirstOrDefault())));

    /// <summary>A release of ad pixies, while the visit and the period allow another video.</summary>
    public void CreateAdPixies()
    {
        if (allowance.Allows(settings.maxAdPixiPerSession, settings.maxAdPixiPerDay))
        {
            var count = Chance.Range(settings.minAdPixiCount, settings.maxAdPixiCount);
            StartRoutine(Pixi.Flock(Object, adPixiPrefab, count, AdPixiGap, pixis, pixi => pixi.Init(GetAdDataAccoringLevel() ?? new())));
        }
    }

    public RewardData? GetDataAccoringLevel() => ByFurthestArea(settings.pixiReward);

    public EventAdPixiRewardData? GetAdDataAccoringLevel() => ByFurthestArea(settings.adPixiRewardDatas);

    public void SetData()
    {
        var hub = ActiveEventDataManager.Instance;
        if (allowance.Load(hub.GetOtherData<int>(ADPIXI_PER_DAY), hub.GetOtherData<DateTime>(ADPIXI_RESET_TIMER_KEY), settings.resetHourForAdPixi))
        {
            SaveData();
        }
    }

    public void SaveData()
    {
        ActiveEventDataManager.Instance.SaveOtherData(ADPIXI_PER_DAY, allowance.PerDay);
        ActiveEventDataManager.Instance.SaveOtherData(ADPIXI_RESET_TIMER_KEY, allowance.ResetTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetData();
    }

    protected override void OnStart() => StartRoutine(SendPixies());

    /// <summary>The table of the highest area that is open, or that of key 0 before any is or when that area has none.</summary>
    private static T? ByFurthestArea<T>(Dictionary<int, T> tables)
        where T : class
    {
        var opened = ActiveEventDataManager.Instance.GetAreaUnlockList();
        return (opened.Count > 0 ? tables.GetValueOrDefault(opened.Max()) : null) ?? tables.GetValueOrDefault(0);
    }

    private IEnumerator<Wait> SendPixies()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(settings.minWaitInSecond, settings.maxWaitInSecond));
            if (CanAddPixi())
            {
                CreatePixies();
                if (AdConfigManager.Instance.IsAdAvailable())
                {
                    CreateAdPixies();
                }
            }
        }
    }
}
