/*
 * Turns game state into which HUD buttons show and what their badges say, and opens the matching
 * view when one is tapped. OnStart gives the restore, travel and developer buttons their first
 * state and registers setters with the tutorial, discovery, boat and level, so that later changes
 * reach the HUD by callback. The other setters are public, for the features to call, and most
 * badges with two marks go through SetMarks. The offer buttons are worked out again in
 * OnOfferButtonsChanged.
 */
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Scenes;

/// <summary>The buttons around the main map. The feature behind a button mostly decides whether it shows and what its badge says.</summary>
public sealed partial class MainView : BaseMainView, IActiveEventButtonColumn
{
    /// <summary>
    /// Once this step of tutorial 0 is complete, SetRestoreButton hides the restore button.
    /// </summary>
    private const int LastRestoreStep = 13;

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    /// <summary>The hidden arrow at a button. Whoever shows it moves it by its anchored position, which is zero at rest.</summary>
    public SceneObject? GetPointer(MainUIPointer pointerType) =>
        pointers.GetValueOrDefault(pointerType) ?? Views.FindView<TopbarView>()?.Pointers.GetValueOrDefault(pointerType);

    public void SetDailyTaskButtonUI(bool isGreenIconActive, bool isRedIconActive)
    {
        var (done, count) = (DailyTaskManager.Instance.CompletedTaskCount, DailyTaskManager.Instance.CurrentTasks.Count);
        // The done count is red while tasks are left: 2 of 5 shows a red 2, and 5 of 5 is plain.
        // With no tasks 0 < 0 is false, so the text is a plain "0/0".
        dailyTaskText.Text = done < count ? $"<color=red>{done}</color>/{count}" : $"{done}/{count}";
        SetMarks(dailyTaskExclamationMarkAnimationView, isGreenIconActive, isRedIconActive);
    }

    public void SetAdRewardTaskButton(bool isActive) => adrewardTaskButton.SetActive(isActive);

    /// <summary>The pass's arrow swings in from the left, and the offer buttons there move aside so that it covers none of them.</summary>
    public void SetPassArrow(bool isShown)
    {
        pointers[MainUIPointer.AdRewardPass].SetActive(isShown);
        passArrowRoom.SetActive(isShown);
    }

    public void SetAdRewardTaskButtonUI(bool isGreenIconActive, bool isRedIconActive) =>
        SetMarks(adRewardTaskExclamationMarkAnimationView, isGreenIconActive, isRedIconActive);

    /// <summary>
    /// The item's id and level are there to fit the callback that OnStart registers, and are not
    /// read. The badge follows the number of unclaimed items, so one claim among several leaves it
    /// on.
    /// </summary>
    public void SetDiscoveryNotification(int itemId, int itemLevel) =>
        discoveryExclamationMarkAnimationView.ShowRedNotificationIcon(DiscoveryManager.Instance.UnClaimedItem.Count > 0);

    public void SetMineIconNotification(bool isActive) => minesExclamationMarkAnimationView.ShowRedNotificationIcon(isActive);

    public void SetMarketNotification(bool isActive) => marketExclamationMarkAnimationView.ShowRedNotificationIcon(isActive);

    /// <summary>A dish waiting to be collected outranks one that could be cooked.</summary>
    public void SetOrderNotification()
    {
        var heroes = CharacterManager.Instance.Characters.Values;
        var isDishWaiting = heroes.Any(hero => hero.HasPendingReward);
        var canCook = heroes.Any(hero => hero.CanCook);
        // SetMarks takes the two marks separately, so the ranking is settled here: when both
        // conditions hold, tick is true and red false; when neither does, both are false and the
        // badge is cleared.
        SetMarks(orderExclamationMarkAnimationView, tick: isDishWaiting, red: canCook && !isDishWaiting);
    }

    public void SetBoatButton(bool isEnable) => boatButton.SetActive(isEnable);

    /// <summary>
    /// Called by the boat's timer. While the boat is away the label counts down; once it has
    /// arrived, remaining is ignored and the label shows the boat's translated name.
    /// </summary>
    public void SetBoatTimerText(TimeSpan remaining) => boatTimerText.Text =
        BoatManager.Instance.IsBoatArrived
            ? MergeLocalization.GetTranslate(LocalizationKeyConstant.Boat)
            : remaining.FormateTimeSpanForDays();

    public void SetPiggyBankButton(bool isActive) => piggyBankButton.SetActive(isActive);

    public PiggyBankButton GetPiggyBankButton() => piggyBankButton;

