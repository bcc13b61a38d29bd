using Quorvale.Game.Board;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Shop;

/// <summary>A reward table: kinds of reward that are rolled one after the other.</summary>
public sealed class RewardData
{
    public List<BaseItemReward> rewards = [];

    /// <summary>A fresh roll. Its entries are copies, so nothing done to them reaches the table.</summary>
    public List<RewardConfig> GetRewards() => [.. rewards.SelectMany(kind => kind.GetReward()).Select(ValidateItem)];

    public List<Picture> GetAllRewardSprites() => [.. rewards.SelectMany(kind => kind.GetRewardRender()).OfType<Picture>()];

    public List<Picture> GetRewardsSprites() => [.. GetAllRewardSprites().Distinct()];

    /// <summary>Every kind's animals by rarity, in the order of the table.</summary>
    public List<AnimalProbabilityConfig> GetanimalProbabilityConfig() => [.. rewards.SelectMany(kind => kind.GetAnimalProbabilityConfig())];

    /// <summary>Of two kinds of one type, the later is listed, in the place of the earlier.</summary>
    public OrderedDictionary<RewardType, RewardProbabilityConfig> GetRewardProbability()
    {
        OrderedDictionary<RewardType, RewardProbabilityConfig> odds = [];
        rewards.ForEach(kind => odds[kind.RewardType] = kind.GetRewardProbabilityConfig());
        return odds;
    }

    private static RewardConfig ValidateItem(RewardConfig entry) => entry.itemID is ItemIDConstant.None or ItemIDConstant.MapTree
        ? entry.As(ItemIDConstant.Coin, 0)
        : entry.As(entry.itemID, entry.level > ItemCatalogManager.Instance.GetItemMaxLevel(entry.itemID) ? 0 : entry.level);
}
