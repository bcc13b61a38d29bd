/*
 * Rolls a reward with a fixed floor and a random remainder: each line is expanded into one entry
 * per unit, the minimums are given whole, and the units between minimum and maximum form the pool
 * that fills up the total.
 */
namespace Quorvale.Game.Shop;

public sealed record FixedDropRandomRewardConfig(int itemID, int level, int minRewardCount, int maxRewardCount);

/// <summary>Gives the minimum of each item, then tops up to a total from what their maximums allow.</summary>
[JsonKind("fixed-drop")]
public sealed class FixedDropRandomRewardForSources : BaseItemReward
{
    public List<FixedDropRandomRewardConfig> fixedDropRandomRewardConfigs = [];
    public int totalRewardCount;

    public override RewardType RewardType => RewardType.EXTRAITEM;

    internal override IEnumerable<RewardConfig> NamedItems => Copies(_ => 1);

    public override List<RewardConfig> GetReward()
    {
        var guaranteed = Copies(line => line.minRewardCount);
        var pool = Copies(line => line.maxRewardCount - line.minRewardCount);
        // Lines of 1 to 3 and 0 to 2 with a total of 3 give one sure entry, a pool of four and two
        // draws from it. Take yields nothing for a negative count, so minimums above the total are
        // still given in full.
        return [.. guaranteed, .. pool.OrderBy(_ => Chance.Value).Take(totalRewardCount - guaranteed.Count)];
    }

    public override IEnumerable<Picture?> GetRewardRender() => NamedItems.Select(entry => entry.GetRewardSprite());

    public override RewardProbabilityConfig GetRewardProbabilityConfig() => SureOdds(NamedItems, totalRewardCount);

    /// <summary>
    /// Repeat throws on a negative count, so a maximum below its minimum is raised to zero copies.
    /// </summary>
    private List<RewardConfig> Copies(Func<FixedDropRandomRewardConfig, int> count) =>
    [
        .. fixedDropRandomRewardConfigs.SelectMany(line =>
            Enumerable.Repeat(new RewardConfig { itemID = line.itemID, level = line.level }, Math.Max(0, count(line)))),
    ];
}
