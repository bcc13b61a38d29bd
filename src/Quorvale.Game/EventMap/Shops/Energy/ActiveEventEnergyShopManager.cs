using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>
/// Keeps the event energy shop's record: the coin pack's rising price and the day after which it falls, and the window of
/// the energy videos, which this shop counts itself rather than through the island's ad windows.
/// </summary>
public sealed class ActiveEventEnergyShopManager(ActiveEventEnergyShopSettings settings) : SerializedManager<ActiveEventEnergyShopManager>
{
    private ActiveEventEnergyShopData data = new();
    private ActiveEventEnergyShopView energyShopView = null!;
    private BigPackPriceDay priceDay = null!;
    private Routine? watchAdTimer;
    private Routine? initAdTimer;

    public ActiveEventEnergyShopSettings Settings => settings;

    public ActiveEventEnergyShopData Data => data;

    public bool IsCurruntSpinCollected => data.isClaimSpinReward;

    public bool IsTickingForAdvancePackSlot => priceDay.IsRunning;

    public ActiveEventExtraEnergy GetEventEnergyShopAdConfig() => AdConfigManager.Current?.AdsConfig.GetEventEnergyShopAdConfig() ?? new();

    public IReadOnlyList<DecoyOfferRemoteConfig> GetDecoyOfferConfig() => settings.decoyOfferRemoteConfigs;

    public bool IsEventExtraEnergyAdAvailable() =>
        data.adWatchCount < GetEventEnergyShopAdConfig().totalAd && AdConfigManager.Instance.IsAdAvailable();

    /// <summary>Counts a coin pack; the purchase that reaches the configured count starts the day after which the price falls.</summary>
    public void AdvancedePackBuy() => priceDay.Bought();

    /// <summary>Shows a video; only one that is watched to its end gives the energy and counts.</summary>
    public void ShowAd(Action<bool> successAction) => AdManager.Instance.ShowRewardAd(isWatched =>
    {
        if (!isWatched)
        {
            return;
        }

        ActiveEventDataManager.EventEnergy.Add(GetEventEnergyShopAdConfig().energyCount);
        WatchedAd();
        SetTopBarMark();
        SaveData();
        ActiveEventAnalyticEventHelper.Current?.UniqeDataEvent(ActiveEventUniqeDataType.Energy_Ads);
        successAction(true);
    });

    public void SaveData() => ActiveEventDataManager.Instance.SaveEnergyShopData(SaveJson.Write(data));

    // The island's spin wheel has no window on an event map.
    public void ResetSpinTimer()
    {
    }

    public void StopTimerForAdvancePack() => priceDay.Stop();

    public void StopTimerForInitTimer() => Stop(ref initAdTimer);

    public void StopWatchAdTimer() => Stop(ref watchAdTimer);

    protected override void OnCreate()
    {
        base.OnCreate();
        energyShopView = GameplayUIManager.Instance.GetView<ActiveEventEnergyView>().GetView<ActiveEventEnergyShopView>()!;
        SetData();
        AdManager.Instance.RegisterOnAdLoad(AdType.RewardedAd, OnAdLoaded);
    }

    protected override void OnDestroy()
    {
        AdManager.Current?.DeregisterOnAdLoad(AdType.RewardedAd, OnAdLoaded);
        base.OnDestroy();
    }

    private static void Stop(ref Routine? timer)
    {
        timer?.Stop();
        timer = null;
    }

    private void SetData()
    {
        data = SaveJson.Read<ActiveEventEnergyShopData>(ActiveEventDataManager.Instance.GetEnergyShopData(), nameof(ActiveEventEnergyShopData)) ?? new();
        var now = TimeManager.Now;
        if (data.adResetTime < now)
        {
            data.adWatchCount = 0;
            SaveData();
        }
        else
        {
            initAdTimer = StartRoutine(Countdown.To(() => data.adResetTime, _ => { }, ResetAdWindow));
        }

        priceDay = new(this, data, () => settings.packs.timerStartForBuyCount, energyShopView.AdvancePackSetTimer,
            ticking => energyShopView.SetLayoutAdvancePackSlot(data, ticking), SaveData);
        priceDay.Resume();
        OnAdLoaded();
    }

    /// <summary>The first video of a window opens it; a new window starts whenever the last has run out.</summary>
    private void WatchedAd()
    {
        if (data.adWatchCount == 0)
        {
            data.adResetTime = TimeManager.Now.AddSeconds(GetEventEnergyShopAdConfig().resetTimeInSeconds);
            StopWatchAdTimer();
            watchAdTimer = StartRoutine(Countdown.To(() => data.adResetTime, _ => { }, ResetAdWindow));
        }

        data.adWatchCount++;
        SaveData();
    }

    private void ResetAdWindow()
    {
        data.adResetTime = TimeManager.Now.AddSeconds(GetEventEnergyShopAdConfig().resetTimeInSeconds);
        data.adWatchCount = 0;
        OnAdLoaded();
        SaveData();
    }

    private void OnAdLoaded()
    {
        energyShopView.SetLayoutAdSlot();
        SetTopBarMark();
    }

    private void SetTopBarMark() => GameplayUIManager.Instance.FindView<ActiveEventTopBarView>()?.SetEnergyNotifyIcon(IsEventExtraEnergyAdAvailable());
}
