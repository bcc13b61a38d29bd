namespace Quorvale.Game.Board;

/// <summary>An item that a tutorial step waits to see gone from its cell.</summary>
public sealed class CellItemRemoveConfig
{
    public required BaseCell cell;
    public int itemId;
    public int level;
}