    /// <summary>
    /// Neither argument is read: they let this method serve as the tutorial's step callback. The
    /// button shows only while the feature flag is on and step 13 of tutorial 0 is not complete,
    /// whichever step raised the call.
    /// </summary>
    public void SetRestoreButton(int tutorialId, int level) => restoreButton.SetActive(
        RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.RestoreProgressEnable)
        && !ITutorialManager.Required.IsTutorialStepComplete(0, LastRestoreStep));

    /// <summary>
    /// Passing true is a request, not a guarantee: the button stays hidden unless the offer manager
    /// also has an active permanent offer.
    /// </summary>
    public void SetPermanentOfferButton(bool isActive) =>
        permanentOfferButton.SetActive(isActive && IAPOfferManager.Instance.IsActivePermanentOffer);

    /// <summary>
    /// The refill deal gives way as soon as one id in OfferIds belongs to a passive event's offer.
    /// With no ids, the manager's flag alone decides.
    /// </summary>
    public void SetDecoyOfferButton() =>
        decoyOfferButton.SetActive(IAPOfferManager.Instance.IsDecoyOfferEnable
            && !OfferIds.Any(IAPOfferManager.Instance.IsPassiveEventOfferId));

    public void OnDailyTaskButtonClick()
    {
        Views.ShowView<DailyTaskView>();
        // Opening the list counts as having seen the red mark. The tick gets no call here and
        // waits for the next SetDailyTaskButtonUI.
        dailyTaskExclamationMarkAnimationView.ShowRedNotificationIcon(false);
    }

    public void OnAdRewardTaskButtonClick()
    {
        Views.ShowView<AdRewardTaskView>();
        AdRewardManager.Instance.SetAerrowConfig(true);
    }

    public void OnDiscoveryButtonClick() => Views.ShowView<DiscoveryView>();

    public void OnBoatButton()
    {
        // An arrived boat is not enough: its return animation must be over too. The pattern also
        // fails on a null manager, so that case ends in the toast instead of an exception.
        if (BoatManager.Current is { IsBoatArrived: true, IsReturnAnimationFinish: true })
        {
            Views.ShowView<BoatView>();
        }
        else
        {
            Views.GetView<ToastMessageView>().Show(ToastMessageConstant.BoatNotArried);
        }
    }

    public void OnMineButton() => Views.ShowView<FactoryMineView>();

    /// <summary>
    /// When FindView returns null the tap does nothing, as with the other handlers that use
    /// FindView.
    /// </summary>
    public void OnOrderButton() => Views.FindView<OrderView>()?.Show(character: null);

    public void OnMarketButtonClick() => Views.FindView<MarketView>()?.Show((int)MarketTabType.Ingredients);

    public void OnPermanentOfferButtonClick() => Views.FindView<PermanentOfferView>()?.ShowSlot(0);

    public void OnPiggyBankButtonClick()
    {
        Log.Debug(nameof(OnPiggyBankButtonClick));
        Views.ShowView<PiggyBankView>();
    }

    public void OnTravelButtonClick() => Views.ShowView<TravelView>();

    public void OnLoadMetaButton()
    {
        // Keeps a tap from travelling to the scene the player is already in.
        if (SceneManager.CurrentScene != BuildInSceneName.META_GAMEPLAY_SCENE)
        {
            ActiveEventHelper.Instance.Travel(BuildInSceneName.META_GAMEPLAY_SCENE, null);
        }
    }

    public void OnRestoreButtonClick() => Views.FindView<LoginView>()?.Show(isRestoreProgress: true);

    public void OpenSpecialChestView() => Views.ShowView<SpecialChestBuyView>();

    public void OnRemoveButton() => Views.ShowView<RemoveUsePopUp>();

    /// <summary>
    /// Needs the HUD to be built, since orderButton, travelButton and the developer panel are
    /// assigned by the layout. Discovery and the boat are reached through Current, and their
    /// registration is skipped when there is no such manager.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        var tutorial = ITutorialManager.Required;
        // Sets the first state at once; the registration below handles the steps completed from
        // here on.
        SetRestoreButton(tutorial.TutorialServerData.tutorialId, tutorial.TutorialServerData.tutorialStep);
        SetUpDeveloperTools();
        // Gives the collected items' animation the orders button as its end point.
        VFXView.Instance.CollectableItemAnimation.endPos = orderButton.Object;
        tutorial.RegisterOnTutorialStepComplete(SetRestoreButton);
        DiscoveryManager.Current?.RegisterOnUnClaimedItemValueChange(SetDiscoveryNotification);
        BoatManager.Current?.RegisterTimerChangeAction(SetBoatTimerText);
        // The 0 is a filler. SetTravelButton has a level parameter only to fit the level's change
        // event, and looks up the unlocked maps itself.
        SetTravelButton(0);
        DataManager.Level.RegisterOnCurrencyChangeEvent(SetTravelButton);
    }

    protected override void OnDestroy()
    {
        DataManager.Level.RemoveOnCurrencyChangeEvent(SetTravelButton);
        base.OnDestroy();
    }

    /// <summary>Shows the way to the other maps once one of them is open.</summary>
    private void SetTravelButton(int level) => travelButton.SetActive(
        ActiveEventHelper.Instance.ActiveEventRemoteDataConfig.staticGamePlays
            .Exists(entry => entry.sceneName != BuildInSceneName.GAMEPLAY_SCENE && TravelSlot.IsUserAlreadyUnlockScene(entry)));

    private static void SetMarks(ExclamationMarkAnimationView badge, bool tick, bool red)
    {
        // The tick goes off first and, if wanted, on again last, with the red mark set in between.
        // When both are asked for, the tick's call is therefore the last one the badge receives.
        badge.ShowRightNotificationIcon(false);
        badge.ShowRedNotificationIcon(red);
        if (tick)
        {
            badge.ShowRightNotificationIcon(true);
        }
    }

    // The permanent offer waits until the starter offer is out of the way.
    protected override void OnOfferButtonsChanged()
    {
        SetDecoyOfferButton();
        // False only while a starter offer is active and has not ended. With no active starter
        // offer, or one that is over, the argument is true and SetPermanentOfferButton goes on to
        // check the permanent offer itself.
        SetPermanentOfferButton(IAPOfferManager.Instance is not { IsActiveStarterOffer: true, IsStarterOfferEnd: false });
    }
}
