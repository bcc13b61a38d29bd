/*
 * Hands the written stack sizes to the base roll, which picks an animal for each, and sums them
 * for the pop-up.
 */
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>Gives, for each rarity, one stack of distinct animals per size written.</summary>
[JsonKind("fixed-animals")]
public sealed class MetaChestFixItemReward : AnimalReward
{
    public OrderedDictionary<AnimalCategory, List<int>> rewards = [];

    /// <summary>
    /// Empty until GetReward has rolled, since it shows the last roll's entries.
    /// </summary>
    public override IEnumerable<Picture?> GetRewardRender() => rewardConfigs.Select(entry => entry.GetRewardSprite());

    public override RewardProbabilityConfig GetRewardProbabilityConfig() => new([], 0, 0);

    /// <summary>
    /// The maximum of 0 marks an exact count: stacks of 2 and 3 show as 5.
    /// </summary>
    public override List<AnimalProbabilityConfig> GetAnimalProbabilityConfig() =>
        [.. rewards.Select(line => new AnimalProbabilityConfig(line.Key, GetTotalAnimalCount(line.Value), 0))];

    public int GetTotalAnimalCount(List<int> counts) => counts.Sum();

    protected override IEnumerable<(AnimalCategory, IReadOnlyList<int>)> StacksByCategory() =>
        rewards.Select(line => (line.Key, (IReadOnlyList<int>)line.Value));
}
