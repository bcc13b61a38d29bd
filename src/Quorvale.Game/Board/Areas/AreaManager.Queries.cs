namespace Quorvale.Game.Board;

// Every list is new, and holds only usable cells unless it says otherwise.
public sealed partial class AreaManager
{
    /// <summary>How many equal items a merge takes.</summary>
    private const int MergeSize = 3;

    private Dictionary<GridPoint, BaseCell> Grid => field ??= areas.SelectMany(area => area.Cells).ToDictionary(cell => cell.Point);

    public Area? GetArea(int areaId) => areas.FirstOrDefault(area => area.AreaId == areaId);

    public bool IsUNlockArea(int areaId) => GetArea(areaId) is { IsAreaUnlock: true };

    public Area? GetLastUnlokedArea() => areas.FirstOrDefault(area => area.IsAreaUnlockButNotOpen());

    public Area? GetNextLockArea() => areas.FirstOrDefault(area => !area.IsAreaUnlock);

    public BaseCell? FindCell(int areaId, int cellId) => GetArea(areaId)?.Cells.ElementAtOrDefault(cellId);

    /// <summary>The cell on a square of the ground, usable or not.</summary>
    public BaseCell? CellAt(GridPoint point) => Grid.GetValueOrDefault(point);

    /// <summary>The first fogged cell that heal points lift. The seasonal area's fog lifts only with its own clovers.</summary>
    public BaseCell? GetUnHealCell() => FirstFound(UnlockedAreas.Where(area => area.AreaId != SeasonalAreaId), area => area.GetUnHealCell());

    public List<BaseCell> GetUnlockCell() => [.. UnlockedAreas.SelectMany(area => area.GetUnlockCell())];

    /// <summary>Every item, usable or not. One that covers several cells is listed for each.</summary>
    public List<BaseItem> GetAllItems() => [.. areas.SelectMany(area => area.GetAllItems())];

    public List<BaseCell> FindItemCell(int itemId, int level) =>
        [.. areas.SelectMany(area => area.GetSameTypeItemCell(itemId, level)).Where(cell => !cell.IsBlock)];

    public List<BaseCell> FindItemCellWithItemId(int itemId) => [.. CellsOfChain(itemId).Where(cell => !cell.IsBlock)];

    public List<BaseCell> GetSameTypeMergebleItemCell(int itemId, int level) => FindItemCell(itemId, level).FindAll(CanMerge);

    /// <summary>The cells whose item is ready to be handed over.</summary>
    public List<BaseCell> GetSameTypeAllItemCell(int itemId, int level) =>
        FindItemCell(itemId, level).FindAll(cell => cell.HasItem && cell.Item.IsItemReadyToGiveAnySystem());

    /// <summary>The usable cells of a chain or, with the flag, all of its cells whose item can merge, usable or not.</summary>
    public List<BaseCell> GetItemsWithItemId(int itemId, bool onlyMergeable) =>
        [.. CellsOfChain(itemId).Where(cell => onlyMergeable ? CanMerge(cell) : cell is { IsBlock: false, HasItem: true })];

    /// <summary>
    /// A cell whose item can merge, from an area chosen at random: first one with two more of its kind and level on the board,
    /// which the player can bring together into a merge, then one with a single other, and only then one alone.
    /// </summary>
    public BaseCell? FindMergeableItem()
    {
        var cells = areas.OrderBy(_ => Chance.Value).SelectMany(area => area.GetItemContainCell())
            .Where(cell => !cell.IsBlock && CanMerge(cell)).Select(cell => (cell, kind: (cell.Item!.MyItemID, cell.Item.Level))).ToList();
        var alike = cells.CountBy(entry => entry.kind).ToDictionary();
        return cells.Count == 0 ? null : cells.MaxBy(entry => Math.Min(alike[entry.kind], MergeSize)).cell;
    }

    public bool IsCastlePutItemTypeItemIsReady(int itemId, int level) =>
        FindItemCell(itemId, level).Exists(cell => cell.HasItem && cell.Item.IsReadyToPutInCastle());

    private static bool CanMerge(BaseCell cell) => cell.HasItem && cell.Item.CanMergeItem();

    private IEnumerable<BaseCell> CellsOfChain(int itemId) => areas.SelectMany(area => area.GetSameTypeItemCell(itemId));
}
