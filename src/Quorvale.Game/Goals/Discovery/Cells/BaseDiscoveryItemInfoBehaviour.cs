namespace Quorvale.Game.Goals;

/// <summary>The book that a cell reads. The base has none.</summary>
public class BaseDiscoveryItemInfoBehaviour
{
    public virtual bool IsDiscoveredItemClaim(int itemId, int level) => false;

    public virtual void AddRewardClaim(int itemId, int level)
    {
    }

    public virtual bool IsItemDiscovered(int itemId, int level) => false;

    public virtual bool IsItemHasReward(int itemId, int level) => false;
}
