using System.Diagnostics.CodeAnalysis;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Events;

/// <summary>
/// One tournament set up in one scene visit. It re-derives its phase from the dates, takes in the points of the
/// board's deeds, pays the road's stages when they are claimed, and at the end moves the player's league and pays
/// the rank. Everything it keeps lives in its progress record.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The fields are the stored names, the properties those that callers read them by.")]
public sealed class LeaderBoardEvent
{
    public const string AnnouncementsSuffix = "Announcements";

    /// <summary>The lowest rank index that keeps a league, and the lowest that loses one below the top.</summary>
    public const int RetainFrom = 10;
    public const int DownFrom = 20;

    private const float RoadDelay = 2;
    private const float StartListenersDelay = 10;
    private const float EndDelay = 5;
    private const int RoadSiblingIndex = 10;

    private LeaderBoardRewardRoadPopUp? rewardRoad;

    public LeaderBoardRewardProgressData rewardProgressData = new();
    public LeaderBoardRemoteAssetData eventRemoteAssentData = new();
    public LeaderBoardData leaderBoardData = new();
    public int eventID;
    public Component host = null!;

    public LeaderBoardData LeaderBoardData => leaderBoardData;

    public int EventID => eventID;

    public DateTime CompletlyEndTime => DateTime.MinValue;

    public string EventAnaoucedKey => eventID + AnnouncementsSuffix;

    /// <summary>The road view, once it has been made.</summary>
    public LeaderBoardRewardRoadPopUp? RewardRoad => rewardRoad;

    private string KindName => eventRemoteAssentData.leaderBoardEventType.ToString();

    private static MainView? Hud => GameplayUIManager.Current?.FindView<MainView>();

    private static AnalyticsEventManager? Analytics => AnalyticsEventManager.Current;

    private static string League => LeaderBoardManager.CurrentLeauge.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Init(Component manager, LeaderBoardRemoteAssetData tournament)
    {
        (host, eventRemoteAssentData, leaderBoardData) = (manager, tournament, tournament.data);
        rewardProgressData = tournament.ProgressData;
        leaderBoardData.rewardRoadType = rewardProgressData.rewardRoadType;
        eventID = rewardProgressData.eventId;

        CheckEventEnds(true);
        CheckAnnouncements(false);
        CheckSoonEventAnnouncements();
        CheckCurrentRunningEvent(false);
        SetNotificationOnButton();
    }

    public void CheckSoonEventAnnouncements()
    {
        if (!rewardProgressData.isLeaugeRewardGiven && leaderBoardData.IsEventHasbeenAnoucedSoon())
        {
            EventSchedule.WaitForTime(host, leaderBoardData.AnnouncementDate.AddSeconds(1), () => CheckAnnouncements(false));
        }
    }

    public void CheckAnnouncements(bool delayCall)
    {
        if (rewardProgressData.isLeaugeRewardGiven || !leaderBoardData.IsEventHasbeenAnouced())
        {
            return;
        }

        if (PlayerPrefbsHelper.GetInt(EventAnaoucedKey) == 0)
        {
            PlayerPrefbsHelper.SetInt(EventAnaoucedKey, 1);
        }

        AddLeaderBoardButton();
        EventSchedule.WaitForTime(host, leaderBoardData.StartDate.AddSeconds(1), () => CheckCurrentRunningEvent(false));
    }

    /// <summary>Runs at every set-up while the tournament runs: the simulated players catch up, and the road is offered shortly after.</summary>
    public void CheckCurrentRunningEvent(bool delayCall)
    {
        if (rewardProgressData.isLeaugeRewardGiven || !leaderBoardData.IsEventActive())
        {
            return;
        }

        eventRemoteAssentData.InitLeaderBoardPlayer(rewardProgressData);
        rewardProgressData.AddEventPoints(0);
        if (MapContext.IsIslandOpen)
        {
            RoutineRunner.instance.Wait(RoadDelay, () => EventGreeting.Offer($"tournament:{eventID}:road", () => ShowLeaderBoardRewardRoad(false)));
        }

        var type = eventRemoteAssentData.leaderBoardEventType;
        RoutineRunner.instance.Wait(StartListenersDelay, () =>
        {
            Log.Info("CheckCurrentRunningEvent " + type);
            LeaderBoardManager.Current?.OnLeaderBoardEventStart(type);
        });
        EventSchedule.WaitForTime(host, leaderBoardData.EndDate.AddSeconds(1), () => CheckEventEnds(false));
        AddLeaderBoardButton();
        rewardProgressData.AddEventPoints(0);
        if (!rewardProgressData.isEventStartForGAEvent)
        {
            Analytics?.LogEvent_LeaderBoard_Start(eventID, KindName, League);
        }

        rewardProgressData.isEventStartForGAEvent = true;
        SaveData();
    }

