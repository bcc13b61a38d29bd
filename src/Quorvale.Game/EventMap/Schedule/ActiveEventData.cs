using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Quorvale.Engine.Assets;

namespace Quorvale.Game.EventMap;

/// <summary>An active event's content and schedule: its dates, its three road tables, its star points and its looks.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "eventRewardConfigs is the standard table, EventRewardConfigs the one of the run.")]
public sealed class ActiveEventData : EventSchedule
{
    public List<EventRewardConfig> eventRewardConfigs = [];
    public List<EventRewardConfig> metaEventRewardConfigs = [];
    public List<EventRewardConfig> metaAndSeasonalEventRewardConfigs = [];

    /// <summary>Item id, then level, to the star points that making such an item earns on the event map.</summary>
    public Dictionary<int, Dictionary<int, int>> eventStarPointData = [];

    /// <summary>The gem price of the golden ticket.</summary>
    public int GemBuyPrice;
    public string eventName = "";
    public string eventaDescription = "";
    public int iapOfferId = 201;
    public string logoImage = "";
    public string popupBackGround = "";

    /// <summary>Set from the progress record at every set-up, so a run keeps the table it began with.</summary>
    public RewardRoadType rewardRoadType;

    [JsonIgnore]
    public List<EventRewardConfig> EventRewardConfigs => rewardRoadType switch
    {
        RewardRoadType.WithSeasonalAndMeta => metaAndSeasonalEventRewardConfigs,
        RewardRoadType.WithMeta => metaEventRewardConfigs,
        _ => eventRewardConfigs,
    };

    [JsonIgnore]
    public Picture? Logo => Picture.Exists(logoImage) ? Picture.Get(logoImage) : null;

    [JsonIgnore]
    public Picture? PopupPicture => Picture.Exists(popupBackGround) ? Picture.Get(popupBackGround) : null;

    /// <summary>Takes the dates of a remote row.</summary>
    public void Init(ActiveEventRemoteConfigEntry row) => SetDates(row.eventAnnouncementDate, row.startDate, row.endDate, row.dataEraseDate);

    public int GetEventPoints(int itemId, int level) =>
        eventStarPointData.TryGetValue(itemId, out var levels) ? levels.GetValueOrDefault(level) : 0;

    public int GetEnergyRewardCount(int index) => Stage(index)?.rewardEnergyCount ?? 0;

    public int GetGemRewardCount(int index) => Stage(index)?.rewardGemCountCount ?? 0;

    public int GetLastIndexOfData() => EventRewardConfigs[^1].index;

    public EventRewardConfig? Stage(int index) => EventRewardConfigs.Find(stage => stage.index == index);
}
