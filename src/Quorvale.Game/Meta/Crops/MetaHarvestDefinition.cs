using Quorvale.Engine;
using Quorvale.Engine.Assets;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>The kind "valley-crop": a plant that yields its crop in batches on a timer, then clears away. The level's picture shows it growing.</summary>
[JsonKind("valley-crop")]
public sealed record MetaHarvestDefinition : ItemDefinition
{
    /// <summary>The batches that it yields in all; the first is ripe at once.</summary>
    public required int HarvetCount { get; init; }

    /// <summary>The growing time of each later batch, and the length of the clearing.</summary>
    public required int HarvestTimeInSeconds { get; init; }

    /// <summary>The chain whose first level is the crop.</summary>
    public required int RewardItemID { get; init; }

    public required int MinItemSize { get; init; }

    /// <summary>One more than the most crops of a batch.</summary>
    public required int MaxItemSize { get; init; }

    /// <summary>Paid as each timed batch ripens, by the batches started so far: the first entry is never paid.</summary>
    public required IReadOnlyList<int> Coin { get; init; }

    /// <inheritdoc cref="Coin"/>
    public required IReadOnlyList<int> Xp { get; init; }

    public required Picture HarvestCropSprite { get; init; }

    /// <summary>Rolled once the clearing has run; its last piece takes the plant's cell.</summary>
    public required RewardData RemoveReward { get; init; }

    public int RemoveCoin { get; init; }

    public int RemoveXp { get; init; }

    protected internal override BaseItem CreateItem() => new MetaHarvestItem(this);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(HarvetCount > 0 && HarvestTimeInSeconds > 0, file, path, "a crop yields at least 1 batch and grows at least 1 second");
        check.Require(MinItemSize >= 1 && MaxItemSize > MinItemSize, file, path, "expected 1 <= minItemSize < maxItemSize");
        check.Require(Xp.Count >= HarvetCount && Coin.Count >= HarvetCount, file, $"{path}.xp", "xp and coin need an entry for each batch");
        check.Require(Final, file, $"{path}.final", "a merge would drop the crops that a plant holds");
        check.RequireGift(RewardItemID, 0, file, $"{path}.rewardItemID");
        check.RequireRewards(RemoveReward, file, $"{path}.removeReward");
    }
}
