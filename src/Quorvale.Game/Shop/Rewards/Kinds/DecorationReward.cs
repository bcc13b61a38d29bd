using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

/// <summary>Draws pieces of the decoration that the player is working on, and gives nothing once all are complete.</summary>
[JsonKind("decoration")]
public sealed class DecorationReward : WeightedReward
{
    public int itemProbablity;
    public List<DynamicItemRewardConfig> rewards = [];

    /// <summary>Other items in the same draw, which previews keep secret.</summary>
    public List<RewardConfig> extraReward = [];

    public override RewardType RewardType => RewardType.DECORATIONITEM;

    internal override IEnumerable<RewardConfig> NamedItems => extraReward;

    protected override IEnumerable<RewardConfig> Candidates => Chain == ItemIDConstant.None
        ? []
        : rewards.Select(line => new RewardConfig { itemID = Chain, level = line.level, probability = line.probability });

    protected override int ChanceToGive => itemProbablity;

    private static int Chain => DecorationManager.Instance.GetCurrentDecorationItemId();

    public override List<RewardConfig> GetReward() => Candidates.Any() ? Draw(Candidates.Concat(extraReward).Select(Capped)) : [];

    private static RewardConfig Capped(RewardConfig entry) =>
        entry.As(entry.itemID, Math.Min(entry.level, ItemCatalogManager.Instance.GetItemMaxLevel(Chain)));
}
