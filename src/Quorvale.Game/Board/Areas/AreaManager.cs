using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Board;

/// <summary>The board of one map. The order of its areas is the order in which they load, heal and are searched.</summary>
public sealed partial class AreaManager(IReadOnlyList<Area> areas, AreaItemLoader areaItemLoader) : SerializedManager<AreaManager>
{
    public const string LAST_HEAL_CELL = "lastHealCell";
    public const int SeasonalAreaId = 37;

    private const float AllItemsLoadedDelay = 1;

    /// <summary>How many cells apart, along either side of the grid, healed cells still count as one patch, as one view shows them.</summary>
    private const int PatchGap = 3;

    public IReadOnlyList<Area> Areas => areas;

    public LastHealCellConfig LastHealCellData { get; private set; } = new();

    /// <summary>The cell whose heal bar is open: one at a time.</summary>
    public Cell? CellShowingHealBar { get; set; }

    private IEnumerable<Area> UnlockedAreas => areas.Where(area => area.IsAreaUnlock);

    public void Init()
    {
        areaItemLoader.LoadItems();
        OnItemsLoaded();
        RuntimeSortHandler.Instance.Arrange();
        ShowSeasonalEventAreaHealCellInfo();
        RoutineRunner.instance.Wait(AllItemsLoadedDelay, OnAllAreaItemLoad);
    }

    public void LoadCellData()
    {
        foreach (var area in areas)
        {
            area.LoadData();
        }

        LastHealCellData = PlayerPrefbsHelper.GetJson<LastHealCellConfig>(LAST_HEAL_CELL) ?? new();
    }

    public void SetLastHealCell(BaseCell cell) => LastHealCellData = new() { areaId = cell.myArea.AreaId, cellId = cell.CellId };

    /// <summary>
    /// Hands a clover's points to the fogged cells in order, the special ones last. Spare points are lost.
    /// The camera frames the cells it heals, or the player would not see what it did.
    /// </summary>
    public void HealArea(int points, BaseCell cloverCell)
    {
        List<BaseCell> healed = [];
        var left = Spend(points, (area, offered) => area.HealCell(offered, cloverCell, healSpecial: false, healed.Add));
        left = Spend(left, (area, offered) => area.HealCell(offered, cloverCell, healSpecial: true, healed.Add));
        if (healed.Count > 0)
        {
            var framed = FramedPatch(healed, cloverCell);
            var middle = framed.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.Position) / framed.Count;
            CameraMovement.Instance.FrameHeal(middle, () => ShownBoxOf(framed));
        }
        else
        {
            AnalyticsEventManager.Instance.LogEvent_MagicCloverFalseTap(cloverCell.Item?.Level ?? 0);
        }

