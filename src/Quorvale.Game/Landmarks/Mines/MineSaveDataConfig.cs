/*
 * Carries a mine's star, counts, rebuild end and slot records from Mine.GetData to a later
 * Mine.Init.
 */
namespace Quorvale.Game.Landmarks;

/// <summary>The saved record of one mine.</summary>
public sealed class MineSaveDataConfig
{
    public int mineType;
    public int star;
    public int harvestCount;
    public int buildCycle;
    public bool canBuildItems;
    public DateTime mineBuildEnd;
    public List<MineSlotSaveDataConfig> slotSaveData = [];
}
