using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>A plant that yields the first level of a chain in harvests on a timer, and is cleared away for a reward at the end.</summary>
public abstract record CropDefinition : ItemDefinition
{
    /// <summary>The harvests that it yields in all.</summary>
    public required int HarvetCount { get; init; }

    /// <summary>The growing time before each harvest but the first.</summary>
    public required int HarvestTimeInSeconds { get; init; }

    /// <summary>The chain whose first level it yields.</summary>
    public required int RewardItemID { get; init; }

    public required int MinItemSize { get; init; }

    /// <summary>One more than the most that a harvest yields.</summary>
    public required int MaxItemSize { get; init; }

    /// <summary>What the harvests pay, in order.</summary>
    public required IReadOnlyList<int> Coin { get; init; }

    /// <inheritdoc cref="Coin"/>
    public required IReadOnlyList<int> Xp { get; init; }

    public required Picture HarvestCropSprite { get; init; }

    public required RewardData RemoveReward { get; init; }

    public int RemoveCoin { get; init; }

    public int RemoveXp { get; init; }

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.RequireGift(RewardItemID, 0, file, $"{path}.rewardItemID");
        check.RequireRewards(RemoveReward, file, $"{path}.removeReward");
    }
}
