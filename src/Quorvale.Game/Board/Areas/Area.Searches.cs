namespace Quorvale.Game.Board;

// Wherever two cells are equally near, the earlier one wins.
public sealed partial class Area
{
    /// <summary>How many cells from where it came from a new item may go to lie beside an equal one.</summary>
    private const float SpillReach = 3;

    /// <summary>How much further than the nearest free cell a new item may go to lie where no tall figure or building hides it.</summary>
    private const float SightReach = 1.5f;

    public BaseCell? FindEmptyCell() => Cells.FirstOrDefault(cell => cell.IsFree);

    public BaseCell? FindEmptyCell(BaseCell cell, int itemId, int level) => FindEmptyCell(cell.Position, itemId, level, cell.myArea);

    /// <summary>
    /// Where a new item goes: beside an equal item near the point, else on the free cell nearest the point, else anywhere.
    /// An equal item further off does not draw it away from where it came from, as twigs that a chop spills at one edge of the
    /// window would otherwise fly to a pile at the other. Either way it takes a cell where it is seen whole over one that a
    /// hero or a building hides with its picture.
    /// </summary>
    public BaseCell? FindEmptyCell(Vector3 point, int itemId, int level, Area area)
    {
        var seen = TallCover.SeenWhole();
        var beside = Nearest(point, nearByArea.Prepend(this)
            .SelectMany(near => near.GetSameTypeItemCell(itemId, level))
            .Select(cell => FreeBeside(cell, seen))
            .OfType<BaseCell>());
        return beside is not null && Vector3.Distance(point with { Y = 0 }, beside.Point.ToWorld()) <= SpillReach
            ? beside
            : FindEmptyCellInPerticlerArea(point, area) ?? beside;
    }

    public BaseCell? FindEmptyCellInPerticlerArea(Vector3 point, Area area) =>
        FindNearByEmptyCell(point, null) ?? AreaManager.Instance.FindEmptyCell(area);

    public BaseCell? FindNearEmptyCellWithSameItem(int itemId, int level)
    {
        var seen = TallCover.SeenWhole();
        return nearByArea.Prepend(this)
            .SelectMany(area => area.GetSameTypeItemCell(itemId, level))
            .Select(cell => FreeBeside(cell, seen))
            .FirstOrDefault(cell => cell is not null);
    }

    public BaseCell? FindNearByEmptyCell(Vector3 point, BaseCell? excluded)
    {
        var seen = TallCover.SeenWhole();
        return NearestSeen(point, Cells.Where(Qualifies), seen) ?? NearestSeen(point, nearByArea.SelectMany(area => area.Cells).Where(Qualifies), seen);

        bool Qualifies(BaseCell cell) => cell.IsFree && cell != excluded;
    }

    /// <summary>Where an item goes that is pushed off a cell.</summary>
    public BaseCell? FindNearestEmpty(BaseCell cell) =>
        cell.GetNearEmptyCell()
        ?? Nearest(cell.Position, Cells.Where(other => other.IsFree && other != cell))
        ?? AreaManager.Instance.FindEmptyCell(cell.myArea);

    public BaseCell? FindNearestBlockerCell(BaseCell cell) =>
        cell.GetNearestBlockerCell()
        ?? Nearest(cell.Position, Cells.Where(other => HoldsBlocker(other) && other != cell))
        ?? AreaManager.Instance.FindBlockerCell(cell.myArea);

    public BaseCell? FindBlockerCell() => Cells.FirstOrDefault(HoldsBlocker);

    /// <summary>The merge group: the put cell, then every connected equal item, breadth first. The caller adds the pick cell.</summary>
    public List<BaseCell> FindNeighborsWithSameItem(BaseCell? pickCell, BaseCell putCell)
    {
        List<BaseCell> group = [putCell];
        for (var i = 0; i < group.Count; i++)
        {
            group.AddRange(group[i].GetNeighborCell().FindAll(Joins));
        }

        return group;

        bool Joins(BaseCell cell) => cell != pickCell && !cell.IsBlock && !group.Contains(cell)
            && cell.HasItem && putCell.HasItem && BaseItem.IsMyTypeAndLevel(cell.Item, putCell.Item) && cell.Item.CanMergeItem();
    }

    private static bool HoldsBlocker(BaseCell cell) => !cell.IsBlock && cell.HasItem && !cell.Item.CanMoveItem();

    private static BaseCell? Nearest(Vector3 point, IEnumerable<BaseCell> cells) =>
        cells.MinBy(cell => Vector3.DistanceSquared(point, cell.Point.ToWorld()));

    /// <summary>The nearest of the cells where an item is seen whole, if one lies little further than the nearest of all.</summary>
    private static BaseCell? NearestSeen(Vector3 point, IEnumerable<BaseCell> cells, Func<BaseCell, bool> seen)
    {
        var all = cells.ToList();
        if (Nearest(point, all) is not { } nearest)
        {
            return null;
        }

        var reach = Vector3.Distance(point, nearest.Point.ToWorld()) + SightReach;
        return Nearest(point, all.Where(cell => Vector3.Distance(point, cell.Point.ToWorld()) <= reach && seen(cell))) ?? nearest;
    }

    /// <summary>The first free neighbour of a cell where an item is seen whole, else its first free one.</summary>
    private static BaseCell? FreeBeside(BaseCell cell, Func<BaseCell, bool> seen) =>
        cell.NearByCell.FirstOrDefault(near => near.IsFree && seen(near)) ?? cell.GetNearEmptyCell();
}
