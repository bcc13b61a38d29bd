namespace Quorvale.Game.Shop;

/// <summary>A reward table: kinds of reward that are rolled one after the other.</summary>
public sealed class RewardData
{
    public List<BaseItemReward> rewards = [];

    /// <summary>A fresh roll. Its entries may be the table's own, so they must not be changed.</summary>
    public List<RewardConfig> GetRewards() => [.. rewards.SelectMany(kind => kind.GetReward()).Select(ValidateItem)];

    public List<Picture> GetAllRewardSprites() => [.. rewards.SelectMany(kind => kind.GetRewardRender()).OfType<Picture>()];

    public List<Picture> GetRewardsSprites() => [.. GetAllRewardSprites().Distinct()];

    /// <summary>Of two kinds of one type, the later is listed, in the place of the earlier.</summary>
    public OrderedDictionary<RewardType, RewardProbabilityConfig> GetRewardProbability()
    {
        OrderedDictionary<RewardType, RewardProbabilityConfig> odds = [];
        rewards.ForEach(kind => odds[kind.RewardType] = kind.GetRewardProbabilityConfig());
        return odds;
    }

    private static RewardConfig ValidateItem(RewardConfig entry)
    {
        if (entry.itemID is ItemIDConstant.None or ItemIDConstant.MapTree)
        {
            return new RewardConfig { itemID = ItemIDConstant.Coin, probability = entry.probability };
        }

        return entry.level > ItemCatalogManager.Instance.GetItemMaxLevel(entry.itemID)
            ? new RewardConfig { itemID = entry.itemID, probability = entry.probability }
            : entry;
    }
}
