namespace Quorvale.Game.Shop;

/// <summary>Draws from those of its items that the player has discovered.</summary>
[JsonKind("discovered")]
public sealed class UnlockRandomReward : WeightedReward
{
    public List<RewardConfig> reward = [];

    public override RewardType RewardType => RewardType.UNLOCKITEM;

    internal override IEnumerable<RewardConfig> NamedItems => reward;

    protected override IEnumerable<RewardConfig> Candidates =>
        reward.Where(entry => entry.probability > 0 && IsItemDiscovered(entry.itemID, entry.level));
}
