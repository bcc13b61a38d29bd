namespace Quorvale.Game.Board;

// The steps by which the map builder ties an area to its cells, its neighbours and its clouds.
public sealed partial class Area
{
    private List<Area> nearByArea = [];

    /// <summary>The areas that touch this one.</summary>
    public IReadOnlyList<Area> GetNearByArea() => nearByArea;

    internal void SetCellAndIds()
    {
        Cells = [.. Object.GetInChildren<BaseCell>()];
        foreach (var (id, cell) in Cells.Index())
        {
            (cell.myArea, cell.CellId, cell.Object.Name) = (this, id, $"Cell - {id}");
        }
    }

    internal void SetNearByArea(IReadOnlyDictionary<GridPoint, BaseCell> grid) =>
        nearByArea = [.. nearByArea.Union(Cells.SelectMany(cell => cell.GetNearByArea(grid))).Where(area => area != this)];

    internal void SetNearBySortedArea()
    {
        List<Area> rings = [.. nearByArea];
        for (var i = 0; i < rings.Count; i++)
        {
            rings.AddRange(rings[i].nearByArea.FindAll(area => area != this && !rings.Contains(area)));
        }

        NearBySortedArea = rings;
    }

    /// <summary>Takes the cloud off every cell that shows its item through it.</summary>
    internal void SetOpenCloud()
    {
        foreach (var (cell, cloud) in Cells.Zip(LockCloudObject?.MainPerent.Children ?? []))
        {
            cloud.SetActive(!cell.GetCanShowItem());
        }
    }
}
