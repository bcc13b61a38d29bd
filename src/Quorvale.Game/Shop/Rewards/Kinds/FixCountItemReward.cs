/*
 * Expands each line into itemCount separate entries, while previews and odds name each line once.
 * Lines with counts of 3 and 1 give four rewards but two pictures, and the odds carry a count of
 * 4.
 */
namespace Quorvale.Game.Shop;

public sealed record FixCountItemRewardConfig(int itemID, int level, int itemCount);

/// <summary>Always gives so many of each of its items.</summary>
[JsonKind("fixed-count")]
public class FixCountItemReward : BaseItemReward
{
    public List<FixCountItemRewardConfig> reward = [];

    internal override IEnumerable<RewardConfig> NamedItems => reward.Select(EntryOf);

    /// <summary>
    /// A count of zero gives nothing, and a negative one makes Enumerable.Range throw.
    /// </summary>
    public override List<RewardConfig> GetReward() =>
        [.. reward.SelectMany(line => Enumerable.Range(0, line.itemCount).Select(_ => EntryOf(line)))];

    public override IEnumerable<Picture?> GetRewardRender() => NamedItems.Select(entry => entry.GetRewardSprite());

    public override RewardProbabilityConfig GetRewardProbabilityConfig() => SureOdds(NamedItems, reward.Sum(line => line.itemCount));

    private static RewardConfig EntryOf(FixCountItemRewardConfig line) =>
        new() { itemID = line.itemID, level = line.level, probability = Certain };
}
