/*
 * Keeps the energy shop's saved record and drives the shop's view from it. On creation it reads
 * the record first, then sets up the spin, the big pack's price day and the video card, which all
 * rely on it or on the view. The spin runs as a cycle: a countdown reaches the saved end time,
 * ResetSpinTimer selects a window and decides whether it is open, and RestartSpinCycle starts the
 * next countdown, redraws and saves. A claim enters the same cycle early. The price day works on
 * the same record object, which Save writes out whole.
 */
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>Runs the energy shop: the free spin of each window, the advanced pack's rising price and the video for energy.</summary>
public sealed class EnergyShopManager : SerializedManager<EnergyShopManager>
{
    private const string IS_FIRST_TIME_BUY_PACK = "isFirstTimeBuyPack";
    private const int EnergyLessonId = 5;

    private EnergyShopView energyShopView = null!;
    private EnergyShopData data = new();
    private Routine? spinTimer;
    private BigPackPriceDay priceDay = null!;

    public EnergyShopSettings Settings { get; } = EnergyShopSettings.Read();

    public IReadOnlyList<SpinActiveTimeData> SpinActiveTimeData => Settings.spinActiveTimeData;

    public PremiumSpinWheelRemoteConfigData PremiumSpinWheelRemoteConfigData { get; private set; } = new();

    public bool ShouldGivePremiumSpinWheel { get; private set; }

    /// <summary>Asked each time, because the rules of the videos are loaded after this manager comes alive.</summary>
    public int AdWatchEnergyCount => AdConfigManager.Instance.GetAdWatchEnergyCount();

    public bool IsFirstTimeBuyPack => PlayerPrefbsHelper.GetJson<bool>(IS_FIRST_TIME_BUY_PACK);

    public bool IsEnergyTutorialComplete => data.isTutorialComplete;

    public bool IsCurruntSpinCollected => data.isClaimSpinReward;

    /// <summary>Whether the selected window's free spin can be taken now.</summary>
    public bool IsClaimTimerTick => IsClaimTimerIsTicking() && !data.isClaimSpinReward;

    public int PremiumSpinTotalAttempts
    {
        get => data.premiumSpinTotalAttempts;
        set
        {
            data.premiumSpinTotalAttempts = value;
            Save();
        }
    }

    public int PremiumSpinRemainingTurns
    {
        get => data.premiumSpinRemainingTurns;
        set
        {
            data.premiumSpinRemainingTurns = value;
            Save();
        }
    }

    /// <summary>
    /// A saved index beyond the configured windows finds nothing and counts as closed instead of
    /// throwing.
    /// </summary>
    public bool IsClaimTimerIsTicking() =>
        SpinActiveTimeData.ElementAtOrDefault(data.selectedindexForSpinActiveTime)?.IsTimeInSlot(Time.Now) ?? false;

    public void ClaimSpinReward()
    {
        (data.isTutorialComplete, data.isClaimSpinReward) = (true, true);
        // With three windows, a claim in window 1 waits for the start of window 2, and a claim in
        // window 2 wraps to window 0 of tomorrow.
        AwaitWindow(data.selectedindexForSpinActiveTime + 1);
        // AwaitWindow has to run first, as it sets the end time passed on here.
        CrossSceneNotificationManager.Instance.SaveSpinTime(data.endTimeForResetSpinWheel);
        RestartSpinCycle();
    }

    public void AdvancedePackBuy() => priceDay.Bought();

    /// <summary>
    /// The callback hears only of a watched video, and by then OnAdComplete has already added the
    /// energy and saved.
    /// </summary>
    public void ShowAd(Action<bool> successAction) => AdManager.Instance.ShowRewardAd(isWatched =>
    {
        if (isWatched)
        {
            OnAdComplete();
            successAction(true);
        }
    });

    public void FirstTimeBuyPack() => PlayerPrefbsHelper.SetJson(IS_FIRST_TIME_BUY_PACK, true);

    public void Save() => DataManager.Instance.SaveEnergyShopData(SaveJson.Write(data));

