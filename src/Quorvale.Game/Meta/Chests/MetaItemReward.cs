using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>Gives so many of each of its items, but only once the valley's rewards have opened.</summary>
[JsonKind("valley-fixed-count")]
public sealed class MetaItemReward : FixCountItemReward
{
    public override List<RewardConfig> GetReward() => MetaDataManager.Instance.IsMetaRewardLoad ? base.GetReward() : [];

    /// <summary>Whether or not the rewards have opened, as a preview of what they will give.</summary>
    public override IEnumerable<Picture?> GetRewardRender() =>
        reward.SelectMany(line => Enumerable.Repeat(ItemCatalogManager.Instance.GetItemRender(line.itemID, line.level), line.itemCount));

    public override RewardProbabilityConfig GetRewardProbabilityConfig() =>
        new([.. reward.Select(line => new RewardWithProbability(new() { itemID = line.itemID, level = line.level }, Certain))], reward.Count, reward.Count);
}
