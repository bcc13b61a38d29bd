/*
 * Gives the listed entries as they stand, with no draw. GetReward builds a new list, so adding to
 * or removing from it leaves the table unchanged.
 */
namespace Quorvale.Game.Shop;

/// <summary>Always gives its entries.</summary>
[JsonKind("fixed")]
public sealed class FixItemReward : BaseItemReward
{
    public List<RewardConfig> reward = [];

    internal override IEnumerable<RewardConfig> NamedItems => reward;

    public override List<RewardConfig> GetReward() => [.. reward];

    public override IEnumerable<Picture?> GetRewardRender() => reward.Select(entry => entry.GetRewardSprite());

    public override RewardProbabilityConfig GetRewardProbabilityConfig() => SureOdds(reward, reward.Count);
}
