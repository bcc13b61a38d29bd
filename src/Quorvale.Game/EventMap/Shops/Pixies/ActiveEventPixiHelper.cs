using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>
/// Sends flocks of pixies across the event map every few minutes, while none of the last is left, and ad pixies beside
/// them while a video is ready. What they bring follows the furthest area that the player has opened; the ad pixies'
/// videos are counted in the event's record.
/// </summary>
public sealed class ActiveEventPixiHelper(ActiveEventPixiSettings settings) : MapPixiHelper<ActiveEventPixiHelper>(settings)
{
    private static readonly Vector2 PixiGap = new(2, 4);
    private static readonly Vector2 AdPixiGap = new(0.5f, 2);

    private readonly Template<Pixi> pixiPrefab = new(() => Make(new Pixi(new MapPixiBehaviour<ActiveEventPixiHelper>(), settings.pixiPicture)));
    private readonly Template<EventAdPixi> adPixiPrefab = new(() => Make(new EventAdPixi(settings.adPixiPicture)));

    public static string ADPIXI_PER_DAY => Key + "adPixiPerDay";

    public static string ADPIXI_RESET_TIMER_KEY => Key + "adPixiResetTimerKey";

    protected override IKeptValues Records => ActiveEventDataManager.Instance;

    protected override string PerDayKey => ADPIXI_PER_DAY;

    protected override string ResetTimerKey => ADPIXI_RESET_TIMER_KEY;

    private static string Key => ActiveEventDataManager.Current?.DataSaveKey ?? "";

    public void CreatePixies() => Release(
        pixiPrefab, Chance.Range(settings.minPixiCount, settings.maxPixiCount), PixiGap,
        pixi => pixi.Init(GetDataAccoringLevel()?.GetRewards().FirstOrDefault()));

    public void CreateAdPixies() => ReleaseAdPixies(adPixiPrefab, AdPixiGap, pixi => pixi.Init(GetAdDataAccoringLevel() ?? new()));

    public RewardData? GetDataAccoringLevel() => ByFurthestArea(settings.pixiReward);

    public EventAdPixiRewardData? GetAdDataAccoringLevel() => ByFurthestArea(settings.adPixiRewardDatas);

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
