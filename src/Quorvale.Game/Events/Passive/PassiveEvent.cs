using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Events;

/// <summary>
/// One passive event for the player in one visit of the main map: it follows its phases by timers on its manager,
/// turns deeds into points stage by stage, pays each stage's gems and energy, hands out the road's rewards and
/// closes the player's run.
/// </summary>
public sealed class PassiveEvent
{
    /// <summary>How long the automatic pop-ups wait after a start of the map.</summary>
    public const float PopUpDelay = 1.5f;

    private PassiveEventManager host = null!;

    public EventRewardProgressData rewardProgressData = null!;

    public int PasiveEventID { get; private set; }

    /// <summary>The so-close offer was opened by this object.</summary>
    public bool IsOneTimeOfferGiven { get; private set; }

    /// <summary>The handling of the road's completion has run.</summary>
    public bool IsReachMaxLevel { get; private set; }

    public PassiveEventData EventData => rewardProgressData.passiveEvent;

    public EventBehaviourType EventBehaviourType => EventData.eventBeahviourtype;

    public PassiveEventType EventType => EventData.passiveEventType;

    private string Title => rewardProgressData.GetEventTitle();

    private static GameplayUIManager? Views => GameplayUIManager.Current;

    private static MainView? Hud => Views?.FindView<MainView>();

    private static AnalyticsEventManager? Analytics => AnalyticsEventManager.Current;

    public void Init(PassiveEventManager host, EventRewardProgressData record)
    {
        (this.host, rewardProgressData) = (host, record);
        PasiveEventID = record.eventId;
        EventData.rewardRoadType = record.rewardRoadType;
        host.AddPasiveEvent(this);

        var first = PassiveEventManager.IsGameStartedFirstTime;
        CheckEventEnds();
        CheckAnnouncements(PopUpDelay, first);
        CheckSoonEventAnnouncements();
        CheckCurrentRunningEvent(PopUpDelay, first);
        Hud?.SetNotificationOnPasiveEventButton(PasiveEventID, record.IsRewardRemainClaim());
    }

    public bool IsEventActive() => EventData.IsEventActive();

    /// <summary>At the end: the info pop-up goes and the road opens to collect. A closed run opens nothing.</summary>
    public void CheckEventEnds()
    {
        Views?.FindView<PasiveEventInfo>()?.Hide();
        if (!EventData.IsEventEnded() || rewardProgressData.isEventOver)
        {
            return;
        }

        host.OnPassiveEventEnd(EventBehaviourType, PasiveEventID);
        if (Views?.FindView<RushEventPopUp>() is { } road && !road.ShowedEvents.Contains(rewardProgressData))
        {
            road.Show(rewardProgressData);
        }
    }

    public void CheckAnnouncements(float delayCall, bool isGameStartedFirstTime)
    {
        if (!EventData.IsEventHasbeenAnouced())
        {
            return;
        }

        if (!DataManager.Instance.GetPasiveEventData().ContainsKey(PasiveEventID))
        {
            Analytics?.LogEvent_PassiveEvent_Annousement(Title);
        }

        EventSchedule.WaitForTime(host, EventData.StartDate.AddSeconds(1), () => CheckCurrentRunningEvent(0, true));
        Hud?.AddPasiveEventButton(rewardProgressData);
        if (isGameStartedFirstTime)
        {
            After(delayCall, () => EventGreeting.Offer($"passive:{PasiveEventID}:info", () => Views?.FindView<PasiveEventInfo>()?.Show(rewardProgressData)));
        }

        SaveData();
    }

    public void CheckSoonEventAnnouncements()
    {
        if (EventData.IsEventHasbeenAnoucedSoon())
        {
            EventSchedule.WaitForTime(host, EventData.AnnouncementDate.AddSeconds(1), () => CheckAnnouncements(0, true));
        }
    }

