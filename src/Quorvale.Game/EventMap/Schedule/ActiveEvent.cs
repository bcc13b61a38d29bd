using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>
/// One event set up in one scene visit: it re-derives its phase from the dates, moves on by timers hosted on its
/// manager, takes in the points earned on its map and closes the player's run at the end of the road.
/// </summary>
public sealed class ActiveEvent
{
    public const string EventOverTitle = "Event Over";
    public const string EventOverMessage = "Event Has been over Collect your Coin and gem as soon as possible !";
    public const string AnnouncementsSuffix = "Announcements";

    /// <summary>How long the player may still collect after the run is closed.</summary>
    public static readonly TimeSpan GracePeriod = TimeSpan.FromMinutes(5);

    /// <summary>The toast of the grace period's last minutes, which counts its seconds in {count}.</summary>
    public const string RemainingTimeTerm = "Total remain Time : {count} Seconds";

    private static readonly int[] ToastMarks = [240, 180, 120, 60, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1];

    private ActiveEventRewardRoadPopUp? rewardRoad;

    /// <summary>Whether the map's start is checking the event, before the board has loaded.</summary>
    private bool isStarting;
    private ActiveEventInfoPopUp? eventInfo;

    public Component host = null!;
    public ActiveEventRemoteAssetData eventRemoteAssentData = null!;
    public string eventID = "";

    /// <summary>Whether the so-close offer was shown in this visit.</summary>
    public bool isOneTimeOfferGiven;

    public ActiveEventRewardProgressData RewardProgressData => eventRemoteAssentData.ProgressData;

    public ActiveEventData EventData => eventRemoteAssentData.activeEventData;

    /// <summary>Whether the road was already opened in this visit for reaching the last stage.</summary>
    public bool IsReachMaxLevel { get; private set; }

    public DateTime CompletlyEndTime { get; private set; } = DateTime.MinValue;

    private static bool IsMainMap => MapContext.IsIslandOpen;

    private string Title => RewardProgressData.GetEventTitle();

    public void Init(Component eventHost, ActiveEventRemoteAssetData remoteAssetData)
    {
        (host, eventRemoteAssentData) = (eventHost, remoteAssetData);
        eventID = RewardProgressData.eventId;
        EventData.rewardRoadType = RewardProgressData.rewardRoadType;

        var first = ActiveEventManager.IsGameStartedFirstTime;
        isStarting = true;
        CheckEventEnds();
        CheckAnnouncements(first);
        CheckSoonEventAnnouncements();
        CheckCurrentRunningEvent(first);
        isStarting = false;
        SetNotificationOnButton();
    }

    public void CheckEventEnds()
    {
        if (!EventData.IsEventEnded())
        {
            return;
        }

        if (RewardProgressData.isEventOver)
        {
            StartLastTimerForEventComplete();
            return;
        }

        eventInfo?.Hide();
        if (IsMainMap)
        {
            Views?.GetView<ActiveEventOverPopUp>().Show(EventOverTitle, LoadActiveEventScene);
            ShowActiveEventRewardRoad();
            AddActiveEventButton();
        }
        else
        {
            ShowActiveEventRewardRoad();
        }
    }

    public void CheckAnnouncements(bool first)
    {
        if (!EventData.IsEventHasbeenAnouced())
        {
            return;
        }

        var announced = eventID + AnnouncementsSuffix;
        if (PlayerPrefbsHelper.GetInt(announced) == 0)
        {
            AnalyticsEventManager.Current?.LogEvent_Active_Annousement(Title);
            PlayerPrefbsHelper.SetInt(announced, 1);
        }

        AddActiveEventButton();
        if (first)
        {
            EventGreeting.Offer(eventID + ":info", ShowActiveEventInfoPopUp);
        }

        EventSchedule.WaitForTime(host, EventData.StartDate.AddSeconds(1), () => CheckCurrentRunningEvent(true));
    }

    public void CheckSoonEventAnnouncements()
    {
        if (EventData.IsEventHasbeenAnoucedSoon())
        {
            EventSchedule.WaitForTime(host, EventData.AnnouncementDate.AddSeconds(1), () => CheckAnnouncements(true));
        }
    }

    public void CheckCurrentRunningEvent(bool first)
    {
        if (!EventData.IsEventActive())
        {
            return;
        }

        var waiting = RewardProgressData.IsRewardRemainClaim();
        if (IsMainMap && !waiting)
        {
            eventInfo?.Hide();
            if (first)
            {
                EventGreeting.Offer(eventID + ":road", ShowActiveEventRewardRoad);
            }
        }

        EventSchedule.WaitForTime(host, EventData.EndDate.AddSeconds(1), CheckEventEnds);
        if (waiting)
        {
            eventInfo?.Hide();
            if (first)
            {
                EventGreeting.Offer(eventID + ":road", ShowActiveEventRewardRoad);
            }
        }

        if (!IsMainMap && RewardProgressData.GetCurrentIndex() >= 2)
        {
            IAPOfferManager.Current?.ShowActiveEventIAPOffer(EventData.iapOfferId, EventData.EndDate, true);
        }

        AddActiveEventButton();
    }

