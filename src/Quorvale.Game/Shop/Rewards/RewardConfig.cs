namespace Quorvale.Game.Shop;

// TODO(Shop): the reward's item and its picture.
public class RewardConfig
{
    public int itemID;
    public int level;

    public Picture? GetRewardSprite() => ItemCatalogManager.Instance.GetItemRender(itemID, level);
}
