using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>The ways to get energy: a spin, two packs for coins and a video.</summary>
public sealed partial class EnergyShopView : SubView
{
    private const string AdPlacement = "EnergyShop";

    private int buyCoinValue;
    private int advancedPackBuyCoinValue;

    private static EnergyShopManager Shop => EnergyShopManager.Instance;

    private static AnalyticsEventManager Analytics => AnalyticsEventManager.Instance;

    public override void Show()
    {
        // TODO(Events): the seasonal pass's slot.
        SetLayoutEnergyPackSlot();
        SetLayoutAdSlot();
        spinWheelPointer.SetActive(!Shop.IsEnergyTutorialComplete);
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
        SetLayoutPremiumSpinSlot(!isClaimTimerTick && Shop.ShouldGivePremiumSpinWheel);
    }

    public void SetLayoutPremiumSpinSlot(bool isActive)
    {
        simpleSpinSlot.SetActive(!isActive);
        premiunSpinSlot.SetActive(isActive);
        premiumSpinWheelButton.Interactable = Shop.PremiumSpinRemainingTurns > 0;
    }

    public void SpinSlotSetTimer(TimeSpan timeSpan)
    {
        spinTimerText.Text = $"{Constant.TimerIcon} {timeSpan.FormateTimeSpan()}";
        premiunspinTimerText.SetParameter("TIME", timeSpan.FormateTimeSpan());
    }

    public void SetLayoutAdvancePackSlot(EnergyShopData data, bool isTimerShow)
    {
        var settings = Shop.Settings;
        advancedPackBuyCoinValue = settings.AdvancePackPrice(data.advancePackBuyCount);
        advancePackTimerTextparam.SetActive(isTimerShow);
        advancedPackGiveEnergyCountText.Text = $"{Constant.EnergyIcon}{settings.advancedPackGiveEnergyCount}";
        advancedPackGiveExtraEnergyCountText.Text = $"+ {Constant.EnergyIcon}{settings.advancedPackGiveExtraEnergyCount}";
        advancedPackButton.Label.SetParameter("PRICE", advancedPackBuyCoinValue);
    }

    public void AdvancePackSetTimer(TimeSpan timeSpan) => advancePackTimerTextparam.SetParameter("TIME", timeSpan.FormateTimeSpan());

    public void SetLayoutAdSlot() => SetAdLayout(AdConfigManager.Instance.IsExtraEnergyAdAvailable());

    public void SetAdLayout(bool isSuccess)
    {
        energyText.Text = $"{Constant.EnergyIcon} {Shop.AdWatchEnergyCount}";
        adActiveButton.Interactable = isSuccess;
        adPicture.Material = isSuccess ? Material.Default : Material.Grey;
    }

    // The small pack turns a poor player's last coins into energy.
    private void SetLayoutEnergyPackSlot()
    {
        (buyCoinValue, var energy) = Shop.Settings.SmallPack(DataManager.Coin.Value);
        energyPackSlot.SetActive(energy > 0);
        energyPackCountText.Text = $"{Constant.EnergyIcon}{energy}";
        energyPackButton.Label.SetParameter("PRICE", buyCoinValue);
    }

    private void OnEnergyPackButtonClick() => BuyPack(buyCoinValue, buyCoinValue / EnergyShopSettings.CoinsPerEnergy, energyPackSlot, null);

    private void OnAdvancedPackButtonClick() => BuyPack(
        advancedPackBuyCoinValue,
        Shop.Settings.advancedPackGiveEnergyCount + Shop.Settings.advancedPackGiveExtraEnergyCount,
        advancedPackGiveEnergyCountText,
        Shop.AdvancedePackBuy);

    private void BuyPack(int price, int energy, INode from, Action? onBought) => DataManager.Coin.Add(-price, () =>
    {
        CurrencyGift.Energy(energy, from);
        Analytics.LogEvent_EnergyShopData($"{price}");
        onBought?.Invoke();
        if (!Shop.IsFirstTimeBuyPack)
        {
            Analytics.LogEvent_EnergyFirstTimePurchased();
            Shop.FirstTimeBuyPack();
        }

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
        Shop.ShowAd(_ => OnAdSuccess());
        Analytics.LogEvent_Ads_Info(AdPlacement, "Click");
        SetAdLayout(false);
    }

    private void OnAdSuccess()
    {
        VFXView.Instance.EnergyAnimation.UIStartAnimation(adPicture.Position, Shop.AdWatchEnergyCount);
        Analytics.LogEvent_Ads_Info(AdPlacement, "Success");
        Analytics.AudienceEvent(AudienceEventNames.Ad_extra_energy);
        Analytics.AdDesignEvent(AdPlacement);
        SetLayoutAdSlot();
    }
}