    /// <summary>Credits the star points of an item made on the event's map, stage by stage.</summary>
    public void AddEventPoint(Vector3 position, int itemId, int level)
    {
        if (RewardProgressData.isEventOver)
        {
            return;
        }

        var points = EventData.GetEventPoints(itemId, level);
        if (points > 0 && !EventData.IsEventActive())
        {
            return;
        }

        foreach (var portion in RewardProgressData.SplitAward(points))
        {
            AddPoint(position, portion);
        }

        CheckForEventAllPointComplete();
        SaveData();
    }

    public void AddPoint(Vector3 position, int points)
    {
        if (points <= 0)
        {
            return;
        }

        // The stars take off first, so that the stage's pop-up waits for them to land rather than have them fly across it.
        if (ButtonColumn?.GetActiveEventStarTarget(eventID) is { } target && VFXView.Instance is { } effects)
        {
            effects.StarAnimation.StartAnimation(eventID, position, points, target);
        }

        CheckStageComplete(points);
        RewardProgressData.AddEventPoints(points);
        SaveData();
    }

    /// <summary>Runs before the points are added: the stage that they complete pays its gems and energy at once.</summary>
    public void CheckStageComplete(int points)
    {
        var progress = RewardProgressData;
        if (progress.curruntPoint + points < progress.GetCurrentIndexStar() || progress.IsReachMaxLevel())
        {
            return;
        }

        var stage = progress.GetCurrentIndex();
        var (energy, gems) = (EventData.GetEnergyRewardCount(stage), EventData.GetGemRewardCount(stage));
        // The first stage's road opens as its pop-up does, behind it, and the player reads and closes the pop-up first.
        Action? opensRoad = stage == 1 ? ShowActiveEventRewardRoad : null;
        if (Views?.FindView<StageCompletePopUp>() is { } stagePopUp)
        {
            stagePopUp.Show(stage, progress.GetTotalIndexCount(), energy, gems, opensRoad);
        }
        else
        {
            opensRoad?.Invoke();
        }

        progress.isFirstTimeStart = true;
        SetNotificationOnActiveEventButton(true);

        var reward = EventData.Stage(stage)?.NormalRewardData();
        AnalyticsEventManager.Current?.LogEvent_ActiveEvent_RewardRoad(Title, stage + 1, reward?.itemID ?? 0, reward?.level ?? 0);
        if (stage == 1)
        {
            IAPOfferManager.Current?.ShowActiveEventIAPOffer(EventData.iapOfferId, EventData.EndDate, true);
        }

        DataManager.Gems.Add(gems);
        ActiveEventDataManager.Current?.eventEnergy.Add(energy);
    }

    public void CheckForEventAllPointComplete()
    {
        if (RewardProgressData.IsAllPointsComplete() && !IsReachMaxLevel)
        {
            IsReachMaxLevel = true;
            ShowActiveEventRewardRoad();
        }
    }

    /// <summary>After the end, the stage in progress is offered once per visit before the run is closed.</summary>
    public bool ShowOneTimeOffer()
    {
        var progress = RewardProgressData;
        if (!EventData.IsEventEnded() || progress.curruntIndex < 1 || isOneTimeOfferGiven || progress.IsReachMaxLevel())
        {
            return false;
        }

        GiveOneTimeOfferForNextReward();
        return true;
    }

    public void GiveAllRemainReward(Action? onRewardGive)
    {
        var rewards = GetReward();
        if (rewards.Count > 0)
        {
            ItemRewardseparateHelper.Instance.GiveAllRewardWithRewardScreen(rewards, true);
        }

        onRewardGive?.Invoke();
        SaveData();
        SetNotificationOnActiveEventButton(false);
        if (!RewardProgressData.isEventOver && (EventData.IsEventEnded() || RewardProgressData.IsReachMaxLevel()))
        {
            OnEventEnds();
        }
    }

    public List<RewardConfig> GetReward() => RewardProgressData.CollectReachedRewards(SaveData);

    public void OnEventEnds()
    {
        RewardProgressData.isEventOver = true;
        SaveData();
        if (IsMainMap)
        {
            Views?.GetView<ActiveEventOverPopUp>().Show(EventOverTitle, LoadActiveEventScene);
            AddActiveEventButton();
        }
        else
        {
            StartLastTimerForEventComplete();
        }

        ReportSpending();
    }

    public void StartLastTimerForEventComplete()
    {
        RewardProgressData.isEventComplete = true;
        SaveData();
        CompletlyEndTime = TimeManager.Now + GracePeriod;
        Views?.GetView<EventOverTimerPopUp>().Show(EventOverTitle, EventOverMessage, CompletlyEndTime);
        EventSchedule.WaitForTime(host, CompletlyEndTime, ShowCompleted);
        host.StartRoutine(SendToastMessage((int)GracePeriod.TotalSeconds, ToastMarks));
        AddActiveEventButton();
    }