    /// <summary>After the end a participant's final rank is taken, and 5 seconds later the league moves and the rank pays.</summary>
    public void CheckEventEnds(bool isUpdateBotPoint)
    {
        if (!leaderBoardData.IsEventEnded())
        {
            return;
        }

        if (!rewardProgressData.isLeaugeRewardGiven && rewardProgressData.IsUserParticipants() && MapContext.IsIslandOpen)
        {
            if (isUpdateBotPoint)
            {
                eventRemoteAssentData.InitLeaderBoardPlayer(rewardProgressData);
            }

            rewardProgressData.AddEventPoints(0);
            RoutineRunner.instance.Wait(EndDelay, OnEventEndHandling);
        }
        else if (!isUpdateBotPoint && !rewardProgressData.isLeaugeRewardGiven && MapContext.IsIslandOpen)
        {
            // The end came while the island was open, for a player who never entered: they hear that it is over, as a
            // participant hears the result, once the roads that the same end opens have had their turn.
            RoutineRunner.instance.Wait(EndDelay, () => GameplayUIManager.Current?.FindView<LeaderBoardOverPopUp>()?.Show(leaderBoardData.eventName, ShowLeagues));
        }

        RemoveLeaderBoardButton();
        LeaderBoardManager.Current?.OnLeaderBoardEventEnd(eventRemoteAssentData.leaderBoardEventType);
    }

    public void UpdateEventPoint(int itemId, int level, BaseCell cell, IReadOnlyList<EventBehaviourType> behaviourTypes) =>
        CountDeeds(behaviourTypes, () => leaderBoardData.GetEventPoints(itemId, level), cell);

    public void UpdateEventPoint(int energyCount, BaseCell cell, IReadOnlyList<EventBehaviourType> behaviourTypes) =>
        CountDeeds(behaviourTypes, () => leaderBoardData.GetEventPoints(energyCount), cell);

    /// <summary>Counts a deed's points at once, whatever stages they cross, and flies tokens to the button when there is one.</summary>
    public void AddPoint(Vector3 position, int points)
    {
        if (points <= 0)
        {
            return;
        }

        CheckStageComplete(points);
        rewardProgressData.AddEventPoints(points);
        SaveData();
        if (Hud?.GetLeaderBoardButtonTrasform(eventID) is { } target && GameplayUIManager.Current?.FindView<VFXView>() is { } effects)
        {
            effects.LeaderBoardTokenAnimation.StartAnimation(eventID.ToString(System.Globalization.CultureInfo.InvariantCulture), position, points, target);
        }
    }

    /// <summary>Runs before the points are counted: entering the tournament, and reaching a stage, point at the button.</summary>
    public void CheckStageComplete(int points)
    {
        var total = rewardProgressData.curruntPoint + points;
        if (!rewardProgressData.isFirstTimeStart && total >= leaderBoardData.requiredPointUnlockLeaderBoard)
        {
            rewardProgressData.isFirstTimeStart = true;
            SetNotificationOnLeaderBoardButton(true);
            Analytics?.LogEvent_LeaderBoard_Enter(eventID, KindName, League);
        }

        if (total >= rewardProgressData.GetCurrentIndexStar() && !rewardProgressData.IsReachMaxLevel())
        {
            rewardProgressData.isFirstTimeStart = true;
            SetNotificationOnLeaderBoardButton(true);
            ShowRewardRoadPopUp();
        }
    }

