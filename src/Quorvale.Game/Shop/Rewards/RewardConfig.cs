using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>One item given as a reward.</summary>
public class RewardConfig
{
    public int itemID;
    public int level;

    /// <summary>The entry's weight in a random draw.</summary>
    public int probability;

    public Picture? GetRewardSprite() => ItemCatalogManager.Instance.GetItemRender(itemID, level);

    public string? GetRewardName() => ItemCatalogManager.Instance.GetItemName(itemID, level);

    /// <summary>A new entry of the same weight for another item.</summary>
    public RewardConfig As(int otherItemID, int otherLevel) =>
        new() { itemID = otherItemID, level = otherLevel, probability = probability };
}
