using System.Text.Json.Serialization;
using Quorvale.Engine.Assets;
using Quorvale.Game.Events;
using Quorvale.Game.Meta;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// A player's progress along one event's reward road, stored under the event's save key. The road table is chosen
/// once, when the record is created, and stays for the run.
/// </summary>
public sealed class ActiveEventRewardProgressData
{
    public string eventId = "";
    public bool isTicketBuy;
    public int curruntPoint;
    public int curruntIndex = 1;
    public List<int> normalClaimIndex = [];
    public List<int> ticketClaimIndex = [];

    /// <summary>The player completed a stage, so takes part: the event stays visible after its end.</summary>
    public bool isFirstTimeStart;

    /// <summary>The run is closed and what it reached was given.</summary>
    public bool isEventOver;

    /// <summary>The last grace period has begun; the event is never set up again.</summary>
    public bool isEventComplete;
    public RewardRoadType rewardRoadType;

    public ActiveEventRewardProgressData()
    {
    }

    public ActiveEventRewardProgressData(string eventId, ActiveEventData eventData)
    {
        this.eventId = eventId;
        rewardRoadType = ChooseRoad();
        EventData = eventData;
    }

    [JsonIgnore]
    public ActiveEventData EventData { get; set; } = new();

    private List<EventRewardConfig> Stages => EventData.EventRewardConfigs;

    public void AddEventPoints(int points)
    {
        curruntPoint += points;
        curruntIndex = GetCurrentIndex();
    }

    /// <summary>
    /// The portions in which an award is credited: up to each threshold that it crosses, so that each stage it covers
    /// completes once, and the rest past the last. They add up to the award.
    /// </summary>
    public List<int> SplitAward(int points)
    {
        var portions = new List<int>();
        var point = curruntPoint;
        while (points > 0)
        {
            var need = Stages.Find(stage => stage.starPoint > point)?.starPoint - point;
            var portion = need is { } toNext && toNext < points ? toNext : points;
            portions.Add(portion);
            (point, points) = (point + portion, points - portion);
        }

        return portions;
    }

    public int GetCurrentIndex() => (Stages.Find(stage => stage.starPoint > curruntPoint) ?? Stages[^1]).index;

    public int GetPreviousIndexStar() => StarOf(GetCurrentIndex() - 1);

    public int GetCurrentIndexStar() => StarOf(GetCurrentIndex());

    public int GetNextIndexStar() => EventData.Stage(GetCurrentIndex() + 1)?.starPoint ?? Stages[^1].starPoint;

    public bool IsReachMaxLevel() => curruntPoint >= Stages[^1].starPoint;

    public bool IsAllPointsComplete() => IsReachMaxLevel();

    public bool IsThisIndexReached(int index) => index < GetCurrentIndex();

    public bool IsRewardGenerated(int index) => index < curruntIndex;

    public int GetTotalIndexCount() => Stages.Count;

    public int GetEnergyRewardCount() => EventData.GetEnergyRewardCount(GetCurrentIndex());

    public int GetGemRewardCount() => EventData.GetGemRewardCount(GetCurrentIndex());

    public List<RewardConfig> GetIndexReward(int index) => EventData.Stage(index)?.GetNormalReward() ?? [];

    public void AddToNormalClaim(int index)
    {
        if (!normalClaimIndex.Contains(index))
        {
            normalClaimIndex.Add(index);
        }
    }

    public void AddToTicketClaim(int index)
    {
        if (isTicketBuy && !ticketClaimIndex.Contains(index))
        {
            ticketClaimIndex.Add(index);
        }
    }

    public bool IsNormalRewardClaim(int index) => normalClaimIndex.Contains(index);

    public bool IsTicketRewardClaim(int index) => ticketClaimIndex.Contains(index);

    // Only the stage just below the current one is looked at.
    public bool IsAnyNormalRewardRemainClaim() => curruntIndex != 1 && !IsNormalRewardClaim(curruntIndex - 1);

    public bool IsAnyTicketRewardClaimRemain() => isTicketBuy && curruntIndex != 1 && !IsTicketRewardClaim(curruntIndex - 1);

    public bool IsRewardRemainClaim() => IsAnyNormalRewardRemainClaim() || IsAnyTicketRewardClaimRemain();

    public string GetEventTitle() => EventData.eventName;

    public Picture? GetMainScreenLogo() => EventData.Logo;

    public int GetBuyGemPrice() => EventData.GemBuyPrice;

    public DateTime GetEventAnnounceTime() => EventData.AnnouncementDate;

    public DateTime GetEventStartTime() => EventData.StartDate;

    public DateTime GetEventEndTime() => EventData.EndDate;

    public bool IsThisEventHasBeenAnnounced() => EventData.IsEventHasbeenAnouced();

    public bool IsThisEventHasBeenAnnounceSoon() => EventData.IsEventHasbeenAnoucedSoon();

    public bool IsThisEventIsActive() => EventData.IsEventActive();

    public bool IsThisEventIsEnded() => EventData.IsEventEnded();

    /// <summary>
    /// Whether the event is set up for this player: running and still joinable, announced or soon to be, or ended
    /// for a participant who has not yet reached the erase date.
    /// </summary>
    public bool IsAddToCurrentEventData()
    {
        var data = EventData;
        return (data.IsEventActive() && data.IsAbleTobeAnouced(isFirstTimeStart))
            || data.IsEventHasbeenAnouced()
            || data.IsEventHasbeenAnoucedSoon()
            || (data.IsEventEnded() && isFirstTimeStart && !data.IsDataEraseDateExist() && !isEventComplete);
    }

    /// <summary>The reached rewards of every stage not yet claimed, the free track first; each claim is saved before it is given.</summary>
    public List<RewardConfig> CollectReachedRewards(Action save)
    {
        var rewards = new List<RewardConfig>();
        foreach (var stage in Stages.Where(stage => curruntPoint >= stage.starPoint))
        {
            if (!IsNormalRewardClaim(stage.index))
            {
                rewards.AddRange(stage.GetNormalReward());
                AddToNormalClaim(stage.index);
                save();
            }

            if (isTicketBuy && !IsTicketRewardClaim(stage.index))
            {
                rewards.AddRange(stage.GetTicketNormalReward());
                AddToTicketClaim(stage.index);
                save();
            }
        }

        return rewards;
    }

    private int StarOf(int index) => EventData.Stage(index)?.starPoint ?? 0;

    // A run with a seasonal event is also given seasonal rewards only once the animal map's rewards are open.
    public static RewardRoadType ChooseRoad()
    {
        var metaRewards = MetaDataManager.Current?.IsMetaRewardLoad ?? false;
        var seasonal = SeasonalEventManager.Current?.IsSeasonalEventRunning ?? false;
        return (metaRewards, seasonal) switch
        {
            (true, true) => RewardRoadType.WithSeasonalAndMeta,
            (true, false) => RewardRoadType.WithMeta,
            _ => RewardRoadType.WithNone,
        };
    }
}
