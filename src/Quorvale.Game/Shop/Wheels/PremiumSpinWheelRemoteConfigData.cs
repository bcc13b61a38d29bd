namespace Quorvale.Game.Shop;

public enum RewardIconId
{
    NONE = 0,
    ENERGY_SMALL = 1,
    ENERGY_MEDIUM = 2,
    ENERGY_BIG = 3,
}

/// <summary>One slot of the premium wheel.</summary>
public sealed class PremiumSpinWheelRewardConfig
{
    /// <summary>A chain, or -1 for energy.</summary>
    public int itemId;

    public int level;
    public int amount;
    public int priority;
    public RewardIconId iconId;
}

public sealed class PremiumSpinWheelRemoteConfigData
{
    public int defaultTurns = 3;

    /// <summary>The price of each turn.</summary>
    public List<int> gemsCostList = [];

    /// <summary>The wheel of each turn, by slot.</summary>
    public List<Dictionary<int, PremiumSpinWheelRewardConfig>> premiumSpinWheelRewardConfigs = [];

    /// <summary>For the first series, by their number: the slot won at each turn.</summary>
    public Dictionary<int, List<int>> predefinedRewardIndexDirectory = [];

    /// <summary>A turn's slots in order, or none when the turn lacks a price or a slot, since such a spin could not pay out.</summary>
    public List<PremiumSpinWheelRewardConfig>? LayoutOf(int turn, int slotCount)
    {
        var layout = premiumSpinWheelRewardConfigs.ElementAtOrDefault(turn);
        var slots =
            Enumerable.Range(0, slotCount).Select(slot => layout?.GetValueOrDefault(slot)).OfType<PremiumSpinWheelRewardConfig>().ToList();
        return slots.Count == slotCount && gemsCostList.ElementAtOrDefault(turn) > 0 ? slots : null;
    }
}
