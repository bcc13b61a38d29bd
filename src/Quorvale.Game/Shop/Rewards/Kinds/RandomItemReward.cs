/*
 * Feeds one configured list both to the weighted draw of WeightedReward and to the content checks
 * that read NamedItems.
 */
namespace Quorvale.Game.Shop;

/// <summary>Draws from a list of items.</summary>
[JsonKind("random")]
public sealed class RandomItemReward : WeightedReward
{
    public List<RewardConfig> reward = [];

    public override RewardType RewardType => RewardType.RANDOM;

    internal override IEnumerable<RewardConfig> NamedItems => reward;

    protected override IEnumerable<RewardConfig> Candidates => reward;
}
