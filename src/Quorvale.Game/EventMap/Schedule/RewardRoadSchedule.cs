using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An event whose points climb a reward road: its dates, its three road tables, the points that items earn and the
/// gem price of the golden ticket. The active event and the passive events configure one each.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "eventRewardConfigs is the standard table, EventRewardConfigs the one of the run.")]
public abstract class RewardRoadSchedule : EventSchedule
{
    public List<EventRewardConfig> eventRewardConfigs = [];
    public List<EventRewardConfig> metaEventRewardConfigs = [];
    public List<EventRewardConfig> metaAndSeasonalEventRewardConfigs = [];

    /// <summary>Item id, then level, to the points that making or using such an item earns.</summary>
    public Dictionary<int, Dictionary<int, int>> eventStarPointData = [];

    /// <summary>The gem price of the golden ticket.</summary>
    public int GemBuyPrice;
    public string eventName = "";

    /// <summary>Set from the progress record at every set-up, so a run keeps the table it began with.</summary>
    public RewardRoadType rewardRoadType;

    [JsonIgnore]
    public List<EventRewardConfig> EventRewardConfigs => rewardRoadType switch
    {
        RewardRoadType.WithSeasonalAndMeta => metaAndSeasonalEventRewardConfigs,
        RewardRoadType.WithMeta => metaEventRewardConfigs,
        _ => eventRewardConfigs,
    };

    public int GetEventPoints(int itemId, int level) =>
        eventStarPointData.TryGetValue(itemId, out var levels) ? levels.GetValueOrDefault(level) : 0;

    public int GetEnergyRewardCount(int index) => Stage(index)?.rewardEnergyCount ?? 0;

    public int GetGemRewardCount(int index) => Stage(index)?.rewardGemCountCount ?? 0;

    public int GetLastIndexOfData() => EventRewardConfigs is [.., var last] ? last.index : 0;

    public EventRewardConfig? Stage(int index) => EventRewardConfigs.Find(stage => stage.index == index);
}
