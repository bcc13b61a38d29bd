using Quorvale.Game.Shop;

namespace Quorvale.Game.Landmarks;

/// <summary>The saved record of one slot of a mine.</summary>
public sealed record MineSlotSaveDataConfig
{
    public RewardConfig? pendingReward;

    /// <summary>The mine's star when the production started.</summary>
    public int rewardIndex;
    public int slotId;
    public bool isClaim;

    /// <summary>The end of the running production.</summary>
    public DateTime buildTime;
    public MineSlotType mineSlotType;
    public bool isGemSlotBuy;
    public bool isAdWatched;
}
