namespace Quorvale.Game.Board;

/// <summary>
/// A group of cells that is locked or open as a whole. It indexes the items on them, so that no query has to scan the board.
/// </summary>
public sealed partial class Area(int areaId, BaseAreaUnlocker areaUnlocker) : Component
{
    private readonly Dictionary<int, Dictionary<int, List<BaseCell>>> itemsSortedCells = [];

    public int AreaId => areaId;

    public BaseAreaUnlocker Unlocker => areaUnlocker;

    public int areaHealPrioiry { get; init; }

    /// <summary>Open from the start.</summary>
    public bool isUnlocked { get; init; }

    /// <summary>A bought area, whose cells load and show their items even while it is locked.</summary>
    public bool IsIAPArea { get; set; }

    /// <summary>In heal order; a cell's index is its id.</summary>
    public IReadOnlyList<BaseCell> Cells { get; set; } = [];

    /// <summary>Every other area that can be reached through touching ones, nearest ring first.</summary>
    public IReadOnlyList<Area> NearBySortedArea { get; private set; } = [];

    public CloudAnimation? LockCloudObject { get; set; }

    public bool IsAreaUnlock { get; set; }

    public void LoadData()
    {
        InitUnlocker();
        IsAreaUnlock = areaUnlocker.IsAreaUnlock();
        if (!IsAreaUnlock && isUnlocked)
        {
            IsAreaUnlock = true;
            MapContext.Instance.Records.AddToUnlockArea(areaId);
        }

        areaUnlocker.OnAreaLoad(isUnlocked);
    }

    public void UnlockArea() => areaUnlocker.UnlockArea(true);

    public void ShowRemoveCloudPopup() => areaUnlocker.ShowUnlockPopup();

    public SceneObject? GetRemovePopTransform() => areaUnlocker.GetRemovePopTransform();

    public bool IsAreaUnlockButNotOpen() => areaUnlocker.IsAreaUnlockButNotOpen();

    public void LockAreaClick() => areaUnlocker.LockAreaClick();

    public void AddInSortedCell(int itemId, int level, BaseCell cell)
    {
        var levels = itemsSortedCells.GetValueOrDefault(itemId) ?? (itemsSortedCells[itemId] = []);
        var cells = levels.GetValueOrDefault(level) ?? (levels[level] = []);
        if (!cells.Contains(cell))
        {
            cells.Add(cell);
        }
    }

    public void RemoveFormSortedCell(BaseCell cell)
    {
        foreach (var cells in itemsSortedCells.Values.SelectMany(levels => levels.Values))
        {
            cells.Remove(cell);
        }
    }

    /// <summary>The index's own list: do not change the board while walking it.</summary>
    public IReadOnlyList<BaseCell> GetSameTypeItemCell(int itemId, int level) =>
        itemsSortedCells.GetValueOrDefault(itemId)?.GetValueOrDefault(level) ?? [];

    public List<BaseCell> GetSameTypeItemCell(int itemId) =>
        [.. itemsSortedCells.GetValueOrDefault(itemId)?.Values.SelectMany(cells => cells) ?? []];

    public List<BaseCell> GetItemContainCell() =>
        [.. itemsSortedCells.Values.SelectMany(levels => levels.Values).SelectMany(cells => cells)];

    public List<BaseCell> GetUnlockCell() => [.. Cells.Where(cell => !cell.IsBlock)];

    public List<BaseItem> GetAllItems() => [.. Cells.Select(cell => cell.Item).OfType<BaseItem>()];

    public int GetAreaByPriority() => areaHealPrioiry;

    public BaseCell? GetUnHealCell() => Cells.FirstOrDefault(cell => cell.IsBlock);

    public SeasonalEvenHealPointDataConfig? GetSeasonalHealPointData() => GetUnHealCell()?.GetSeasonalHealPointData();

    public void ShowSeasonalEventAreaHealCellInfo() => GetUnHealCell()?.ShowSeasonalEventAreaHealCellInfo();

    /// <summary>Hands heal points to the cells in order, tells of each cell that took some, and returns those left over.</summary>
    public int HealCell(int points, BaseCell cloverCell, bool healSpecial, Action<BaseCell> onHealed) =>
        Spend(points, (cell, left) =>
        {
            var rest = cell.HealCell(left, cloverCell, healSpecial);
            if (rest < left)
            {
                onHealed(cell);
            }

            return rest;
        });

    public int HealSeasonalEventCell(int points, INode clover) => Spend(points, (cell, left) => cell.HealSeasonalEventCell(left, clover));

    /// <summary>A key opens every cell of the lowest priority that is still closed. Answers whether there was one.</summary>
    public bool HealCell(INode key)
    {
        var lowest = Cells.Where(cell => cell.IsBlock).Select(cell => cell.GetHealPriority())
            .Aggregate(-1, (least, priority) => priority < least || least == -1 ? priority : least);
        if (lowest == -1)
        {
            return false;
        }

        var areaHealCell = Cells.Where(cell => cell.GetHealPriority() == lowest).ToList();
        areaHealCell.ForEach(cell => cell.HealCell(key));
        return true;
    }

    public void LockCellsTmp()
    {
        if (AreaManager.Instance.IsUNlockArea(areaId))
        {
            SetTmpLocks(_ => true);
        }
    }

    public void UnlockTmpLockCells()
    {
        if (AreaManager.Instance.IsUNlockArea(areaId))
        {
            SetTmpLocks(_ => false);
        }
    }

    /// <summary>Locks every cell but the listed ones.</summary>
    public void UnlockSpecificCell(IEnumerable<int> cellIds) => SetTmpLocks(cell => !cellIds.Contains(cell.CellId));

    public void ClearArea()
    {
        foreach (var cell in Cells.Where(cell => cell.HasItem))
        {
            cell.RemoveItem();
        }
    }

    protected override void OnCreate() => InitUnlocker();

    protected override void OnDestroy() => areaUnlocker.CleanUp();

    private void InitUnlocker()
    {
        if (!areaUnlocker.IsInitDone)
        {
            areaUnlocker.Init(this);
        }
    }

    private int Spend(int points, Func<BaseCell, int, int> heal)
    {
        foreach (var cell in Cells.Where(cell => cell.IsBlock))
        {
            points = heal(cell, points);
            if (points <= 0)
            {
                break;
            }
        }

        return points;
    }

    private void SetTmpLocks(Func<BaseCell, bool> isLocked)
    {
        foreach (var cell in Cells)
        {
            cell.TmpLock = isLocked(cell);
        }
    }
}
