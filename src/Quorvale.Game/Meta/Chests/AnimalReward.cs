using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>
/// Gives animals by rarity in stacks: each stack is one found animal given that many times, and no animal is chosen twice in a
/// roll while another is left.
/// </summary>
public abstract class AnimalReward : BaseItemReward
{
    /// <summary>The entries of the last roll.</summary>
    public List<RewardConfig> rewardConfigs = [];

    /// <summary>The animals that the last roll chose.</summary>
    public List<int> curruntAnimalIds = [];

    public override List<RewardConfig> GetReward()
    {
        (rewardConfigs, curruntAnimalIds) = ([], []);
        foreach (var (category, stacks) in StacksByCategory())
        {
            foreach (var count in stacks)
            {
                var animal = AnimalCategoryHelper.Instance.GetUniqueItemByCategory(category, curruntAnimalIds);
                if (!curruntAnimalIds.Contains(animal))
                {
                    curruntAnimalIds.Add(animal);
                }

                AddRewards(animal, count);
            }
        }

        return rewardConfigs;
    }

    public void AddRewards(int itemID, int count) =>
        rewardConfigs.AddRange(Enumerable.Range(0, count).Select(_ => new RewardConfig { itemID = itemID, level = 0 }));

    /// <summary>The stack sizes of each rarity for one roll, in the order written.</summary>
    protected abstract IEnumerable<(AnimalCategory Category, IReadOnlyList<int> Stacks)> StacksByCategory();
}
