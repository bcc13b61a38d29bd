using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>The kind "collectable": coins, gems or an ingredient, according to its chain.</summary>
[JsonKind("collectable")]
public sealed record CollectableDefinition : ItemDefinition
{
    /// <summary>The coins, gems or units that it is worth.</summary>
    public required int Size { get; init; }

    /// <summary>Coins and gems ask before they are collected, if the player's setting wants that.</summary>
    public bool Confirm { get; init; }

    protected internal override BaseItem CreateItem() => new CollectablesItems(Size, Confirm);

    protected internal override void Check(ContentCheck check, string file, string path) =>
        check.Require(Size > 0, file, $"{path}.size", "a collectable is worth at least 1");
}
