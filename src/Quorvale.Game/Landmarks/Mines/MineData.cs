using Quorvale.Game.Shop;

namespace Quorvale.Game.Landmarks;

/// <summary>The numbers of one star of a mine.</summary>
public sealed class MineData
{
    /// <summary>The energy that starts one slot.</summary>
    public int cutEnergy;

    /// <summary>The starts between two rebuilds.</summary>
    public int harvestCount;

    /// <summary>The rebuilds that this star takes.</summary>
    public int buildCycle;
    public int slotBuildTimeInSeconds;
    public int mineBuildTimeInSeconds;
    public RewardConfig reward = new();
}
