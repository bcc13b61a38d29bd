using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>The two by two squares on which a castle or the mine building stands in a new game.</summary>
public sealed record Site(IReadOnlyList<CellPlan> Cells)
{
    /// <summary>
    /// The squares of a footprint, from its main one. That is the leftmost on screen, which lies as deep as the middle
    /// and so sorts the building correctly against its neighbours.
    /// </summary>
    public static IReadOnlyList<GridPoint> Footprint { get; } = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>The middle of a footprint, from its main square.</summary>
    public static Vector3 Middle { get; } = new(0.5f, 0, 0.5f);

    public CellPlan MainCell => Cells[0];

    /// <exception cref="ContentException">The map has no such site, or lacks one of its cells.</exception>
    public static Site Named(string name, MapPlan map)
    {
        if (!map.Sites.TryGetValue(name, out var origin))
        {
            throw new ContentException(map.File, "$.sites", $"there is no site \"{name}\"");
        }

        return new Site([.. Footprint.Select(offset => CellAt(origin + offset))]);

        CellPlan CellAt(GridPoint point) =>
            map.Cells.GetValueOrDefault(point) ?? throw new ContentException(map.File, $"$.sites.{name}", $"there is no cell at {point}");
    }

    public List<AreaAndCellIdConfig> ReservedCells() =>
        [.. Cells.Select(cell => new AreaAndCellIdConfig { areaId = cell.AreaId, cellId = cell.CellId })];
}
