namespace Quorvale.Game.Board;

// Wherever two cells are equally near, the earlier one wins.
public sealed partial class Area
{
    /// <summary>How many cells from where it came from a new item may go to lie beside an equal one.</summary>
    private const float SpillReach = 3;

    /// <summary>How much further than the nearest cell where a new item is seen whole it may go to hide nothing behind it.</summary>
    private const float SparingReach = 2;

    public BaseCell? FindEmptyCell() => Cells.FirstOrDefault(cell => cell.IsFree);

    /// <summary>
    /// Where a new item from a cell goes, as <see cref="FindEmptyCell(Vector3, int, int, Area)"/> does, but for some squares
    /// beside the cell that are tried first, in order: the first of them that is free and where the item is seen whole.
    /// </summary>
    public BaseCell? FindEmptyCell(BaseCell cell, int itemId, int level, IEnumerable<GridPoint>? first = null) =>
        FindEmptyCell(cell.Position, itemId, level, cell.myArea,
            [.. (first ?? []).Select(step => AreaManager.Instance.CellAt(cell.Point + step)).OfType<BaseCell>().Where(near => near.IsFree)]);

    /// <summary>
    /// Where a new item goes: beside an equal item near the point, else on the free cell nearest the point in this area, else
    /// in the areas beside it, else on the first free cell of the rings around the given area. An equal item further off does
    /// not draw it away from where it came from, as twigs that a chop spills at one edge of the window would otherwise fly to
    /// a pile at the other. In that order it takes the first cell where it is seen whole (<see cref="TallCover"/>), else the
    /// first that only the HUD hides, which a pan undoes, else the cell that the order names first.
    /// </summary>
    public BaseCell? FindEmptyCell(Vector3 point, int itemId, int level, Area area) => FindEmptyCell(point, itemId, level, area, []);

    /// <summary>As <see cref="FindEmptyCell(Vector3, int, int, Area)"/>, without looking for an equal item.</summary>
    public BaseCell? FindEmptyCellInPerticlerArea(Vector3 point, int itemId, int level, Area area) => FirstSeen(point, Landing(point, area), itemId, level);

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

    /// <summary>
    /// The first of some cells, in order, where an item is seen whole and hides nothing behind it, if it lies no more than a
    /// little further from the point than the first where it is seen whole; else that one; else the first where only what a
    /// pan undoes hides it; else the first.
    /// </summary>
    public static BaseCell? FirstSeen(Vector3 point, IEnumerable<BaseCell> cells, int itemId, int level)
    {
        var order = cells.ToList();
        if (order.Find(TallCover.SeenWhole(itemId, level).Invoke) is not { } seen)
        {
            return order.Find(TallCover.SeenWhole(itemId, level, countsHud: false).Invoke) ?? order.FirstOrDefault();
        }

        var (spares, reach) = (TallCover.SeenWhole(itemId, level, sparesOthers: true), Distance(point, seen) + SparingReach);
        return order.Find(cell => Distance(point, cell) <= reach && spares(cell)) ?? seen;
    }

    private static IEnumerable<BaseCell> FreeIn(IEnumerable<Area> areas) => areas.SelectMany(area => area.Cells).Where(cell => cell.IsFree);

    /// <param name="first">Cells taken first, in order, where the item is seen whole there.</param>
    private BaseCell? FindEmptyCell(Vector3 point, int itemId, int level, Area area, List<BaseCell> first)
    {
        var beside = FreeBesideEqual(itemId, level).ToList();
        var near = beside.Where(cell => Vector3.Distance(point with { Y = 0 }, cell.Point.ToWorld()) <= SpillReach).OrderBy(cell => Distance(point, cell));
        return FirstSeen(point, [.. first, .. near, .. Landing(point, area), .. beside], itemId, level);
    }

    /// <summary>
    /// The free cells in this area, nearest the point first, then those in the areas beside it, then, ring by ring around the
    /// given area, each ring's own in order.
    /// </summary>
    private IEnumerable<BaseCell> Landing(Vector3 point, Area area) =>
        FreeIn([this]).OrderBy(cell => Distance(point, cell)).Concat(FreeIn(nearByArea).OrderBy(cell => Distance(point, cell)))
            .Concat(area.NearBySortedArea.SelectMany(ring => FreeIn([ring])));

    private static float Distance(Vector3 point, BaseCell cell) => Vector3.Distance(point, cell.Point.ToWorld());

    /// <summary>The free neighbours of the equal items in this area and those beside it, in order.</summary>
    public IEnumerable<BaseCell> FreeBesideEqual(int itemId, int level) =>
        nearByArea.Prepend(this).SelectMany(near => near.GetSameTypeItemCell(itemId, level))
            .SelectMany(cell => cell.NearByCell.Where(near => near.IsFree)).Distinct();
}
