using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Goals;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Events;

/// <summary>
/// A player's progress in one season, stored under the season's id: the pass, the claimed stages of each row, the
/// first free chest and the renewal of the daily premium reward. The road table is chosen once, when it is created.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "rewardRoadType is the stored field, RewardRoadType the name that callers read it by.")]
public sealed class SeasonalEventRewardProgressData
{
    public string eventId = "";
    public bool isTicketBuy;

    /// <summary>The season was closed after its end and is never set up again.</summary>
    public bool isEventOver;
    public List<int> normalClaimIndex = [];
    public List<int> ticketClaimIndex = [];
    public bool isFreeChestClaim;

    /// <summary>When the daily premium reward renews; the minimum date until it is first collected.</summary>
    public DateTime nextFreeChest = DateTime.MinValue;
    public RewardRoadType rewardRoadType;

    [JsonIgnore]
    public SeasonalEventData eventData = new();

    [JsonIgnore]
    public RewardRoadType RewardRoadType => rewardRoadType;

    private List<SeasonalEventRewardConfig> Stages => eventData.EventRewardConfigs;

    public void Init(string id, SeasonalEventData data)
    {
        (eventId, eventData) = (id, data);
        rewardRoadType = MetaDataManager.Current?.IsMetaRewardLoad == true ? RewardRoadType.WithMeta : RewardRoadType.WithNone;
    }

    /// <summary>A running season is set up, and an ended one while it still owes what was begun.</summary>
    public bool IsAddToCurrentEventData() => IsThisEventIsActive() || EventNotActiveButOnceItStartedAndCompletedAnyReward();

    public bool EventNotActiveButOnceItStartedAndCompletedAnyReward() => IsThisEventIsEnded() && normalClaimIndex.Count > 0;

    public bool IsThisEventIsActive() => eventData.IsThisEventIsActive();

    public bool IsThisEventIsEnded() => eventData.IsEventEnded();

    public void AddToNormalClaim(int index) => normalClaimIndex.AddOnce(index);

    /// <summary>Only a holder of the pass claims the premium row.</summary>
    public void AddToTicketClaim(int index)
    {
        if (isTicketBuy)
        {
            ticketClaimIndex.AddOnce(index);
        }
    }

    public bool IsNormalRewardClaim(int index) => normalClaimIndex.Contains(index);

    public bool IsTicketRewardClaim(int index) => ticketClaimIndex.Contains(index);

    /// <summary>A stage whose own piece is found waits, whether or not the lower pieces are: the badge counts it.</summary>
    public bool IsAnyNormalRewardRemainClaim() => Stages.Exists(stage => IsPieceFound(stage) && !IsNormalRewardClaim(stage.index));

    public bool IsAnyTicketRewardClaimRemain() =>
        isTicketBuy && Stages.Exists(stage => IsPieceFound(stage) && !IsTicketRewardClaim(stage.index));

    public bool IsRewardRemainClaim() => IsAnyNormalRewardRemainClaim() || IsAnyTicketRewardClaimRemain() || !isFreeChestClaim;

    public string GetEventTitle() => eventData.GetEventTitle();

    public string GetEventDicription() => eventData.GetEventDicription();

    public Picture? GetMainScreenLogo() => eventData.Logo;

    public DateTime GetEventStartTime() => eventData.StartDate();

    public DateTime GetEventEndTime() => eventData.EndDate();

    /// <summary>The stage of the highest piece found without a gap from the first.</summary>
    public int GetCurrentIndex() =>
        eventData.GetLastRemainIndex(Math.Max(0, DiscoveryManager.Current?.GetMaxLevelDiscoverItem(eventData.eventItem) ?? 0));

    public bool IsAllSeasonalItemDiscoverd() =>
        DiscoveryManager.Current?.IsItemDiscovered(eventData.eventItem, ItemCatalogManager.Instance.GetItemMaxLevel(eventData.eventItem)) == true;

    private static bool IsPieceFound(SeasonalEventRewardConfig stage) =>
        DiscoveryManager.Current?.IsItemDiscovered(stage.item.itemID, stage.item.level) == true;
}
