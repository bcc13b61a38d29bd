namespace Quorvale.Game.Board;

/// <summary>Names one cell of a map.</summary>
public sealed record AreaAndCellIdConfig
{
    public int areaId;
    public int cellId;

    public bool HasSameCell(int areaId, int cellId) => this.areaId == areaId && this.cellId == cellId;
}
