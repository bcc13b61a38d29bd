namespace Quorvale.Game.Board;

/// <summary>The cell on which a clover last ran out: how far the player has come.</summary>
public sealed record LastHealCellConfig
{
    public int areaId;
    public int cellId;
}
