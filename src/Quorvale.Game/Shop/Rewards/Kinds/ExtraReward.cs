namespace Quorvale.Game.Shop;

/// <summary>A bonus that comes only now and then, and that previews keep secret.</summary>
[JsonKind("extra")]
public sealed class ExtraReward : WeightedReward
{
    public int itemProbablity;
    public List<RewardConfig> rewards = [];

    public override RewardType RewardType => RewardType.EXTRAITEM;

    internal override IEnumerable<RewardConfig> NamedItems => rewards;

    protected override IEnumerable<RewardConfig> Candidates => rewards;

    protected override int ChanceToGive => itemProbablity;

    public override IEnumerable<Picture?> GetRewardRender() => [];
}
