using Quorvale.Game.Shop;

namespace Quorvale.Game.Telemetry;

/// <summary>
/// Decides whether a placement may offer a video. Each placement counts its videos in a window
/// that opens with the first of them, and offers no more once the window's cap is reached.
/// </summary>
public sealed class AdConfigManager : SerializedManager<AdConfigManager>
{
    public const string ADS_DATA = "Ads_Data";

    /// <summary>What <see cref="GetBuildingSubtractTime"/> answers for a timer that no video helps.</summary>
    public const int NoAd = -1;

    /// <summary>What <see cref="GetBuildingSubtractTime"/> answers for a timer that a video finishes.</summary>
    public const int FinishesAtOnce = 0;

    private const string FirstWatchKey = "IsFirstTimeWatchAd";

    private Dictionary<AdsRewardType, AdsSaveDataConfig> data = [];

    public AdsConfig AdsConfig { get; private set; } = new();

    public bool IsAdEnable => AdManager.Instance.IsAdEnable;

    /// <summary>Whether any window has yet been seen to its end.</summary>
    public bool IsFirstTimeWatchAd
    {
        get => PlayerPrefbsHelper.GetInt(FirstWatchKey) == 1;
        private set => PlayerPrefbsHelper.SetInt(FirstWatchKey, value ? 1 : 0);
    }

    public bool IsAdAvailable() => AdManager.Instance.IsRewardVideoAvailable();

    public bool IsAdAvailableOnBuilding(TimeSpan remaining) =>
        IsOffered(AdsRewardType.TimeReduce, remaining) || IsOffered(AdsRewardType.InstantBuild, remaining);

    public bool IsCharacterOrderAdAvailable(TimeSpan remaining) => IsOffered(AdsRewardType.CharacterOrder, remaining);

    public bool IsMineAdAvailable(TimeSpan remaining) => IsOffered(AdsRewardType.Mine, remaining);

    public bool IsExtraEnergyAdAvailable() => IsOffered(AdsRewardType.ExtraEnergy);

    public bool IsIngredientsAdAvailable() => IsOffered(AdsRewardType.GetIngredients);

    public bool IsPixiAdAvailable() => IsOffered(AdsRewardType.Pixi);

    public bool IsAdRewardTaskEnable() => IsAdEnable && AdsConfig.AdRewardTaskConfig().isEnable;

    /// <summary>The seconds that a video takes off a building's timer, <see cref="FinishesAtOnce"/> or <see cref="NoAd"/>.</summary>
    public int GetBuildingSubtractTime(TimeSpan remaining)
    {
        var timeReduce = AdsConfig.TimeReduceBuildingAdConfig();
        if (timeReduce.IsEnableAd(remaining))
        {
            return Math.Max(FinishesAtOnce, timeReduce.timeReduceInSeconds);
        }

        return AdsConfig.InstantBuildingAdConfig().IsEnableAd(remaining) ? FinishesAtOnce : NoAd;
    }

    public int GetAdWatchEnergyCount() => AdsConfig.EnergyShopAdConfig().energyCount;

    public double GetResetTimeSecond(AdsRewardType adType) => AdsConfig.GetResetTime(adType);

    /// <param name="timerFinishAction">Runs when the window ends, if this video opened it.</param>
    public void WatchedAd(AdsRewardType adType, Action? timerFinishAction = null)
    {
        if (data.TryGetValue(adType, out var window))
        {
            if (window.adWatchCount == 0)
            {
                window.endTime = NextEndTime(adType);
                RoutineRunner.instance.WaitAndInvoke(() => BoundEnd(adType), () => OnWatchedWindowEnd(adType, timerFinishAction));
            }

            window.adWatchCount++;
        }

        SaveData();
    }

    /// <summary>Loads the rules and the windows, at every start of the main map.</summary>
    public void SetData()
    {
        AdsConfig = FetchConfig() ?? new AdsConfig();
        if (PlayerPrefbsHelper.GetJson<Dictionary<AdsRewardType, AdsSaveDataConfig?>>(ADS_DATA) is not { } stored)
        {
            SetDefaultSaveData();
            return;
        }

        data = stored.ToDictionary(entry => entry.Key, entry => entry.Value ?? new AdsSaveDataConfig());
        foreach (var (adType, window) in data)
        {
            if (window.endTime < Time.Now)
            {
                window.ResetConfig();
            }
            else
            {
                StartInitTimer(adType);
            }
        }

        SaveData();
    }

    public void ResetConfig(AdsRewardType type)
    {
        if (data.TryGetValue(type, out var window))
        {
            window.ResetConfig();
            SaveData();
        }
    }

    private AdsConfig? FetchConfig() => RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.IS_FETCH_ALT_MEDIATION_AD_CONFIG)
        ? AltMediationManager.Instance.RemoteConfig.GetRemoteData(AltMediationRemoteConfigKeys.Ads_Config, AdsConfig)
        : RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.Ads_Config, AdsConfig);

    private bool IsOffered(AdsRewardType adType, TimeSpan remaining) =>
        IsOffered(adType) && AdsConfig.CapOf(adType) is TimerAdConfig rules && rules.IsEnableAd(remaining);

    private bool IsOffered(AdsRewardType adType) =>
        IsAdAvailable() && AdDataToDefaultData(adType).adWatchCount < AdsConfig.CapOf(adType)?.totalAd;

    /// <summary>The placement's window, which is added if the save is older than the placement.</summary>
    private AdsSaveDataConfig AdDataToDefaultData(AdsRewardType type) =>
        data.TryGetValue(type, out var window) ? window : data[type] = new AdsSaveDataConfig();

    private void SetDefaultSaveData()
    {
        data = Enum.GetValues<AdsRewardType>().ToDictionary(adType => adType, _ => new AdsSaveDataConfig());
        SaveData();
    }

    private void StartInitTimer(AdsRewardType type) => RoutineRunner.instance.WaitAndInvoke(() => BoundEnd(type), () =>
    {
        EndWindow(type);
        if (type == AdsRewardType.ExtraEnergy)
        {
            GameplayUIManager.Current?.FindView<EnergyView>()?.SetLayoutAdSlot();
        }
    });

    private void OnWatchedWindowEnd(AdsRewardType adType, Action? timerFinishAction)
    {
        EndWindow(adType);
        timerFinishAction?.Invoke();
        if (!IsFirstTimeWatchAd)
        {
            IsFirstTimeWatchAd = true;
            AnalyticsEventManager.Instance.LogEvent_Ads_FirstTimeWatch(adType.ToString());
        }
    }

    private void EndWindow(AdsRewardType adType)
    {
        AdDataToDefaultData(adType).endTime = NextEndTime(adType);
        ResetConfig(adType);
    }

    private DateTime NextEndTime(AdsRewardType adType) => Time.Now.AddSeconds(GetResetTimeSecond(adType));

    /// <summary>A window that a clock set back has stretched is brought within one window of now, or it would cap for years.</summary>
    private DateTime BoundEnd(AdsRewardType adType)
    {
        var window = AdDataToDefaultData(adType);
        return window.endTime = Countdown.Bounded(window.endTime, NextEndTime(adType));
    }

    private void SaveData() => PlayerPrefbsHelper.SetJson(ADS_DATA, data);
}
