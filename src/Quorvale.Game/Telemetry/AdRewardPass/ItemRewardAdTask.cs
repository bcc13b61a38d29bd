using Quorvale.Game.Board;

namespace Quorvale.Game.Telemetry;

/// <summary>A task of the pass that leaves items in a bubble over the map.</summary>
[JsonKind("item")]
public sealed class ItemRewardAdTask : BaseAdTask
{
    public required ItemIdAndLevelConfig itemIdAndLevelConfig { get; init; }

    protected override string RewardName =>
        ItemCatalogManager.Instance.GetItemName(itemIdAndLevelConfig.itemId, itemIdAndLevelConfig.level) ?? "";

    public override Picture? GetIcon() =>
        ItemCatalogManager.Instance.GetItemRender(itemIdAndLevelConfig.itemId, itemIdAndLevelConfig.level);

    protected override void Grant(Vector3 from) => AdRewardManager.Instance.GiveRewards(itemIdAndLevelConfig, ItemAmount);
}
