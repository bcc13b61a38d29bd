namespace Quorvale.Game.Board;

/// <summary>A cell as its map file describes it. The cells of a group name their <paramref name="Leader"/>.</summary>
/// <param name="Shut">Shut until a piece beside it that blocks the way is removed, on a map whose cells can be.</param>
public sealed record CellPlan(
    int AreaId, int CellId, GridPoint Point, DefalutDataConfig? Item, int HealCount, int Priority, GridPoint? Leader, bool Shut = false);

/// <summary>A square of land that bears a picture instead of a cell.</summary>
public sealed record SceneryPlan(GridPoint Point, Picture Picture);

/// <summary>An area with its rows read. Its cells are in heal order.</summary>
public sealed record AreaPlan(AreaDefinition Definition, IReadOnlyList<CellPlan> Cells, IReadOnlyList<SceneryPlan> Scenery)
{
    public int Id => Definition.Id;

    public Vector3 Center { get; } = Cells.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.Point.ToWorld()) / Cells.Count;

    public IEnumerable<GridPoint> Land => Cells.Select(cell => cell.Point).Concat(Scenery.Select(scenery => scenery.Point));
}
