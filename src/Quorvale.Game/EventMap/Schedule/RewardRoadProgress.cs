using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Quorvale.Game.Events;
using Quorvale.Game.Meta;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// A player's progress along one event's reward road: the point total, the stage in progress, the rewards claimed on
/// both tracks and the flags of the run. Every stage question is answered from the road table of its schedule.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "rewardRoadType is the stored road, RewardRoadType the name that callers read it by.")]
public abstract class RewardRoadProgress
{
    public bool isTicketBuy;
    public int curruntPoint;
    public int curruntIndex = 1;
    public List<int> normalClaimIndex = [];
    public List<int> ticketClaimIndex = [];
    public bool isFirstTimeStart;

    /// <summary>The run is closed and what it reached was given.</summary>
    public bool isEventOver;
    public RewardRoadType rewardRoadType;

    [JsonIgnore]
    public RewardRoadType RewardRoadType
    {
        get => rewardRoadType;
        set => rewardRoadType = value;
    }

    /// <summary>The event's dates and road.</summary>
    protected abstract RewardRoadSchedule Road { get; }

    private List<EventRewardConfig> Stages => Road.EventRewardConfigs;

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

    /// <summary>The first stage whose threshold is not yet reached, or the last once every one is.</summary>
    public int GetCurrentIndex() => (Stages.Find(stage => stage.starPoint > curruntPoint) ?? Stages.LastOrDefault())?.index ?? 1;

    public int GetPreviousIndexStar() => StarOf(GetCurrentIndex() - 1);

    public int GetCurrentIndexStar() => StarOf(GetCurrentIndex());

    public int GetNextIndexStar() => Road.Stage(GetCurrentIndex() + 1)?.starPoint ?? LastStar;

    public bool IsReachMaxLevel() => Stages.Count > 0 && curruntPoint >= LastStar;

    public bool IsAllPointsComplete() => IsReachMaxLevel();

    public bool IsThisIndexReached(int index) => index < GetCurrentIndex();

    public bool IsRewardGenerated(int index) => index < curruntIndex;

    public int GetTotalIndexCount() => Stages.Count;

    public int GetEnergyRewardCount() => Road.GetEnergyRewardCount(GetCurrentIndex());

    public int GetGemRewardCount() => Road.GetGemRewardCount(GetCurrentIndex());

    public List<RewardConfig> GetIndexReward(int index) => Road.Stage(index)?.GetNormalReward() ?? [];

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

    public string GetEventTitle() => Road.eventName;

    public int GetBuyGemPrice() => Road.GemBuyPrice;

    public DateTime GetEventAnnounceTime() => Road.AnnouncementDate;

    public DateTime GetEventStartTime() => Road.StartDate;

    public DateTime GetEventEndTime() => Road.EndDate;

    public bool IsThisEventHasBeenAnnounced() => Road.IsEventHasbeenAnouced();

    public bool IsThisEventHasBeenAnnounceSoon() => Road.IsEventHasbeenAnoucedSoon();

    public bool IsThisEventIsActive() => Road.IsEventActive();

    public bool IsThisEventIsEnded() => Road.IsEventEnded();

    public bool IsDataEraseDateExist() => Road.IsDataEraseDateExist();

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

    // A run with a seasonal event is also given seasonal rewards only once the animal map's rewards are open.
    public static RewardRoadType ChooseRoad()
    {
        var metaRewards = MetaDataManager.Current?.IsMetaRewardLoad ?? false;
        var seasonal = SeasonalEventManager.Current?.IsSeasonalEventRunning() ?? false;
        return (metaRewards, seasonal) switch
        {
            (true, true) => RewardRoadType.WithSeasonalAndMeta,
            (true, false) => RewardRoadType.WithMeta,
            _ => RewardRoadType.WithNone,
        };
    }

    private int LastStar => Stages.LastOrDefault()?.starPoint ?? 0;

    private int StarOf(int index) => Road.Stage(index)?.starPoint ?? 0;
}
