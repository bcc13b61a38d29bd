/*
 * Passes a cell's questions and claims on to the one manager of a map's book, which is looked up
 * again at each call.
 */
namespace Quorvale.Game.Goals;

/// <summary>Lets a cell read the book of a map.</summary>
public abstract class BookDiscoveryInfo<T> : BaseDiscoveryItemInfoBehaviour
    where T : BaseDiscoveryManager<T>
{
    private static T Book => Manager<T>.Instance;

    public override bool IsDiscoveredItemClaim(int itemId, int level) => Book.IsDiscoveredItemClaim(itemId, level);

    public override void AddRewardClaim(int itemId, int level) => Book.AddRewardClaim(itemId, level);

    public override bool IsItemDiscovered(int itemId, int level) => Book.IsItemDiscovered(itemId, level);

    /// <summary>
    /// Reads the list of waiting gifts, whereas IsDiscoveredItemClaim reads the saved record.
    /// </summary>
    public override bool IsItemHasReward(int itemId, int level) => !Book.IsItemClaimed(itemId, level);
}
