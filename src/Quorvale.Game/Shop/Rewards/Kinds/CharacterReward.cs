using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

/// <summary>A level of a chain that is chosen when the table is rolled.</summary>
public sealed record DynamicItemRewardConfig(int level, int probability);

/// <summary>Draws belongings of the next hero or, once every hero is found, coins.</summary>
[JsonKind("hero")]
public sealed class CharacterReward : WeightedReward
{
    public int itemProbablity;
    public List<DynamicItemRewardConfig> rewards = [];

    public override RewardType RewardType => RewardType.CHARACTERITEM;

    protected override IEnumerable<RewardConfig> Candidates => rewards.Select(EntryOf);

    protected override int ChanceToGive => itemProbablity;

    internal static RewardConfig EntryOf(DynamicItemRewardConfig line)
    {
        var heroes = CharacterManager.Instance;
        var chain = heroes.GetOnGoingCharacterItem();
        var (itemId, level) = chain == ItemIDConstant.None
            ? (ItemIDConstant.Coin, heroes.GetCoinLevelAccordingToItemLevel(ItemIDConstant.Coin, line.level))
            : (chain, Math.Min(line.level, ItemCatalogManager.Instance.GetItemMaxLevel(chain)));
        return new RewardConfig { itemID = itemId, level = level, probability = line.probability };
    }
}
