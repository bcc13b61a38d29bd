/*
 * Fills the shop's cards and answers their presses. Show refreshes the small pack, the pass and
 * the video from the current state, while EnergyShopManager calls in whenever the spin, the big
 * pack's price day or the video changes. Both coin packs are paid through BuyPack, whose callback
 * gives the energy and then runs the big pack's own step. Spins open other views, and the video
 * goes through the manager, which adds its energy.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>The ways to get energy: a spin, two packs for coins, a video and the season's pass.</summary>
public sealed partial class EnergyShopView : SubView
{
    private const string AdPlacement = "EnergyShop";

    /// <summary>
    /// The price last shown on the small pack. A press charges exactly this and works out the
    /// energy from it, so card and purchase agree.
    /// </summary>
    private int buyCoinValue;

    private static EnergyShopManager Shop => EnergyShopManager.Instance;

    /// <summary>Where the pass card stands in the row of cards.</summary>
    public int PassSlotPosition => seasonalPassSlot.SiblingIndex;

    public int CardCount => contentObj.Children.Count;

    public bool IsPassComingSoon => seasonalEventCominSoonButton.IsActiveSelf;

    public bool IsPassActivated => seasonalEventPassClaimedButton.IsActiveSelf;

    private static AnalyticsEventManager Analytics => AnalyticsEventManager.Instance;

    public override void Show()
    {
        SetLayoutEnergyPackSlot();
        SetSeasonalPassSlot();
        SetLayoutAdSlot();
        spinWheelPointer.SetActive(!Shop.IsEnergyTutorialComplete);
        // The collected flag is also set while a window is closed, so the Wonder Wheel then stands
        // in for the free wheel too. With the feature off, the cards stay as SetLayoutSpinSlot
        // left them.
        if (Shop.ShouldGivePremiumSpinWheel)
        {
            SetLayoutPremiumSpinSlot(Shop.IsCurruntSpinCollected);
        }

        base.Show();
    }

    public void ClaimSpinWheelReward() => Shop.ClaimSpinReward();

    public void SetLayoutSpinSlot(bool isClaimTimerTick)
    {
        spinClaimButton.Label.Term = isClaimTimerTick ? LocalizationKeyConstant.SPIN : LocalizationKeyConstant.NEXT_SPIN;
        spinClaimButton.Interactable = isClaimTimerTick;
        spinBgEffect.SetActive(isClaimTimerTick);
        spinRotator.Enabled = isClaimTimerTick;
        spinTimerText.SetActive(!isClaimTimerTick);
        wheelPicture.Material = isClaimTimerTick ? Material.Default : Material.Grey;
        // The Wonder Wheel takes the free wheel's place only when no free spin can be taken and
        // its feature is on.
        SetLayoutPremiumSpinSlot(!isClaimTimerTick && Shop.ShouldGivePremiumSpinWheel);
    }

    public void SetLayoutPremiumSpinSlot(bool isActive)
    {
        simpleSpinSlot.SetActive(!isActive);
        premiunSpinSlot.SetActive(isActive);
        premiumSpinWheelButton.Interactable = Shop.PremiumSpinRemainingTurns > 0;
    }

    /// <summary>
    /// Both labels are written whichever card is visible, so that a swap of the cards shows the
    /// right time at once.
    /// </summary>
    public void SpinSlotSetTimer(TimeSpan timeSpan)
    {
        spinTimerText.Text = $"{Constant.TimerIcon} {timeSpan.FormateTimeSpan()}";
        premiunspinTimerText.SetParameter("TIME", timeSpan.FormateTimeSpan());
    }

    public void SetLayoutAdvancePackSlot(EnergyShopData data, bool isTimerShow) => bigPack.Show(Shop.Settings, data.advancePackBuyCount, isTimerShow);

    public void AdvancePackSetTimer(TimeSpan timeSpan) => bigPack.ShowPriceFallsIn(timeSpan);

    public void SetLayoutAdSlot() => SetAdLayout(AdConfigManager.Instance.IsExtraEnergyAdAvailable());

    public void SetAdLayout(bool isSuccess)
    {
        energyText.Text = $"{Constant.EnergyIcon} {Shop.AdWatchEnergyCount}";
        adActiveButton.Interactable = isSuccess;
        adPicture.Material = isSuccess ? Material.Default : Material.Grey;
    }

    /// <summary>The pass card: coming soon without a season, on offer while its pass is not taken, and marked once it is.</summary>
    public void SetLayoutSeasonalEventPassSlot(bool isEventActive, bool isPassActive)
    {
        seasonalEventCominSoonButton.SetActive(!isEventActive);
        seasonalEventSlotGrayImage.Object.SetActive(!isEventActive);
        seasonalPassImage.Object.SetActive(isEventActive);
        seasonalEventPassBuyButton.Object.SetActive(isEventActive && !isPassActive);
        seasonalEventPassClaimedButton.SetActive(isEventActive && isPassActive);
    }

    // A pass on offer comes second in the row; otherwise the card stands second to last.
    private void SetSeasonalPassSlot()
    {
        var season = SeasonalEventManager.Current?.GetFirstActiveEvent();
        var isPassActive = season?.rewardProgressData.isTicketBuy ?? false;
        SetLayoutSeasonalEventPassSlot(season is not null, isPassActive);
        // The card's state is set above in either case; only its move is skipped, which leaves the
        // row's order as it was.
        if (!MapContext.IsIslandOpen)
        {
            return;
        }

        if (season is not null && !isPassActive)
        {
            seasonalPassSlot.SiblingIndex = 1;
        }
        else if (contentObj.Children.Count >= 2)
        {
            // Indexes start at 0, so six cards give 4, the fifth place.
            seasonalPassSlot.SiblingIndex = contentObj.Children.Count - 2;
        }
    }

    private void OnSeasonalEventPassBuyButtonClick()
    {
        if (SeasonalEventManager.Current?.GetFirstActiveEvent() is { } season)
        {
            // SetSeasonalPassSlot goes along as the callback, through which the card can be marked
            // as activated and leave second place.
            GameplayUIManager.Instance.GetView<SeasonalEventPremiumPassBuyPopUp>().Show(season.rewardProgressData, SetSeasonalPassSlot);
        }
    }

    // The small pack turns a poor player's last coins into energy.
    private void SetLayoutEnergyPackSlot()
    {
        (buyCoinValue, var energy) = Shop.Settings.SmallPack(DataManager.Coin.Value);
        // With the default threshold of 350, 347 coins give 34 energy for 340 and leave 7 coins.
        // At 10 coins or fewer, or above 350, the energy is 0 and the card is hidden.
        energyPackSlot.SetActive(energy > 0);
        energyPackCountText.Text = $"{Constant.EnergyIcon}{energy}";
        energyPackButton.Label.SetParameter("PRICE", buyCoinValue);
    }

    /// <summary>
    /// The price is a whole multiple of the rate, so the division loses nothing: 340 gives 34.
    /// </summary>
    private void OnEnergyPackButtonClick() => BuyPack(buyCoinValue, buyCoinValue / EnergyShopSettings.CoinsPerEnergy, energyPackSlot, null);

    private void OnAdvancedPackButtonClick() => BuyPack(
        bigPack.Price,
        Shop.Settings.advancedPackGiveEnergyCount + Shop.Settings.advancedPackGiveExtraEnergyCount,
        bigPack.Energy,
        Shop.AdvancedePackBuy);

    /// <summary>
    /// Everything after the payment sits in the callback. The price is fixed at the press, so the
    /// analytics report what was paid even though onBought may already have raised the big pack's
    /// price.
    /// </summary>
    private void BuyPack(int price, int energy, INode from, Action? onBought) => DataManager.Coin.Add(-price, () =>
    {
        CurrencyGift.Energy(energy, from);
        Analytics.LogEvent_EnergyShopData($"{price}");
        onBought?.Invoke();
        // The flag is shared by both packs and stored right after the event, so later purchases do
        // not report a first one again.
        if (!Shop.IsFirstTimeBuyPack)
        {
            Analytics.LogEvent_EnergyFirstTimePurchased();
            Shop.FirstTimeBuyPack();
        }

        // The coins have changed, and with them the small pack: a player who pays 600 out of 900
        // is left with 300 and is now offered 30 energy.
        SetLayoutEnergyPackSlot();
    });

    private void OnSpinButtonClick()
    {
        GameplayUIManager.Instance.HideView<EnergyView>();
        GameplayUIManager.Instance.ShowView<SpinWheelView>();
    }

    private void OnPremiumSpinButtonClick() =>
        GameplayUIManager.Instance.GetView<PremiumSpinWheelView>().ShowSpinWheel(isContinueSpin: false);

    private void OnAdButtonClick()
    {
        // The flag can be ignored, as ShowAd calls back only after a watched video.
        Shop.ShowAd(_ => OnAdSuccess());
        Analytics.LogEvent_Ads_Info(AdPlacement, "Click");
        // Blocks another press until SetLayoutAdSlot asks again whether a video is available,
        // after a success, a loaded video or the next Show.
        SetAdLayout(false);
    }

    private void OnAdSuccess()
    {
        // Only plays the animation. The manager has already added the energy, so adding it here
        // would pay twice.
        VFXView.Instance.EnergyAnimation.UIStartAnimation(adPicture.Position, Shop.AdWatchEnergyCount);
        Analytics.LogEvent_Ads_Info(AdPlacement, "Success");
        Analytics.AudienceEvent(AudienceEventNames.Ad_extra_energy);
        Analytics.AdDesignEvent(AdPlacement);
        SetLayoutAdSlot();
    }
}
