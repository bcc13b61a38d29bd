using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>
/// A season's definition: its chains, its two road tables, its free chest and daily premium reward, and the currencies
/// that each discovered piece pays. Its id and dates come from the remote list.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "eventRewardConfigs is the standard table, EventRewardConfigs the one in use.")]
public sealed class SeasonalEventData
{
    public string eventID = "";
    public string eventName = "";
    public string eventDiscription = "";
    public string productId = "";
    public DateTime startDate;
    public DateTime endDate;
    public List<SeasonalEventRewardConfig> eventRewardConfigs = [];
    public List<SeasonalEventRewardConfig> metaRewardConfigs = [];
    public string logoImage = "";
    public string popupBackGround = "";
    public RewardConfig firstFreeReward = new();
    public int freeRewardSize = 1;
    public RewardConfig dailyPremiumFreeReward = new();
    public int defaultPremiumItemCount;

    /// <summary>The hour of the game clock at which the daily premium reward renews.</summary>
    public int resetTime = 10;
    public int eventItem;
    public int eventChest;
    public int eventFreeChest;

    /// <summary>The ground that the seasonal area wears while the season runs, and its scenery in the area's order.</summary>
    public Region areaRegion = Region.Meadow;
    public List<string> areaScenery = [];
    public Dictionary<int, UnlockRewardsConfig> seasonalEventPeaceUnlockData = [];

    /// <summary>Set from the saved progress when the season runs.</summary>
    public RewardRoadType rewardRoadType;

    /// <summary>The road table of this player.</summary>
    [JsonIgnore]
    public List<SeasonalEventRewardConfig> EventRewardConfigs =>
        rewardRoadType == RewardRoadType.WithMeta ? metaRewardConfigs : eventRewardConfigs;

    [JsonIgnore]
    public Picture? Logo => Picture.Exists(logoImage) ? Picture.Get(logoImage) : null;

    [JsonIgnore]
    public Picture? BackgroundPicture => Picture.Exists(popupBackGround) ? Picture.Get(popupBackGround) : null;

    public bool IsThisEventIsActive() => IsThisEventIsActive(TimeManager.Now);

    public bool IsThisEventIsActive(DateTime now) => startDate < now && now < endDate;

    public bool IsEventEnded() => IsEventEnded(TimeManager.Now);

    public bool IsEventEnded(DateTime now) => endDate < now;

    public DateTime StartDate() => startDate;

    public DateTime EndDate() => endDate;

    public string GetEventTitle() => eventName;

    public string GetEventDicription() => eventDiscription;

    public UnlockRewardsConfig GetUnlockRewardConfig(int level) => seasonalEventPeaceUnlockData.GetValueOrDefault(level) ?? new();

    /// <summary>The stage at a position of the road in use; a position past the end gives the first stage.</summary>
    public SeasonalEventRewardConfig? GetSeasonalEventRewardConfig(int index)
    {
        Log.Debug("index" + index);
        var stages = EventRewardConfigs;
        return index >= 0 && index < stages.Count ? stages[index] : stages.FirstOrDefault();
    }

    /// <summary>The stage that the piece of a level opens, or 0.</summary>
    public int GetLastRemainIndex(int level) => EventRewardConfigs.Find(stage => stage.item.level == level)?.index ?? 0;
}