    protected override void OnCreate()
    {
        base.OnCreate();
        PremiumSpinWheelRemoteConfigData =
            RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.PREMIUM_SPIN_CONFIG, PremiumSpinWheelRemoteConfigData);
        ShouldGivePremiumSpinWheel = RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.PremiumSpinWheel);
        energyShopView = GameplayUIManager.Instance.GetView<EnergyView>().GetView<EnergyShopView>()!;
        SetData();
        SetSpinSlotData();
        SetAdvanceSlotData();
        // Called once directly, so that the card and the top bar's icon are set before any load
        // event arrives.
        OnAdLoaded();
        AdManager.Instance.RegisterOnAdLoad(AdType.RewardedAd, OnAdLoaded);
        ITutorialManager.Required.RegisterOnTutorialComplete(OnTutorialComplete);
    }

    /// <summary>Shows the time left once a second, and fires one to two seconds after the end.</summary>
    /// <param name="endTime">Asked at every tick, so that a clock set back cannot stretch the wait.</param>
    private static IEnumerator<Wait> CountDown(Func<DateTime> endTime, Action<TimeSpan> show, Action fire)
    {
        // The test after each wait uses the time read before that wait. With 0.4 seconds left, the
        // loop shows 0.4, waits, shows 0.4 again, reads -0.6, waits once more and fires about 1.6
        // seconds past the end.
        for (var remaining = endTime() - Time.Now; remaining > TimeSpan.Zero;)
        {
            show(remaining);
            remaining = endTime() - Time.Now;
            yield return Wait.Seconds(1);
        }

        fire();
    }

    private void SetData() => data = SaveJson.Read<EnergyShopData>(DataManager.Instance.GetEnergyShopData(), "EnergyShop") ?? new();

    private void SetSpinSlotData()
    {
        if (!data.isTutorialComplete)
        {
            // The very first spin can be taken at any hour.
            SetSpinTimeActiveSlot();
            Save();
            // No countdown starts in this case; claiming the first spin starts it through
            // RestartSpinCycle.
            energyShopView.SetLayoutSpinSlot(true);
        }
        else if (data.endTimeForResetSpinWheel <= Time.Now)
        {
            // The end passed while the game was shut, so the window is chosen afresh from the
            // current hour.
            ResetSpinTimer();
        }
        else
        {
            StartSpinTimer();
            energyShopView.SetLayoutSpinSlot(IsClaimTimerTick);
        }
    }

    private void SetSpinTimeActiveSlot()
    {
        // The windows are in rising order, so the number already over is the index of the current
        // or next one. With windows 8-12, 14-18 and 20-23, hour 15 gives 1, which is open until
        // 18; hour 13 also gives 1 and waits for 14; hour 23 gives 3, which AwaitWindow turns into
        // tomorrow's first.
        var index = SpinActiveTimeData.Count(window => window.endTime <= Time.Now.Hour);
        AwaitWindow(index);
        if (IsClaimTimerIsTicking())
        {
            // The index is in range here: if all windows are over, AwaitWindow selects the first,
            // which is then closed at this hour.
            data.endTimeForResetSpinWheel = Time.Now.Date.AddHours(SpinActiveTimeData[index].endTime);
        }
    }

    /// <summary>The latest that the wheel can wait for from now: the start of tomorrow's first window.</summary>
    private DateTime LatestSpinWheelReset() => Time.Now.Date.AddDays(1).AddHours(SpinActiveTimeData[0].startTime);

    /// <summary>Selects one of today's windows or, past the last, tomorrow's first.</summary>
    private void AwaitWindow(int index)
    {
        var isToday = index >= 0 && index < SpinActiveTimeData.Count;
        data.selectedindexForSpinActiveTime = isToday ? index : 0;
        data.endTimeForResetSpinWheel =
            Time.Now.Date.AddDays(isToday ? 0 : 1).AddHours(SpinActiveTimeData[data.selectedindexForSpinActiveTime].startTime);
    }

    private void ResetSpinTimer()
    {
        SetSpinTimeActiveSlot();
        // A closed window is marked as claimed, so this flag means that nothing can be taken,
        // whether or not the player took a spin.
        data.isClaimSpinReward = !IsClaimTimerIsTicking();
        RestartSpinCycle();
    }

    private void RestartSpinCycle()
    {
        StartSpinTimer();
        SetTopViewNotification();
        GameplayUIManager.Instance.GetView<PremiumSpinWheelView>().ResetPremiumSpinWheel();
        energyShopView.SetLayoutSpinSlot(IsClaimTimerTick);
        Save();
    }

    private void StartSpinTimer()
    {
        spinTimer?.Stop();
        // Each tick writes the bounded end back to the record, so a later save stores the same end
        // that the countdown uses.
        var started = StartRoutine(CountDown(
            () => data.endTimeForResetSpinWheel = Countdown.Bounded(data.endTimeForResetSpinWheel, LatestSpinWheelReset()),
            energyShopView.SpinSlotSetTimer,
            ResetSpinTimer));

        // An end that has passed fires at once and has then started the next timer already.
        spinTimer = started.IsRunning ? started : spinTimer;
    }

    private void SetAdvanceSlotData()
    {
        priceDay = new(this, data, () => Settings.timerStartForBuyCount, energyShopView.AdvancePackSetTimer,
            ticking => energyShopView.SetLayoutAdvancePackSlot(data, ticking), Save);
        priceDay.Resume();
    }

    private void OnAdComplete()
    {
        DataManager.Energy.Add(AdWatchEnergyCount);
        AdConfigManager.Instance.WatchedAd(AdsRewardType.ExtraEnergy, energyShopView.SetLayoutAdSlot);
        SetTopViewNotification();
        Save();
    }

    private void OnAdLoaded()
    {
        energyShopView.SetLayoutAdSlot();
        SetTopViewNotification();
    }

    private void OnTutorialComplete(int tutorialId)
    {
        if (tutorialId == EnergyLessonId)
        {
            SetTopViewNotification();
        }
    }

    /// <summary>
    /// The icon goes out only when both flags are set. Until the first spin has been claimed it
    /// stays lit, whatever the window.
    /// </summary>
    private void SetTopViewNotification() =>
        GameplayUIManager.Instance.GetView<TopbarView>().SetEnergyNotifyIcon(!(data.isClaimSpinReward && data.isTutorialComplete));
}
