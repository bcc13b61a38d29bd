using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>What an event ad pixie offers for a video: event energy first, when it has the energy row, then its items.</summary>
public sealed class EventAdPixiRewardData
{
    public bool isEnergySlot;
    public int energy;
    public Picture? energyImage;
    public List<RewardConfig> itemIdAndLevelConfigs = [];
}

/// <summary>The event map's pixies, as the event's content gives them. The reward tables are keyed by event area id.</summary>
public sealed class ActiveEventPixiSettings : AdPixiLimits
{
    /// <summary>Pixies in a flock, from the first bound up to but not including the second.</summary>
    public int minPixiCount = 3;
    public int maxPixiCount = 5;

    /// <summary>The whole seconds between releases, from the first bound up to but not including the second.</summary>
    public int minWaitInSecond = 150;
    public int maxWaitInSecond = 300;
    public string pixiPicture = "world/pixie";
    public string adPixiPicture = "world/pixie-ad";
    public Dictionary<int, RewardData> pixiReward = [];
    public Dictionary<int, EventAdPixiRewardData> adPixiRewardDatas = [];
}
