/*
 * Describes a map bubble in the content. Check demands a final item and valid rewards, and
 * CreateItem builds the MapBubbleItem. An entry without MineID gets NoMine, with which the bubble
 * looks up no mine and carries no arrow.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>The kind "map-bubble".</summary>
[JsonKind("map-bubble")]
public sealed record MapBubbleDefinition : ItemDefinition
{
    public required RewardData Reward { get; init; }

    /// <summary>The mine that the bubble belongs to.</summary>
    public int MineID { get; init; } = MapBubbleItem.NoMine;

    protected internal override BaseItem CreateItem() => new MapBubbleItem(Reward, MineID);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(Final, file, $"{path}.final", "a merge would swallow the rewards that a bubble holds");
        check.RequireRewards(Reward, file, $"{path}.reward");
    }
}