    public void CheckCurrentRunningEvent(float delayCall, bool isGameStartedFirstTime)
    {
        if (!EventData.IsEventActive())
        {
            return;
        }

        EventSchedule.WaitForTime(host, EventData.EndDate.AddSeconds(1), CheckEventEnds);
        Views?.FindView<PasiveEventInfo>()?.Hide();
        if (isGameStartedFirstTime)
        {
            After(delayCall, () => EventGreeting.Offer($"passive:{PasiveEventID}:road", ShowRushEventPopUp));
        }

        Hud?.AddPasiveEventButton(rewardProgressData);
        host.OnPassiveEventStart(EventBehaviourType, PasiveEventID);
        if (rewardProgressData.GetCurrentIndex() > 1)
        {
            StartIAPoffer();
        }

        if (!rewardProgressData.isFirstTimeStart)
        {
            Analytics?.LogEvent_PassiveEvent_Start(Title);
        }

        rewardProgressData.isFirstTimeStart = true;
        SaveData();
    }

    public void UpdateEventPoint(int itemId, int level, BaseCell cell, IReadOnlyList<EventBehaviourType> behaviourType) =>
        Earn(behaviourType, cell, () => EventData.GetEventPoints(itemId, level));

    public void UpdateEventPoint(int energyCount, BaseCell cell, IReadOnlyList<EventBehaviourType> behaviourType) =>
        Earn(behaviourType, cell, () => EventData.GetEventPoints(energyCount));

    /// <summary>Credits points earned at a world position, one portion per stage that they complete.</summary>
    public void AddEventPoint(int eventID, int points, Vector3 pos)
    {
        if (!EventData.IsEventActive())
        {
            return;
        }

        foreach (var portion in rewardProgressData.SplitAward(points))
        {
            AddPoint(portion, pos);
        }

        CheckForEventAllPointComplete();
        SaveData();
    }

    public void CheckStageComplete(int portion)
    {
        var progress = rewardProgressData;
        if (progress.curruntPoint + portion < progress.GetCurrentIndexStar() || progress.IsReachMaxLevel())
        {
            return;
        }

        var stage = progress.GetCurrentIndex();
        var (energy, gems) = (EventData.GetEnergyRewardCount(stage), EventData.GetGemRewardCount(stage));
        Views?.FindView<StageCompletePopUp>()?.Show(stage, progress.GetTotalIndexCount(), energy, gems);
        ShowPointerOnMainScreen();
        if (stage == 1)
        {
            ShowRushEventPopUp();
        }

        var reward = EventData.Stage(stage)?.NormalRewardData();
        Analytics?.LogEvent_PassiveEvent_RewardRoad(Title, stage + 1, reward?.itemID ?? 0, reward?.level ?? 0);
        if (stage == 1)
        {
            StartIAPoffer();
        }

        DataManager.Gems.Add(gems);
        DataManager.Energy.Add(energy);
    }

    public void CheckForEventAllPointComplete()
    {
        if (rewardProgressData.IsAllPointsComplete() && !IsReachMaxLevel)
        {
            IsReachMaxLevel = true;
            var last = EventData.EventRewardConfigs.LastOrDefault()?.NormalRewardData();
            Analytics?.LogEvent_PassiveEvent_FinalRewardReached(Title, last?.itemID ?? 0, last?.level ?? 0);
            ShowRushEventPopUp();
        }
    }

    /// <summary>Hands out every reached reward not yet given; after the end, or with the road complete, this closes the run.</summary>
    public void GiveAllRemainReward(Action? onRewardGived)
    {
        var rewards = rewardProgressData.CollectReachedRewards(SaveData);
        if (rewards.Count > 0)
        {
            ItemRewardseparateHelper.Current?.GiveAllRewardWithRewardScreen(rewards, true);
        }

        onRewardGived?.Invoke();
        Hud?.SetNotificationOnPasiveEventButton(PasiveEventID, false);
        SaveData();
        if (EventData.IsEventEnded() || rewardProgressData.IsReachMaxLevel())
        {
            OnEventEnds();
            IsOneTimeOfferGiven = false;
        }
    }

