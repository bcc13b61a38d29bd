/*
 * Drives the counters, badges and buttons of the main map's top strip. OnCreate subscribes to
 * spending and level changes; OnStart then points the flying-icon animations at their targets and
 * subscribes to the worker, tutorial, season and booster managers. Gains of coins and gems come in
 * when icons land, while spending is deducted from the same counters at once, with no flight.
 * OnStart ends by applying the current tutorial step, worker count, picture and seasonal frame
 * itself, so the strip is right before the first event arrives.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Scenes;

/// <summary>The strip across the top of the main map. A gain reaches its counters only through the icons that fly to them.</summary>
public sealed partial class TopbarView : BaseView
{
    private const int EnergyShopTab = 0;
    /// <summary>
    /// The comparison is strict: at position 500 the badge is still held back, and 501 is the first
    /// position that lets it show.
    /// </summary>
    private const int LastTutorialPositionWithoutEnergyBadge = 500;

    public override ViewLayer Layer => ViewLayer.Hud;

    /// <summary>The energy shown, which lags behind the balance while icons fly.</summary>
    public int Energy => energy.Shown;

    /// <summary>
    /// Each assignment replays the button's animation. OnStart writes to profileButtonImage
    /// directly, so the first picture appears without it.
    /// </summary>
    public Picture? ProfileButtonImageSprite
    {
        set
        {
            profileButtonImage.Sprite = value;
            profileButtonAnimation.StartAnimation();
        }
    }

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    public void SetEnergyValue(int value) => energy.SetValue(value);

    /// <summary>The badge stays off until the tutorial has introduced energy.</summary>
    public void SetEnergyNotifyIcon(bool isActive)
    {
        // Id and step are folded into one number so that a single comparison can order them. A
        // completed tutorial lifts the limit whatever the position, but an isActive of false turns
        // the badge off in every case.
        var tutorial = ITutorialManager.Required;
        var position = TutorialPosition.Of(tutorial.TutorialServerData.tutorialId, tutorial.TutorialServerData.tutorialStep);
        energyNotifyIcon.SetActive(isActive && (position > LastTutorialPositionWithoutEnergyBadge || tutorial.IsTutorialComplete));
    }

    /// <summary>Whether the mail button shows that gifts wait in the mailbox.</summary>
    internal bool ShowsMailBadge => mailNotifyIcon.IsActiveSelf;

    public void SetMailNotifyIcon(bool isActive) => mailNotifyIcon.SetActive(isActive);

    /// <summary>
    /// FindView may return null, and the click then does nothing.
    /// </summary>
    public void OnEnergyAddButton() => Views.FindView<EnergyView>()?.Show(EnergyShopTab);

    public void OnCoinAddButton() => Views.FindView<MarketView>()?.Show((int)MarketTabType.Coin);

    public void AddGems() => Views.ShowView<GemsShopView>();

    public void OnMailButton() => Views.ShowView<MailBoxView>();

    public void OnProgressionBundleIAPButtonClick() => Views.ShowView<ProgressionBundleIAPView>();

    public void OnSettingButton() => Views.ShowView<PlayerProfileView>();

    /// <summary>
    /// During a running tutorial the click gives only a toast. The check sits here and not in
    /// OnSettingButton, which opens the profile whenever it is called.
    /// </summary>
    public void OnProfileButtonClick()
    {
        if (ITutorialManager.Required.IsTutorialRunning)
        {
            Views.GetView<ToastMessageView>().Show(ToastMessageConstant.CompleteTutorial);
        }
        else
        {
            OnSettingButton();
        }
    }

    /// <summary>
    /// A click leads to the popup and a drag to removal, so the click switches removal off before
    /// the popup opens.
    /// </summary>
    public void OnRemoveItemButtonClick()
    {
        ItemRemoveHelper.Instance.SetEnableRemove(false);
        Views.ShowView<RemoveUsePopUp>();
    }

    public void OnRemoveButtonDrag() => ItemRemoveHelper.Instance.SetEnableRemove(true);

    public void OnRemovePointerDown() => ItemRemoveHelper.Instance.ResetShovelPosition();

    protected override void OnCreate()
    {
        base.OnCreate();
        addXpButton.SetActive(DataManager.Instance.DevelopmentBuild);

        // Spending has no icon whose landing could update the counter, so these handlers deduct
        // the amount directly. They take the position only because the event passes it.
        DataManager.Coin.RegisterOnCurrencySpendEvent(SetDeductedCoinValue);
        DataManager.Gems.RegisterOnCurrencySpendEvent(SetDeductedGemsValue);
        energy.Listen();
        DataManager.Level.RegisterOnCurrencyChangeEvent(CheckLevelChange);
    }

    protected override void OnStart()
    {
        var flights = VFXView.Instance;
        CurrencyCounter.Receive(flights.CoinAnimation, coinIcon, SetCoinAmount);
        CurrencyCounter.Receive(flights.GemsAnimation, gemsIcon, SetGemsAmount);
        // For energy and experience the counter object takes the landing itself; coins and gems go
        // through small methods of this class.
        CurrencyCounter.Receive(flights.EnergyAnimation, energyIcon, energy.OnIconArrived);
        CurrencyCounter.Receive(XpAnimation, levelBadge, experience.OnIconArrived);
        // Only the end point is set, as no amount arrives with this flight: the worker count comes
        // through SetWorkerValue.
        flights.BuilderAnimation.endPos = workerIcon;

        WorkerHelper.Instance.RegisterOnValueChangeEvent(SetWorkerValue);
        WorkerHelper.Instance.RegisterOnExtraWorkerTimerChange(SetExtraWorkerTimer);
        ITutorialManager.Required.RegisterOnTutorialStepStart(SetTutorialButton);
        SeasonalEventManager.Instance.RegisterOnSeasonalEventPassBuyOrNot(CheckSeasnoalEventPassBuy);
        BoosterEventManager.Instance.RegisterOnEventStart((int)BoosterEventID.EnergisedGnomes, OnBoosterEventStart);
        BoosterEventManager.Instance.RegisterOnEventEnd((int)BoosterEventID.EnergisedGnomes, OnBoosterEventEnd);

        var progress = ITutorialManager.Required.TutorialServerData;
        SetTutorialButton(progress.tutorialId, progress.tutorialStep);
        SetWorkerValue(WorkerHelper.Instance.AvailableWorker);
        // Falls back to the picture already on the button when there is no profile manager or it
        // has no picture to give.
        profileButtonImage.Sprite = PlayerProfileManager.Current?.GetPictureRender(-1) ?? profileButtonImage.Sprite;
        RefreshSeasonalFrame();
    }

    private void SetCoinAmount(int value, bool isLast) => coin.OnIconArrived(value, isLast);

    private void SetGemsAmount(int value, bool isLast) => gems.OnIconArrived(value, isLast);

    private void SetDeductedCoinValue(int amount, Vector3 position) => coin.OnSpent(amount);

    private void SetDeductedGemsValue(int amount, Vector3 position) => gems.OnSpent(amount);

    /// <summary>
    /// The frame is looked at again only when the value is at or below the default; a value above
    /// it leaves the frame as it stands.
    /// </summary>
    private void OnEnergySet(int value)
    {
        if (value <= DataManager.Energy.defaultValue)
        {
            RefreshSeasonalFrame();
        }
    }

    /// <summary>
    /// The argument is ignored. The background follows the booster event's own state, so a
    /// countdown that appears or disappears cannot switch it wrongly.
    /// </summary>
    private void OnEnergyCountdown(bool isShown) =>
        boosterEventBgImage.SetActive(BoosterEventManager.Instance.IsBoosterEventEnable((int)BoosterEventID.EnergisedGnomes));

    private void OnBoosterEventStart() => boosterEventBgImage.SetActive(true);

    private void OnBoosterEventEnd() => boosterEventBgImage.SetActive(false);

    /// <summary>
    /// Asks for both facts and hands them to the event's own handler, so a refresh and an event
    /// lead to the same picture.
    /// </summary>
    private void RefreshSeasonalFrame() =>
        CheckSeasnoalEventPassBuy(SeasonalEventManager.Instance.IsSeasonalEventRunning(), SeasonalEventManager.Instance.IsGoldenTicketBuy());

    private void CheckSeasnoalEventPassBuy(bool isEventActive, bool isPassActive)
    {
        // The frame needs both the event and the pass. The normal icon is then set to the opposite
        // of the frame's new state, so the frame must be set first: with an event running and no
        // pass, the frame goes off and the normal icon on.
        seasonalEventenergyFrame.SetActive(isEventActive && isPassActive);
        normalEnergyIcon.SetActive(!seasonalEventenergyFrame.IsActiveSelf);
    }

    private void SetTutorialButton(int tutorialId, int step) =>
        objectActivators.ForEach(activator => activator.OnTutorialStepChange(tutorialId, step));
}
