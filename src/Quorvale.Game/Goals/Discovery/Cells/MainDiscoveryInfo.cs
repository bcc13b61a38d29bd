namespace Quorvale.Game.Goals;

/// <summary>Lets a cell read the island's book.</summary>
public sealed class MainDiscoveryInfo : BaseDiscoveryItemInfoBehaviour
{
    private static DiscoveryManager Book => DiscoveryManager.Instance;

    public override bool IsDiscoveredItemClaim(int itemId, int level) => Book.IsDiscoveredItemClaim(itemId, level);

    public override void AddRewardClaim(int itemId, int level) => Book.AddRewardClaim(itemId, level);

    public override bool IsItemDiscovered(int itemId, int level) => Book.IsItemDiscovered(itemId, level);

    public override bool IsItemHasReward(int itemId, int level) => !Book.IsItemClaimed(itemId, level);
}
