using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>One chest of the special chest view, sold for gems and, when it is free to claim, given once per cooldown.</summary>
public sealed class SpecialChestConfig
{
    public int slotId;
    public ItemIdAndLevelConfig chestItemIdLevel = new();
    public int gemCount = 1;
    public bool isFreeToClaim;

    /// <summary>The wait after a free claim before the next.</summary>
    public int resetTimeInSecond;
    public string title = "";
    public string guaranteedRewardText = "";
    public ItemIdAndLevelConfig guaranteedImage = new();
    public string guaranteedRewarNumber = "";
    public string possibleRewardText = "";
    public List<ItemIdAndLevelConfig> possibleImage = [];
}

/// <summary>The chests of an event map, in the order shown.</summary>
public sealed class SpecialChestDataConfig
{
    public List<SpecialChestConfig> specialChestConfigs = [];
}

/// <summary>The free claim of one slot: when its cooldown ends, and whether it was ever claimed.</summary>
public sealed class ActiveEventSpecialChestSaveData
{
    public DateTime endTime;
    public bool isClaim;
}