    public void OnEventEnds()
    {
        EventPointObjectHelper.Current?.OnEventEnds(PasiveEventID);
        host.OnPassiveEventEnd(EventBehaviourType, PasiveEventID);
        host.RemovePasiveEvent(this);
        IAPOfferManager.Current?.StopIAPOffer(EventData.IapOfferID);
        Hud?.RemovePasiveEventButton(PasiveEventID);
        rewardProgressData.isEventOver = true;
        SaveData();
    }

    /// <summary>After the end, the stage in progress is offered once before the run is closed.</summary>
    public bool ShowOneTimeOffer()
    {
        var progress = rewardProgressData;
        if (!EventData.IsEventEnded() || progress.curruntIndex <= 0 || IsOneTimeOfferGiven || progress.IsReachMaxLevel())
        {
            return false;
        }

        GiveOneTimeOfferForNextReward();
        return true;
    }

    public void BuyGoldenTicket()
    {
        rewardProgressData.isTicketBuy = true;
        SaveData();
    }

    public void SaveData() => host.SaveData(PasiveEventID, rewardProgressData);

    /// <summary>The stage in progress, which the so-close offer sells.</summary>
    public EventRewardConfig? GetNextRewardEventConfig() => EventData.Stage(rewardProgressData.curruntIndex);

    private void Earn(IReadOnlyList<EventBehaviourType> behaviourType, BaseCell cell, Func<int> points)
    {
        var own = EventBehaviourType;
        foreach (var kind in behaviourType)
        {
            if (kind == own && EventData.IsEventActive()
                && EventBehaviourHelper.Current?.EventBehaviourActions.FirstOrDefault(action => action.eventActiontype == own) is { } behaviour)
            {
                behaviour.EventAction(PasiveEventID, points(), cell, own);
            }
        }
    }

    // The stars fly to the event's button; where the button is missing the points still count, without a flight.
    private void AddPoint(int portion, Vector3 pos)
    {
        if (portion <= 0)
        {
            return;
        }

        // The stars take off first, so that the stage's pop-up waits for them to land rather than have them fly across it.
        if (Hud?.GetEventButtonTrasform(PasiveEventID) is { } target && VFXView.Instance is { } effects)
        {
            effects.StarAnimation.StartAnimation($"{PasiveEventID}", pos, portion, target);
        }

        CheckStageComplete(portion);

        rewardProgressData.AddEventPoints(portion);
    }

    private void ShowPointerOnMainScreen() => Hud?.SetNotificationOnPasiveEventButton(PasiveEventID, true);

    private void ShowRushEventPopUp() => Views?.FindView<RushEventPopUp>()?.Show(rewardProgressData);

    private void StartIAPoffer() => IAPOfferManager.Current?.ShowPassiveEventIAPOffer(EventData.IapOfferID, EventData.EndDate, true);

    private void GiveOneTimeOfferForNextReward()
    {
        if (GetNextRewardEventConfig() is not { } stage || IsOneTimeOfferGiven)
        {
            return;
        }

        Views?.FindView<PasiveEventOneTimeOffer>()?.Show(stage, rewardProgressData.isTicketBuy, () => LastRewardBuySuccess(stage));
        IsOneTimeOfferGiven = true;
    }

    // The bought points are saved in the spend's own success, so that quitting cannot lose a stage that was paid for.
    private void LastRewardBuySuccess(EventRewardConfig stage) => DataManager.Gems.Add(-stage.rewardBuyPriceInGem, () =>
    {
        rewardProgressData.AddEventPoints(stage.starPoint - rewardProgressData.curruntPoint);
        SaveData();
        Views?.FindView<PasiveEventOneTimeOffer>()?.Hide();
        if (Views?.FindView<RushEventPopUp>() is { IsActive: true } road)
        {
            road.SetView();
        }

        Analytics?.LogEvent_PassiveEvent_SoClosedOffer(Title, rewardProgressData.curruntIndex, "Success");
        Analytics?.AudienceEvent(AudienceEventNames.Gems_spent_event_reward);
    });

    private void After(float seconds, Action action)
    {
        if (seconds <= 0)
        {
            action();
        }
        else
        {
            Tween.Delay(host, seconds, action);
        }
    }
}
