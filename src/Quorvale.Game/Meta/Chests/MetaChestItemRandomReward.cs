using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>Draws a number of animals for each rarity, and gives them in the stacks that the number is split into.</summary>
[JsonKind("animals")]
public sealed class MetaChestItemRandomReward : AnimalReward
{
    /// <summary>The number drawn for a rarity goes from the minimum up to but not including the maximum.</summary>
    public OrderedDictionary<AnimalCategory, MinMaxRewardCountConfig> rewards = [];

    /// <summary>How a drawn number of animals is split into stacks.</summary>
    public Dictionary<int, List<int>> rewardCountMapping = new()
    {
        [1] = [1],
        [2] = [2],
        [3] = [3],
        [4] = [4],
        [5] = [2, 3],
        [6] = [3, 3],
        [7] = [3, 4],
        [8] = [2, 3, 3],
        [9] = [3, 3, 3],
        [10] = [3, 3, 4],
    };

    /// <summary>The animals are drawn only as the chest opens, so a chest shows the badges of their rarities.</summary>
    public override IEnumerable<Picture?> GetRewardRender() =>
        rewards.Keys.Select(category => Picture.Get($"icons/rarity-{category.ToString().ToLowerInvariant()}"));

    public override RewardProbabilityConfig GetRewardProbabilityConfig() => SureOdds(rewardConfigs, rewardConfigs.Count);

    /// <summary>The counts that the draw can give: it stops one below the maximum written, and a single count shows alone.</summary>
    public override List<AnimalProbabilityConfig> GetAnimalProbabilityConfig() =>
        [.. rewards.Select(line => (line.Key, Least: line.Value.minRewardCount, Most: line.Value.maxRewardCount - 1))
            .Select(line => new AnimalProbabilityConfig(line.Key, line.Least, line.Most > line.Least ? line.Most : 0))];

    protected override IEnumerable<(AnimalCategory, IReadOnlyList<int>)> StacksByCategory() =>
        rewards.Select(line => (line.Key, (IReadOnlyList<int>)StacksOf(Chance.Range(line.Value.minRewardCount, line.Value.maxRewardCount))));

    // A number that the table does not split gives nothing, rather than failing the whole roll.
    private List<int> StacksOf(int count) => rewardCountMapping.GetValueOrDefault(count) ?? [];
}