    /// <summary>The first stage opens the road, with its arrow, a second later.</summary>
    public void ShowRewardRoadPopUp()
    {
        if (rewardProgressData.GetCurrentRewardIndex() == 1)
        {
            RoutineRunner.instance.Wait(1, () => ShowLeaderBoardRewardRoad(true));
        }
    }

    /// <summary>One claim hands out every reached stage at once.</summary>
    public void GiveReward(Action? onRewardGive)
    {
        var rewards = GetReward();
        if (rewards.Count > 0)
        {
            ItemRewardseparateHelper.Instance.GiveAllRewardWithRewardScreen(rewards, true);
            onRewardGive?.Invoke();
        }

        SaveData();
        SetNotificationOnLeaderBoardButton(false);
    }

    public List<RewardConfig> GetReward()
    {
        List<RewardConfig> rewards = [];
        foreach (var stage in leaderBoardData.EventRewardConfigs)
        {
            if (!rewardProgressData.IsNormalRewardClaim(stage.index) && stage.starPoint <= rewardProgressData.curruntPoint)
            {
                rewards.AddRange(stage.GetNormalReward());
                rewardProgressData.AddToNormalClaim(stage.index);
                SaveData();
            }
        }

        return rewards;
    }

    public void GiveAllRemainReward(Action? onRewardGive)
    {
        if (!leaderBoardData.IsEventEnded())
        {
            return;
        }

        if (GetReward() is { Count: > 0 } rewards)
        {
            ItemRewardseparateHelper.Instance.GiveAllRewardWithRewardScreen(rewards, true);
        }

        GiveRankReward();
        onRewardGive?.Invoke();
        SaveData();
        SetNotificationOnLeaderBoardButton(false);
    }

    /// <summary>Pays the final rank once: a gift box for the first ten, a plain panel for the rest. The caller saves.</summary>
    public void GiveRankReward()
    {
        if (rewardProgressData.isLeaugeRewardGiven)
        {
            return;
        }

        var rank = rewardProgressData.curruntLeaderBoardRankIndex;
        var reward = leaderBoardData.GetRankReward(rank);
        var views = GameplayUIManager.Current;
        if (rank < RetainFrom)
        {
            views?.FindView<LeaderBoardGiftboxRewardPopup>()?.ShowView(rank, reward);
        }
        else
        {
            views?.FindView<LeaderBoardParticipationReward>()?.Show(reward.energyCount, reward.gemCount, reward.coinCount);
        }

        if (reward.gemCount > 0)
        {
            DataManager.Gems.Add(reward.gemCount);
        }

        if (reward.coinCount > 0)
        {
            DataManager.Coin.Add(reward.coinCount);
        }

        if (reward.energyCount > 0)
        {
            DataManager.Energy.Add(reward.energyCount);
        }

        if (reward.rewardData is { } table && table.GetRewards().Count > 0)
        {
            ItemRewardseparateHelper.Instance.GiveAllRewardWithRewardScreen(table.GetRewards(), true);
        }

        rewardProgressData.isLeaugeRewardGiven = true;
    }

    /// <summary>The first ten rise, the next ten stay and the rest fall; at the top the first ten stay. A field without the player counts as the first ten.</summary>
    public void SetLeauge()
    {
        if (LeaderBoardManager.Current is not { } manager)
        {
            return;
        }

        var rank = Math.Max(0, rewardProgressData.curruntLeaderBoardRankIndex);
        var league = LeaderBoardManager.CurrentLeauge;
        var (next, result) = NextLeague(league, manager.TotalLeauge, rank);
        var name = KindName;
        var rankIndex = rewardProgressData.curruntLeaderBoardRankIndex;
        switch (result)
        {
            case LeagueMove.Up:
                Analytics?.LogEvent_LeaderBoard_LeaugeUp(eventID, name, rankIndex, League);
                break;
            case LeagueMove.Down:
                Analytics?.LogEvent_LeaderBoard_LeaugeDown(eventID, name, rankIndex, League);
                break;
            default:
                Analytics?.LogEvent_LeaderBoard_LeaugeRetained(eventID, name, rankIndex, League);
                break;
        }

        manager.SetLeauge(next);
        Analytics?.LogEvent_LeaderBoard_Ended(eventID, name, rankIndex);
        Analytics?.LogEvent_LeaderBoard_CurrentLeauge(League);
    }

