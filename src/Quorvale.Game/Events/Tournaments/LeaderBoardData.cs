using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Quorvale.Game.EventMap;

namespace Quorvale.Game.Events;

/// <summary>
/// One tournament: its dates, its three roads, the players of each league, the points of each deed and the reward of
/// each final rank.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "eventRewardConfigs is the standard road, EventRewardConfigs the one of the run.")]
public sealed class LeaderBoardData : EventSchedule
{
    public const int DefaultRequiredPoints = 50;

    public List<LeaderBoardRewardConfig> eventRewardConfigs = [];
    public List<LeaderBoardRewardConfig> metaEventRewardConfig = [];
    public List<LeaderBoardRewardConfig> seasonalAndMetaEventRewardConfig = [];

    /// <summary>League number to the field of that league, the player's own entry among them.</summary>
    public Dictionary<int, List<BaseLeaderBoardPlayer>> leaderBoardPlayers = [];

    /// <summary>Item id, then level, to the points that making such an item earns.</summary>
    public Dictionary<int, Dictionary<int, int>> eventStarPointData = [];

    /// <summary>Energy spent to the points that it earns.</summary>
    public Dictionary<int, int> eventEnergyStarPointData = [];

    /// <summary>League number, then 0-based rank, to the reward of that rank.</summary>
    public Dictionary<int, Dictionary<int, LeaderBoardRankRewardDataConfig>> leaderBoardRankRewardDataConfigs = [];

    public int requiredPointUnlockLeaderBoard = DefaultRequiredPoints;
    public string eventName = "";
    public EventBehaviourType eventBehaviourType;
    public Picture? logoImage;
    public Picture? popupBackGround;

    /// <summary>Set from the progress record at every set-up, so a run keeps the road it began with.</summary>
    public RewardRoadType rewardRoadType;

    [JsonIgnore]
    public List<LeaderBoardRewardConfig> EventRewardConfigs => rewardRoadType switch
    {
        RewardRoadType.WithSeasonalAndMeta => seasonalAndMetaEventRewardConfig,
        RewardRoadType.WithMeta => metaEventRewardConfig,
        _ => eventRewardConfigs,
    };

    public void Init(LeaderBoardRemoteConfigEntry entry) =>
        SetDates(entry.eventAnnouncementDate, entry.startDate, entry.endDate, entry.dataEraseDate);

    public int GetEventPoints(int itemId, int level) =>
        eventStarPointData.TryGetValue(itemId, out var levels) ? levels.GetValueOrDefault(level) : 0;

    public int GetEventPoints(int energyCount) => eventEnergyStarPointData.GetValueOrDefault(energyCount, energyCount);

    /// <summary>The reward of a rank in the player's league at the moment of asking, which at the end is already the new one.</summary>
    public LeaderBoardRankRewardDataConfig GetRankReward(int index)
    {
        var league = LeaderBoardManager.CurrentLeauge;
        if (leaderBoardRankRewardDataConfigs.TryGetValue(league, out var ranks) && ranks.TryGetValue(index, out var reward))
        {
            Log.Info($"currentLeauge {league}---index {index}");
            return reward;
        }

        return new() { energyCount = LeaderBoardRankRewardDataConfig.MissingRankEnergy };
    }

    public List<BaseLeaderBoardPlayer> GetLeaderBoardPlayer() =>
        leaderBoardPlayers.TryGetValue(LeaderBoardManager.CurrentLeauge, out var players) ? players : [];

    /// <summary>What it takes to enter, as one text: the two terms of the deed kind with the points between them.</summary>
    public string GetDescription()
    {
        var (first, second) = EntryTerms(eventBehaviourType);
        return MergeLocalization.GetTranslate(first) + requiredPointUnlockLeaderBoard + MergeLocalization.GetTranslate(second);
    }

    public static (string First, string Second) EntryTerms(EventBehaviourType type) => type switch
    {
        EventBehaviourType.BuilderUseEvent => ("Keep Building and earn", "tokens to enter the tourney"),
        EventBehaviourType.MergeObject => ("Merge items and earn", "tokens to enter the tourney"),
        EventBehaviourType.DigResourceEvent => ("Chop sources and earn", "tokens to enter the tourney"),
        _ => ("Earn", "Points to participate in the Contest"),
    };
}
