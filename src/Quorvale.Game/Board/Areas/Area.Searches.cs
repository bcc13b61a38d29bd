namespace Quorvale.Game.Board;

// Wherever two cells are equally near, the earlier one wins.
public sealed partial class Area
{
    /// <summary>How many cells from where it came from a new item may go to lie beside an equal one.</summary>
    private const float SpillReach = 3;

    /// <summary>How much further than the nearest free cell a new item may go to lie where no tall figure or building hides it.</summary>
    private const float SightReach = 1.5f;

    public BaseCell? FindEmptyCell() => Cells.FirstOrDefault(cell => cell.IsFree);

    /// <summary>
    /// Where a new item from a cell goes, as <see cref="FindEmptyCell(Vector3, int, int, Area)"/> does, but for some squares
    /// beside the cell that are tried first, in order: the first of them that is free and where the item is seen whole.
    /// </summary>
    public BaseCell? FindEmptyCell(BaseCell cell, int itemId, int level, IEnumerable<GridPoint>? first = null)
    {
        var seen = TallCover.SeenWhole(itemId, level);
        return (first ?? []).Select(step => AreaManager.Instance.CellAt(cell.Point + step)).FirstOrDefault(near => near is { IsFree: true } && seen(near))
            ?? FindEmptyCell(cell.Position, itemId, level, cell.myArea, seen);
    }

    /// <summary>
    /// Where a new item goes: beside an equal item near the point, else on the free cell nearest the point, else anywhere.
    /// An equal item further off does not draw it away from where it came from, as twigs that a chop spills at one edge of the
    /// window would otherwise fly to a pile at the other. Either way it takes a cell where it is seen whole over one that a
    /// picture or a bubble hides (<see cref="TallCover"/>), if that is at most a little further; beside an equal item only a
    /// cell where it is seen whole will do, as a second find of a mine would otherwise go behind the mine beside the first.
    /// </summary>
    public BaseCell? FindEmptyCell(Vector3 point, int itemId, int level, Area area) => FindEmptyCell(point, itemId, level, area, TallCover.SeenWhole(itemId, level));

    /// <summary>The free cell nearest the point where an item of a kind is seen whole, in this area, the areas beside it, or the rings around the given one.</summary>
    public BaseCell? FindEmptyCellInPerticlerArea(Vector3 point, int itemId, int level, Area area) =>
        Landing(point, area, TallCover.SeenWhole(itemId, level), TallCover.SeenWhole(itemId, level, countsHud: false));

    /// <summary>A free cell beside an equal item, where the item is seen whole if any such cell is left.</summary>
    public BaseCell? FindNearEmptyCellWithSameItem(int itemId, int level)
    {
        var beside = FreeBesideEqual(itemId, level).ToList();
        return beside.FirstOrDefault(TallCover.SeenWhole(itemId, level)) ?? beside.FirstOrDefault();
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

    /// <summary>
    /// The nearest of the cells, unless it is hidden and a cell where an item is seen whole lies little further, of them or of
    /// others beyond them, as in the next area. Where the HUD hides all of those, one that only the HUD hides goes before one
    /// behind a figure or a bubble: a pan brings it out.
    /// </summary>
    private static BaseCell? NearestSeen(
        Vector3 point, IEnumerable<BaseCell> cells, IEnumerable<BaseCell> beyond, Func<BaseCell, bool> seen, Func<BaseCell, bool> onMap) =>
        TallCover.NearestSeen(cells, beyond, cell => Vector3.Distance(point, cell.Point.ToWorld()), seen, SightReach, onMap);

    private static IEnumerable<BaseCell> FreeIn(IEnumerable<Area> areas) => areas.SelectMany(area => area.Cells).Where(cell => cell.IsFree);

    private BaseCell? FindEmptyCell(Vector3 point, int itemId, int level, Area area, Func<BaseCell, bool> seen)
    {
        var beside = FreeBesideEqual(itemId, level).ToList();
        return Nearest(point, beside.Where(cell => Vector3.Distance(point with { Y = 0 }, cell.Point.ToWorld()) <= SpillReach && seen(cell)))
            ?? Landing(point, area, seen, TallCover.SeenWhole(itemId, level, countsHud: false)) ?? Nearest(point, beside);
    }

    /// <summary>The free cell nearest the point in this area, else in those beside it, else in the first ring around the given area that has one.</summary>
    private BaseCell? Landing(Vector3 point, Area area, Func<BaseCell, bool> seen, Func<BaseCell, bool> onMap)
    {
        var (own, beside) = (FreeIn([this]).ToList(), FreeIn(nearByArea).ToList());
        return NearestSeen(point, own, beside, seen, onMap) ?? NearestSeen(point, beside, [], seen, onMap)
            ?? area.NearBySortedArea.Select(ring => NearestSeen(point, FreeIn([ring]).ToList(), [], seen, onMap)).FirstOrDefault(cell => cell is not null);
    }

    /// <summary>The free neighbours of the equal items in this area and those beside it.</summary>
    private IEnumerable<BaseCell> FreeBesideEqual(int itemId, int level) =>
        nearByArea.Prepend(this).SelectMany(near => near.GetSameTypeItemCell(itemId, level))
            .SelectMany(cell => cell.NearByCell.Where(near => near.IsFree)).Distinct();
}
