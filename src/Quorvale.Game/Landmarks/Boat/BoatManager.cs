using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Landmarks;

/// <summary>The delivery boat: repaired once, it then lies at the dock with its orders and sails away in turn.</summary>
public sealed partial class BoatManager(BoatSettings settings) : SerializedManager<BoatManager>
{
    private const string StartTimeKey = "StartTimeBoatForGAEvent";
    private const string RepairShownKey = "BoatRepairShown";
    private const float RepairPromptDelay = 2;
    private const float TutorialFinishDelay = 5;
    private const float StarterOfferDelay = 30;

    private readonly Listeners<TimeSpan> timerChangeAction = new();
    private readonly BoatAndDock boatAndDock = Make(new BoatAndDock()).Placed(settings.dockPosition);
    private BoatDataConfig boatData = new();
    private Routine? timer;

    public bool IsEnableBoat => RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.BOAT_ENABLE);

    public bool IsBoatArrived => boatData.isBoatArrived;

    public bool IsBoatConstructed => boatData.isBoatConstructed;

    public bool IsTutorialFinish => boatData.isFinishTutorial;

    public bool IsReturnAnimationFinish => boatAndDock.IsReturnAnimationFinish;

    /// <summary>Until the departure or the return.</summary>
    public TimeSpan TimeLeft => boatData.endTime > Time.Now ? boatData.endTime - Time.Now : TimeSpan.Zero;

    public int UnlockLevel => settings.unlockLevel;

    public Action? OnBoatTutorialFinish { get; set; }

    public DateTime StartTimeForGAEvent
    {
        get => PlayerPrefbsHelper.GetJson<DateTime?>(StartTimeKey) ?? Time.Now;
        set => PlayerPrefbsHelper.SetJson(StartTimeKey, value);
    }

    private static BoatView View => GameplayUIManager.Instance.GetView<BoatView>();

    private static MainView Hud => GameplayUIManager.Instance.GetView<MainView>();

    public void RegisterTimerChangeAction(Action<TimeSpan> action) => timerChangeAction.Add(action);

    public void DeregisterTimerChangeAction(Action<TimeSpan> action) => timerChangeAction.Remove(action);

    public void InitBoat(int areaId)
    {
        if (areaId != UnlockLevel || !IsEnableBoat)
        {
            return;
        }

        boatAndDock.TransformBoat.SetActive(true);
        Hud.SetBoatButton(IsBoatConstructed);
        if (IsBoatConstructed)
        {
            SetEndTime();
        }
        else
        {
            boatAndDock.SetLockObject(false);
            After(RepairPromptDelay, AskForRepair);
        }
    }

    public void RepairBoat()
    {
        if (IsBoatConstructed)
        {
            return;
        }

        boatData.isBoatConstructed = true;
        DataManager.XP.Add(settings.boatRepairXp);
        ResetBoat(isSetEndTime: true, isPlayAnimation: false);
        boatAndDock.StartBoatAndDockRepairAnimation(() =>
        {
            VFXView.Instance.XpAnimation.StartAnimation(boatAndDock.TransformBoat.Position, settings.boatRepairXp);
            StoryManager.Instance.StartStory(settings.dockRepairStoryConfig);
            StartRoutine(ShowOrdersAfterStory());
            Hud.SetBoatButton(true);
        });
    }

    /// <summary>The boat arrives.</summary>
    public void ResetBoat(bool isSetEndTime, bool isPlayAnimation)
    {
        boatData.isBoatArrived = true;
        boatData.ResetBoat();
        if (isPlayAnimation)
        {
            boatAndDock.StartBoatReturnAnimation(() => View.LoadBoatItems(isSetNotifacition: true));
        }

        View.LoadBoatItems(isSetNotifacition: !isPlayAnimation);
        boatData.fixSlotIndex = Math.Clamp(boatData.fixSlotIndex + 1, 0, settings.fixRecipes.Count);
        if (isSetEndTime)
        {
            boatData.endTime = Time.Now.AddMinutes(settings.loadTimeInMin);
        }

        RunPeriod();
        SaveData();
        StartTimeForGAEvent = Time.Now;
        AnalyticsEventManager.Instance.LogEvent_Boat_Engaged("Start", Time.Now);
    }

    /// <summary>The boat leaves.</summary>
    public void SendBoat(bool isSetEndTime, bool isPlayAnimation)
    {
        boatData.isBoatArrived = false;
        if (isPlayAnimation)
        {
            boatAndDock.StartBoatDeliveryAnimation();
        }

        if (isSetEndTime)
        {
            boatData.endTime = Time.Now.AddMinutes(settings.waitTimeInMin);
        }

        if (GetRemainOrderCount > 0)
        {
            AnalyticsEventManager.Instance.LogEvent_Boat_MissedInfo(GetRemainOrderCount);
        }

        RunPeriod();
        GiveReward();
        boatData.boatItems = [];
        OnBoatItemChange();
        SaveData();
        View.OnDeparture();
    }

    /// <summary>Sailing early never brings the boat back sooner.</summary>
    public void SendBoatEarly()
    {
        var isEarly = boatData.endTime > Time.Now;
        boatData.endTime = boatData.endTime.AddMinutes(isEarly ? settings.waitTimeInMin : 0);
        SendBoat(isSetEndTime: !isEarly, isPlayAnimation: true);
    }

    /// <summary>Sends a fully packed boat, and tells whether it did.</summary>
    public bool HideWithRewardBubble()
    {
        var isPacked = IsAllItemPacked;
        if (isPacked)
        {
            SendBoatEarly();
        }

        return isPacked;
    }

    public void FinishTutorial()
    {
        boatData.isFinishTutorial = true;
        boatAndDock.BoatButton.SetActive(true);
        After(StarterOfferDelay, () => IAPOfferManager.Instance.ShowIAPOffer(IAPOfferManager.StarterOfferId));
        After(TutorialFinishDelay, () => OnBoatTutorialFinish?.Invoke());
        SaveData();
    }

    public void SaveData()
    {
        DataManager.Instance.SaveBoatDataToLocalData(boatData);
        CloudSaveManager.Current?.SaveData(PlayerDataConstant.BoatData, boatData);
    }

    protected override void OnAttach() => Object.AddChild(boatAndDock);

    protected override void OnCreate()
    {
        base.OnCreate();

        // A restore can leave a record of a boat that was never repaired; it counts as none.
        boatData = DataManager.Instance.GetLocalSavedBoatData() is { isBoatConstructed: true } saved ? saved : new();
        boatData.boatItems.RemoveAll(order => order is null);
    }

    protected override void OnStart() => StartRoutine(StartOnceTheBoardIsLoaded());

    // The finders ask the castles, which are made with the board.
    private IEnumerator<Wait> StartOnceTheBoardIsLoaded()
    {
        yield return Wait.Until(() => GamePlaySceneInitializer.Instance.IsInit);
        if (DataManager.Level.Value >= UnlockLevel)
        {
            InitBoat(UnlockLevel);
        }
        else if (IsEnableBoat)
        {
            boatAndDock.SetLockObject(true);
            AreaManager.Instance.RegisterAreaUnlockEvent(InitBoat);
        }
    }

    private void AskForRepair()
    {
        // The broken boat shows itself once; after that its button waits at the dock without taking the camera.
        if (!ITutorialManager.Required.IsTutorialRunning && PlayerPrefbsHelper.GetInt(RepairShownKey) == 0)
        {
            PlayerPrefbsHelper.SetInt(RepairShownKey, 1);
            CameraMovement.Instance.ShowClosest(settings.dockPosition, () => boatAndDock.ShownBox);
        }

        // The call is up before the camera chooses where the glide ends, so that it is kept clear of the HUD as a sign is.
        boatAndDock.SetTutorialButton(true);
        boatAndDock.BoatButton.SetActive(false);
    }

    /// <summary>Resumes a saved boat, replaying the periods that passed while the game was closed.</summary>
    private void SetEndTime()
    {
        if (boatData.endTime >= Time.Now)
        {
            RunPeriod();
            OnBoatItemChange();
        }
        else if (ReplayMissedPeriods())
        {
            // The boat has been away in between, and a full load has earned its reward.
            GiveReward();
            ResetBoat(isSetEndTime: false, isPlayAnimation: false);
        }
        else
        {
            SendBoat(isSetEndTime: false, isPlayAnimation: false);
        }

        SetBoatState(IsBoatArrived);
    }

    /// <summary>Moves the end time on to the period that runs now, and tells whether that is one at the dock.</summary>
    private bool ReplayMissedPeriods()
    {
        var cycleMinutes = settings.loadTimeInMin + settings.waitTimeInMin;
        var wholeCycles = Math.Max(0, Math.Floor((Time.Now - boatData.endTime).TotalMinutes / cycleMinutes) - 1);
        boatData.endTime = boatData.endTime.AddMinutes(wholeCycles * cycleMinutes);
        var isAtDock = IsBoatArrived;
        for (; Time.Now > boatData.endTime; isAtDock = !isAtDock)
        {
            boatData.endTime = boatData.endTime.AddMinutes(isAtDock ? settings.waitTimeInMin : settings.loadTimeInMin);
        }

        return isAtDock;
    }

    private void SetBoatState(bool isShowBoat)
    {
        boatAndDock.SetBoatDefaultState(isShowBoat);
        boatAndDock.SetDockDefaultState();
    }

    private void RunPeriod()
    {
        boatAndDock.SetLockObject(!IsBoatArrived);
        StartTimer(IsBoatArrived
            ? () => SendBoat(isSetEndTime: true, isPlayAnimation: true)
            : () => ResetBoat(isSetEndTime: true, isPlayAnimation: true));
    }

    private void StartTimer(Action finishAction)
    {
        StopTimer();
        timer = StartRoutine(Countdown.To(
            () => boatData.endTime = Countdown.Bounded(boatData.endTime, LatestEndTime()),
            _ => timerChangeAction.Raise(TimeLeft),
            finishAction));
    }

    /// <summary>A boat sent early is away for what was left of its stay at the dock and then a whole voyage.</summary>
    private DateTime LatestEndTime() =>
        Time.Now.AddMinutes(settings.loadTimeInMin + (IsBoatArrived ? 0 : settings.waitTimeInMin));

    private void StopTimer() => timer?.Stop();

    private void GiveReward()
    {
        if (!IsAllItemPacked)
        {
            return;
        }

        StoryManager.Instance.StartStory(settings.rewardStoryConfig);
        RewardBubbleHelper.Instance.AddNewBubble(BoatFinalReward, boatAndDock.TransformBoat);
        boatData.completeCount++;
        AnalyticsEventManager.Instance.LogEvent_Boat_CompleteInfo(boatData.completeCount);
        AnalyticsEventManager.Instance.LogEvent_Boat_Engaged("Finish", StartTimeForGAEvent);
    }

    private static IEnumerator<Wait> ShowOrdersAfterStory()
    {
        // The window would cover the story, and cannot be closed before its lesson is over.
        while (BaseView.IsViewInQueue)
        {
            yield return Wait.NextFrame;
        }

        View.Show();
    }
}