        PlayerPrefbsHelper.SetJson(LAST_HEAL_CELL, LastHealCellData);
    }

    /// <summary>
    /// Of the patches into which the cells that a clover healed fall, cells a few apart counting as one, the patch that the
    /// camera frames: the largest, and of patches as large the nearest to the clover. Points left over from one area's fog go
    /// on to the next area's, which may lie far across the island: the middle of both is no place of either, but the clouds
    /// or the sea between them, and what stands next to both is more than one view can show.
    /// </summary>
    internal static List<BaseCell> FramedPatch(List<BaseCell> healed, BaseCell cloverCell)
    {
        List<List<BaseCell>> patches = [];
        var unplaced = new List<BaseCell>(healed);
        while (unplaced.Count > 0)
        {
            List<BaseCell> patch = [unplaced[0]];
            unplaced.RemoveAt(0);
            for (var grown = 0; grown < patch.Count; grown++)
            {
                var touching = unplaced.Where(cell => Touch(cell.Point, patch[grown].Point)).ToList();
                patch.AddRange(touching);
                unplaced.RemoveAll(touching.Contains);
            }

            patches.Add(patch);
        }

        return patches.OrderByDescending(patch => patch.Count)
            .ThenBy(patch => patch.Min(cell => Vector3.DistanceSquared(cell.Position, cloverCell.Position))).First();

        static bool Touch(GridPoint one, GridPoint other) => Math.Abs(one.X - other.X) <= PatchGap && Math.Abs(one.Z - other.Z) <= PatchGap;
    }

    /// <summary>
    /// Where healed cells and the items on them and next to them show in the window: what the player looks at once the fog
    /// has gone.
    /// </summary>
    private static Box? ShownBoxOf(List<BaseCell> healed)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var boxes = healed.Concat(healed.SelectMany(cell => cell.NearByCell).Where(cell => !cell.IsBlock)).Distinct()
            .Select(cell => cell.Item is { IsDestroyed: false } item ? PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)) : new Box(camera.WorldToScreen(cell.Position), Vector2.Zero))
            .Concat(healed.Select(cell => new Box(camera.WorldToScreen(cell.Position), Vector2.Zero))).ToList();
        var (from, to) = (boxes.Select(box => new Vector2(box.X, box.Y)).Aggregate(Vector2.Min),
            boxes.Select(box => new Vector2(box.X + box.Width, box.Y + box.Height)).Aggregate(Vector2.Max));
        return new Box(from, to - from);
    }

    /// <summary>Turns a key in the first open area that has something left to open.</summary>
    public void HealArea(INode key)
    {
        foreach (var area in UnlockedAreas)
        {
            if (area.HealCell(key))
            {
                return;
            }
        }
    }

    public void HealSeasonalEventCell(int points, INode clover) =>
        Spend(points, (area, offered) => area.HealSeasonalEventCell(offered, clover));

    public SeasonalEvenHealPointDataConfig? GetSeasonalHealPointData() => GetArea(SeasonalAreaId)?.GetSeasonalHealPointData();

    public void ShowSeasonalEventAreaHealCellInfo() => GetArea(SeasonalAreaId)?.ShowSeasonalEventAreaHealCellInfo();

    /// <summary>Locks every cell of an open area but the listed ones.</summary>
    public void LockCellTemp(int areaId, IEnumerable<int> cellIds)
    {
        if (GetArea(areaId) is { IsAreaUnlock: true } area)
        {
            area.UnlockSpecificCell(cellIds);
        }
    }

    /// <summary>Clears the temporary locks of one area and of every open one.</summary>
    public void UnlockTmpLockCell(int areaId)
    {
        foreach (var area in areas.Where(area => area.AreaId == areaId || area.IsAreaUnlock))
        {
            area.UnlockTmpLockCells();
        }
    }

    public void ShowAreaRemovePopup(int areaId) => GetArea(areaId)?.ShowRemoveCloudPopup();

    public void DeactivateShineCloud()
    {
        foreach (var area in areas)
        {
            area.LockCloudObject?.StopBlinkingAnimation();
        }
    }

    /// <summary>Turns every mergeable item of a chain into coins, under fog too.</summary>
    public void ConvertAllItemToCoin(int itemId)
    {
        foreach (var cell in GetItemsWithItemId(itemId, onlyMergeable: true))
        {
            var coinLevel = CharacterManager.Instance.GetCoinLevelAccordingToItemLevel(ItemIDConstant.Coin, cell.Item!.Level);
            cell.ConvertItemToCoin(ItemIDConstant.Coin, coinLevel);
            cell.SetCellGraphics();
        }
    }

    protected override void OnAttach() => Object.Containing(areas);

    protected override void OnStart()
    {
        // A map's own start sequence loads its board at the right moment.
        if (!MapContext.Instance.HasStartSequence)
        {
            Init();
        }
    }

    private int Spend(int points, Func<Area, int, int> heal) =>
        UnlockedAreas.Aggregate(points, (left, area) => left > 0 ? heal(area, left) : left);

    /// <summary>How a cell of the main map starts.</summary>
    public sealed record CellDefaultData(int cellId, DefalutDataConfig? data, int healCount, int priority);

    /// <summary>How a cell of the animal map starts.</summary>
    public sealed record MetaCellDefaultData(DefalutDataConfig? data, int cellId, bool isBlock, int priority);

    /// <summary>How a cell of an event map starts.</summary>
    public sealed record CellActiveEventDefaultData(
        DefalutDataConfig? data, int cellId, bool isBlock, bool canShowItem, bool makeItemReady);
}
