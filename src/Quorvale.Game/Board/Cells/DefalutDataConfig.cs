namespace Quorvale.Game.Board;

/// <summary>The item that a cell holds on a fresh board.</summary>
public sealed record DefalutDataConfig
{
    public int itemID;
    public int level;
}
