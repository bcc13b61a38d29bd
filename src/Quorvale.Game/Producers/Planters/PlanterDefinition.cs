using Quorvale.Engine;
using Quorvale.Engine.Assets;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>The kind "planter". The level's own picture shows it growing.</summary>
[JsonKind("planter")]
public sealed record PlanterDefinition : ItemDefinition
{
    public required int HarvetCount { get; init; }

    /// <summary>The growing time before each harvest but the first.</summary>
    public required int HarvestTimeInSeconds { get; init; }

    /// <summary>The chain whose first level it yields.</summary>
    public required int RewardItemID { get; init; }

    public required int MinItemSize { get; init; }

    /// <summary>One more than the most that a harvest yields.</summary>
    public required int MaxItemSize { get; init; }

    /// <summary>What the harvests pay, in order. The first entry serves twice and the last for all that follow.</summary>
    public required IReadOnlyList<int> Coin { get; init; }

    /// <inheritdoc cref="Coin"/>
    public required IReadOnlyList<int> Xp { get; init; }

    public required Picture HarvestCropSprite { get; init; }

    public required Picture DeadCropSprite { get; init; }

    public required int RemoveTimeInSeconds { get; init; }

    public required int RemoveEnergy { get; init; }

    public required RewardData RemoveReward { get; init; }

    public int RemoveCoin { get; init; }

    public int RemoveXp { get; init; }

    protected internal override BaseItem CreateItem() => new HarvestItem(this);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(HarvetCount > 0, file, $"{path}.harvetCount", "a planter gives at least 1 harvest");
        check.Require(HarvestTimeInSeconds > 0 && RemoveTimeInSeconds > 0, file, path, "growing and removal take at least 1 second");
        check.Require(RemoveEnergy > 0, file, $"{path}.removeEnergy", "a removal costs at least 1 energy");
        check.Require(MinItemSize > 0 && MaxItemSize >= MinItemSize, file, path, "expected 1 <= minItemSize <= maxItemSize");
        check.Require(Xp.Count > 0 && Xp.Count == Coin.Count, file, $"{path}.xp", "xp and coin need equally many entries, at least 1");
        check.RequireGift(RewardItemID, 0, file, $"{path}.rewardItemID");
        check.RequireRewards(RemoveReward, file, $"{path}.removeReward");
    }
}