    public void BuyGoldenTicket()
    {
        RewardProgressData.isTicketBuy = true;
        AnalyticsEventManager.Current?.LogEvent_ActiveEvent_IAP(Title, "Golden ticket");
        SaveData();
    }

    public void SaveData() => eventRemoteAssentData.SaveRewardProgressData(RewardProgressData);

    public void ShowActiveEventInfoPopUp() => (eventInfo ??= MakePopUp(new ActiveEventInfoPopUp()))?.Show(RewardProgressData);

    public void ShowActiveEventRewardRoad()
    {
        if ((rewardRoad ??= MakePopUp(new ActiveEventRewardRoadPopUp())) is not { } road)
        {
            Log.Info("activeEventReward is null");
        }
        else if (isStarting && AreaManager.Current is { } board)
        {
            // The board loads after the map's events start and pays what fell due while the game was closed: the road a
            // start opens waits its turn behind those gains and the start's other views.
            var record = RewardProgressData;
            board.AfterItemsLoad(() => road.ShowInTurn(record));
        }
        else
        {
            road.Show(RewardProgressData);
        }
    }

    public void ShowRewardRoadPopUp()
    {
        if (RewardProgressData.curruntIndex == 1)
        {
            ShowActiveEventRewardRoad();
        }
    }

    public void HideRewardRoadView() => rewardRoad?.Hide();

    public void LoadActiveEventScene() => ActiveEventHelper.Instance.Travel(eventRemoteAssentData.sceneName, eventRemoteAssentData);

    public void LoadGamePlayScene() => ActiveEventHelper.Instance.Travel(BuildInSceneName.GAMEPLAY_SCENE, null);

    public void AddActiveEventButton() => ButtonColumn?.AddActiveEventButton(RewardProgressData);

    public void SetNotificationOnActiveEventButton(bool on) => ButtonColumn?.SetNotificationOnActiveEventButton(eventID, on);

    public void SetNotificationOnButton()
    {
        if (RewardProgressData.IsRewardRemainClaim())
        {
            SetNotificationOnActiveEventButton(true);
        }
    }

    public DateTime GetEventCompletlyEndTime() => CompletlyEndTime;

    private static GameplayUIManager? Views => GameplayUIManager.Current;

    private static IActiveEventButtonColumn? ButtonColumn => Views?.Views.OfType<IActiveEventButtonColumn>().FirstOrDefault();

    // Each event's pop-ups are its own, so they live beside the registry's views rather than in it.
    private static T? MakePopUp<T>(T view)
        where T : BaseView => GameplayUIManager.AddRunTimeView(view);

    // The grace period's countdown closes first; the farewell waits in the queue until it has gone, so the two never overlap.
    private static void ShowCompleted()
    {
        Views?.GetView<EventOverTimerPopUp>().Hide();
        Views?.GetView<EventCompletedPopUp>().Show();
    }

    private void GiveOneTimeOfferForNextReward()
    {
        if (EventData.Stage(RewardProgressData.curruntIndex) is not { } stage || isOneTimeOfferGiven)
        {
            return;
        }

        Views?.FindView<PasiveEventOneTimeOffer>()?.Show(stage, RewardProgressData.isTicketBuy, () => LastRewardBuySuccess(stage));
        isOneTimeOfferGiven = true;
    }

    // The bought points are saved in the spend's own success, so that quitting cannot lose a stage that was paid for.
    private void LastRewardBuySuccess(EventRewardConfig stage) => DataManager.Gems.Add(-stage.rewardBuyPriceInGem, () =>
    {
        RewardProgressData.AddEventPoints(stage.starPoint - RewardProgressData.curruntPoint);
        SaveData();
        Views?.FindView<PasiveEventOneTimeOffer>()?.Hide();
        if (rewardRoad is { IsActive: true } road)
        {
            road.SetView();
        }

        AnalyticsEventManager.Current?.LogEvent_ActiveEvent_SoClosedOffer(Title, RewardProgressData.curruntIndex, "Success");
    });

    private void ReportSpending()
    {
        var key = eventID + AnalyticHelperConstant.EventTotalCurruncySpend;
        var spent = DataManager.Instance.GetOtherData<Dictionary<string, int>>(key) ?? [];
        int Spent(string currency) => spent.GetValueOrDefault(currency);
        AnalyticsEventManager.Current?.LogEvent_ActiveEvent_StartEnd(Title, "End");
        AnalyticsEventManager.Current?.LogEvent_ActiveEvent_TotalCurrencySpend(
            Title, Spent(AnalyticHelperConstant.ActiveEvent_Energy), Spent(AnalyticHelperConstant.ActiveEvent_Coin), Spent(AnalyticHelperConstant.ActiveEvent_Gem));
        DataManager.Instance.RemoveOtherDataKey(key);
    }

    private static IEnumerator<Wait> SendToastMessage(int total, int[] marks)
    {
        var count = total;
        while (count > 0)
        {
            count--;
            if (marks.Contains(count))
            {
                Views?.FindView<ToastMessageView>()?.ShowTerm(RemainingTimeTerm, "count", count);
            }

            yield return Wait.Seconds(1);
        }
    }
}
