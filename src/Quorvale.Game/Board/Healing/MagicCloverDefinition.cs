namespace Quorvale.Game.Board;

/// <summary>The kind "clover".</summary>
[JsonKind("clover")]
public sealed record MagicCloverDefinition : ItemDefinition
{
    /// <summary>The heal points that a tap spends.</summary>
    public required int Size { get; init; }

    /// <summary>Asks before it is spent, if the player's setting wants that.</summary>
    public bool Confirm { get; init; }

    protected internal override BaseItem CreateItem() => new MagicCloverItem(Size, Confirm);

    protected internal override void Check(ContentCheck check, string file, string path) =>
        check.Require(Size > 0, file, $"{path}.size", "a clover heals at least 1 point");
}
