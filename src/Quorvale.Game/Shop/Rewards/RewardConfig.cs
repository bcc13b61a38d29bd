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
}
