/*
 * Builds a ChestItem from a "chest" content entry by handing it the entry's reward table, which
 * the content check validates under the entry's path plus ".reward".
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>The kind "chest".</summary>
[JsonKind("chest")]
public record ChestDefinition : ItemDefinition
{
    public required RewardData Reward { get; init; }

    protected internal override BaseItem CreateItem() => new ChestItem(Reward);

    protected internal override void Check(ContentCheck check, string file, string path) =>
        check.RequireRewards(Reward, file, $"{path}.reward");
}
