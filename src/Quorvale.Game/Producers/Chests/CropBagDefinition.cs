using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>The kind "crop-bag".</summary>
[JsonKind("crop-bag")]
public sealed record CropBagDefinition : ItemDefinition
{
    public required int MinimumRewardCount { get; init; }

    /// <summary>One more than the most crops that it holds.</summary>
    public required int MaximumRewardCount { get; init; }

    /// <summary>What its odds list. The crops themselves come from the crop pool.</summary>
    public RewardData? Reward { get; init; }

    protected internal override BaseItem CreateItem() => new CropBagItem(MinimumRewardCount, MaximumRewardCount, Reward);

    protected internal override void Check(ContentCheck check, string file, string path) => check.Require(
        MinimumRewardCount > 0 && MaximumRewardCount >= MinimumRewardCount,
        file,
        path,
        "expected 1 <= minimumRewardCount <= maximumRewardCount");
}
