using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Quorvale.Game.EventMap;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Events;

/// <summary>
/// Everything a tournament remembers of the player: the points, the stage in progress, the claimed stages, the last
/// rank, whether the player took part and whether the tournament is closed, and the saved data of every player of the field.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The fields are the stored names, the properties those that callers read them by.")]
public sealed class LeaderBoardRewardProgressData
{
    public int eventId;
    public int curruntPoint;
    public int curruntRewardIndex;
    public int curruntLeaderBoardRankIndex;
    public List<int> normalClaimIndex = [];
    public bool isFirstTimeStart;
    public bool isLeaugeRewardGiven;
    public bool isEventStartForGAEvent;
    public Dictionary<int, string> leaderBoardPlayerData = [];
    public RewardRoadType rewardRoadType;

    [JsonIgnore]
    public LeaderBoardData EventData { get; set; } = new();

    [JsonIgnore]
    public RewardRoadType RewardRoadType => rewardRoadType;

    private List<LeaderBoardRewardConfig> Road => EventData.EventRewardConfigs;

    /// <summary>A new record chooses its road once, by what is open to the player at that moment.</summary>
    public void Init(int id, LeaderBoardData definition)
    {
        eventId = id;
        EventData = definition;
        curruntRewardIndex = 0;
        rewardRoadType = ActiveEventRewardProgressData.ChooseRoad();
    }

    /// <summary>Counts the points, and with them the stage in progress and the rank, which the button shows. The caller saves.</summary>
    public void AddEventPoints(int points)
    {
        curruntPoint += points;
        curruntRewardIndex = GetCurrentRewardIndex();
        curruntLeaderBoardRankIndex = LeaderBoardManager.Current?.GetCurrentRankIndex(eventId) ?? curruntLeaderBoardRankIndex;
        GameplayUIManager.Current?.FindView<MainView>()?.SetRankNumberLeaderBoardButton(eventId, curruntLeaderBoardRankIndex, IsUserParticipants());
    }

    /// <summary>The first stage not yet reached, or the last when every one is.</summary>
    public int GetCurrentRewardIndex() => (Road.Find(stage => stage.starPoint > curruntPoint) ?? Road.LastOrDefault())?.index ?? 0;

    public int GetCurrentIndexStar() => StarOf(GetCurrentRewardIndex());

    public int GetPreviousIndexStar()
    {
        var current = GetCurrentRewardIndex();
        return Road.Find(stage => stage.index + 1 == current)?.starPoint ?? 0;
    }

    public int GetLastIndexStar() => Road.LastOrDefault()?.starPoint ?? 0;

    public bool IsReachMaxLevel() => curruntPoint >= GetLastIndexStar();

    public bool IsAllPointsComplete() => IsReachMaxLevel();

    public void AddToNormalClaim(int index)
    {
        if (!normalClaimIndex.Contains(index))
        {
            normalClaimIndex.Add(index);
        }
    }

    public bool IsNormalRewardClaim(int index) => normalClaimIndex.Contains(index);

    public bool IsAnyNormalRewardRemainClaim() => curruntRewardIndex != 0 && !normalClaimIndex.Contains(curruntRewardIndex);

    public bool IsRewardRemainClaim() => IsAnyNormalRewardRemainClaim();

    public bool IsUserParticipants() => curruntPoint >= EventData.requiredPointUnlockLeaderBoard;

    /// <summary>
    /// Whether the tournament is set up for the player: it is not closed, and it runs and may be joined, is announced
    /// or announced soon, or has ended for a player who took part while its data lasts.
    /// </summary>
    public bool IsAddToCurrentEventData() => !isLeaugeRewardGiven && (
        (EventData.IsEventActive() && EventData.IsAbleTobeAnouced(isFirstTimeStart))
        || EventData.IsEventHasbeenAnouced()
        || EventData.IsEventHasbeenAnoucedSoon()
        || (EventData.IsEventEnded() && isFirstTimeStart && !EventData.IsDataEraseDateExist()));

    public bool IsThisEventIsActive() => EventData.IsEventActive();

    public bool IsThisEventIsEnded() => EventData.IsEventEnded();

    public bool IsThisEventHasBeenAnnounced() => EventData.IsEventHasbeenAnouced();

    public bool IsThisEventHasBeenAnnounceSoon() => EventData.IsEventHasbeenAnoucedSoon();

    public DateTime GetEventAnnounceTime() => EventData.AnnouncementDate;

    public DateTime GetEventStartTime() => EventData.StartDate;

    public DateTime GetEventEndTime() => EventData.EndDate;

    public string GetEventTitle() => EventData.eventName;

    public string GetDescription() => EventData.GetDescription();

    public Picture? GetMainScreenLogo() => EventData.logoImage;

    public EventBehaviourType GetEventBehaviourType() => EventData.eventBehaviourType;

    public LeaderBoardData GetEventData() => EventData;

    private int StarOf(int index) => Road.Find(stage => stage.index == index)?.starPoint ?? 0;
}
