using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>A sack of crops, drawn from the same pool as the pixies' gifts.</summary>
/// <param name="maximumRewardCount">One more than the most that it holds.</param>
/// <param name="rewardData">Only for showing odds; it is never rolled.</param>
public sealed class CropBagItem(int minimumRewardCount, int maximumRewardCount, RewardData? rewardData) : OpenableItem
{
    // The pool has nothing to give before the pixies arrive.
    protected override bool StaysClosedWhenEmpty => true;

    public override RewardData? GetRewardData() => rewardData;

    protected override IEnumerable<Picture> GetRewardImage() =>
        (PixiHelper.Current?.GetUnlockCrop() ?? []).Select(crop => ItemCatalogManager.Instance.GetIconRender(crop, 0)).OfType<Picture>();

    protected override List<RewardConfig> PrepareReward() =>
        PixiHelper.Current?.GetFromCropPool(Chance.Range(minimumRewardCount, maximumRewardCount)) ?? [];
}