    public static (int League, LeagueMove Move) NextLeague(int league, int topLeague, int rank)
    {
        var belowTop = league < topLeague;
        return rank switch
        {
            < RetainFrom when belowTop => (league + 1, LeagueMove.Up),
            < RetainFrom => (league, LeagueMove.Retained),
            < DownFrom when belowTop => (league, LeagueMove.Retained),
            _ => (league - 1, LeagueMove.Down),
        };
    }

    public void SaveData() => eventRemoteAssentData.SaveRewardProgressData(rewardProgressData);

    public IReadOnlyList<BaseLeaderBoardPlayer> GetLeaderBoardPlayer() => eventRemoteAssentData.LeaderBoardPlayers;

    public LeaderBoardRewardRoadPopUp? GetRewardRoadView() => rewardRoad ??= GameplayUIManager.AddRunTimeView(eventRemoteAssentData.rewardRoadPopUp.Build(), RoadSiblingIndex);

    public void ShowLeaderBoardRewardRoad(bool isShowArrow)
    {
        if (GetRewardRoadView() is { } road)
        {
            road.Show(rewardProgressData, isShowArrow);
        }
        else
        {
            Log.Info("leaderboardReward is null");
        }
    }

    public void HideRewardRoadView() => rewardRoad?.Hide();

    public Picture? GetMainScreenLogo() => leaderBoardData.logoImage;

    /// <summary>What the tournament is and how long until it starts or ends.</summary>
    public void ShowLeaderBoardInfoPopUp() => GameplayUIManager.Current?.FindView<LeaderBoardInfoPopUp>()?.Show(rewardProgressData);

    public DateTime GetEventCompletlyEndTime() => CompletlyEndTime;

    private static void ShowLeagues() => GameplayUIManager.Current?.FindView<LeaderBoardLeaugeInfoView>()?.Show();

    public void AddLeaderBoardButton()
    {
        if (MapContext.IsIslandOpen)
        {
            Hud?.AddLeaderBoardButton(rewardProgressData);
        }
    }

    public void RemoveLeaderBoardButton()
    {
        if (MapContext.IsIslandOpen)
        {
            Hud?.RemoveLeaderBoardButton(eventID);
        }
    }

    public void SetNotificationOnLeaderBoardButton(bool isActive)
    {
        if (MapContext.IsIslandOpen)
        {
            Hud?.SetNotificationOnLeaderBoardButton(eventID, isActive);
        }
    }

    public void SetNotificationOnButton() => SetNotificationOnLeaderBoardButton(rewardProgressData.IsRewardRemainClaim());

    // The league-change view shows the league held during the tournament; the rank then pays from the new league's table.
    private void OnEventEndHandling()
    {
        if (rewardProgressData.isLeaugeRewardGiven)
        {
            return;
        }

        var league = LeaderBoardManager.CurrentLeauge;
        LeaderBoardManager.Current?.SetLeaugeForEndEvent(eventID);
        GameplayUIManager.Current?.FindView<LeaderBoardLeaugeChangeView>()?.ShowView(rewardProgressData.curruntLeaderBoardRankIndex, league);
        if (rewardRoad is not { IsActive: true })
        {
            ShowLeaderBoardRewardRoad(false);
        }

        LeaderBoardManager.Current?.GiveRemainRewards(eventID, null);
    }

    // Each listed kind that is the tournament's own counts once, through the first behaviour of that kind.
    private void CountDeeds(IReadOnlyList<EventBehaviourType> behaviourTypes, Func<int> points, BaseCell cell)
    {
        var type = leaderBoardData.eventBehaviourType;
        foreach (var listed in behaviourTypes)
        {
            if (listed != type || !leaderBoardData.IsEventActive())
            {
                continue;
            }

            EventBehaviourHelper.Current?.LeaderBoardEventBehaviourActions.FirstOrDefault(action => action.eventActiontype == type)
                ?.EventAction(eventID, points(), cell, type);
        }
    }
}

/// <summary>How a tournament's end moves the player's league.</summary>
public enum LeagueMove
{
    Up,
    Retained,
    Down,
}
