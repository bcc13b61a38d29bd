using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Landmarks;

/// <summary>An item that covers several cells and is dragged as a whole. It keeps its own record, apart from those of its cells.</summary>
public abstract class MultiCellItem : BaseItem
{
    private readonly List<BaseCell> cells = [];
    private List<SceneObject> raycastPoints = [];

    /// <summary>Where the item stands in a new game, and whenever its saved spot cannot be used.</summary>
    public Site Home { get; set; } = null!;

    /// <summary>The squares that the item covers, from its main one, which comes first.</summary>
    public IReadOnlyList<GridPoint> Footprint { get; init; } = Site.Footprint;

    /// <summary>The covered cells. The first is <see cref="BaseItem.MyCell"/>.</summary>
    public IReadOnlyList<BaseCell> Cells => cells;

    /// <summary>The middle of the footprint, on which the item's parts stand.</summary>
    public SceneObject Middle { get; } = new SceneObject(nameof(Middle)).Placed(Site.Middle);

    protected SpriteRenderer Body => ItemSprite!;

    protected bool IsAnyCellBlocked => cells.Exists(cell => cell.IsBlock);

    /// <summary>The main cell's position rather than the item's own, which may be in the player's hand.</summary>
    protected CustomVector3 SavedPosition => new(MyCell.Point.ToWorld());

    public override bool CanCallHold() => false;

    public override bool IsMyCell(BaseCell? cell) => cell is not null && cells.Contains(cell);

    /// <summary>Loads the item's record and stands it on the board, whose cells must have loaded.</summary>
    public abstract void Init();

    public abstract Dictionary<string, object> GetData();

    public abstract void SaveData();

    /// <summary>Whether the item can stand where it is now.</summary>
    public bool CanPlaceItem() => FitsAt(GridPoint.Under(Position));

    /// <summary>Takes the cells under the item, and returns the items that stood on them.</summary>
    public List<BaseItem> PlaceItem()
    {
        MakePreviousCellEmpty();
        var displaced = GetCurrentPositionItems();
        SetCells(deleteCellData: true);
        SaveData();
        ResetItemPosition();
        return displaced;
    }

    protected internal override void BuildParts()
    {
        raycastPoints = [.. Footprint.Select(square => new SceneObject("Probe").Placed(square.ToWorld()))];
        Object.Containing(raycastPoints).Containing(Middle);
        Body.Placed(Site.Middle);
        PopupAnchor.LocalPosition += Site.Middle;
        TransformWorkerSpawnPoint?.Placed(Site.Middle + MapSpace.OnScreen(-0.75f, -0.42f));

        // The item effects are sized for one cell.
        vfx?.Placed(Site.Middle).Object.LocalScale = new Vector3(2);
    }

    /// <summary>Stands the item on its saved spot or else at home. Whatever is in the way moves aside.</summary>
    protected void TakeStand(Vector3 currentPostion)
    {
        Position = GridPoint.Under(currentPostion).ToWorld();
        List<BaseItem> displaced;
        if (CanPlaceItem())
        {
            displaced = GetCurrentPositionItems();
            SetCells(deleteCellData: false);
        }
        else
        {
            Position = FallbackSpot().ToWorld();
            displaced = PlaceItem();
        }

        displaced.ForEach(MoveAside);
        InitItem(MyCell, null);
    }

    /// <summary>Moves an item that was in the way to the nearest free cell, or into one of the map's bubbles when none is free.</summary>
    protected static void MoveAside(BaseItem item)
    {
        if (item.MyCell.myArea.FindNearestEmpty(item.MyCell) is { } cell)
        {
            cell.Item = item;
            cell.ResetLastPosition();
        }
        else
        {
            MapContext.Instance.Bubbles?.AddNewBubble([new RewardConfig { itemID = item.MyItemID, level = item.Level }], item);
            item.RemoveItems(null, BaseCell.RemoveSeconds);
        }
    }

    private IEnumerable<BaseCell?> CellsFrom(GridPoint origin) =>
        Footprint.Select(square => AreaManager.Instance.CellAt(origin + square));

    private bool IsOtherLandmark(BaseItem? item) => item is MultiCellItem && item != this;

    /// <summary>Whether a movable item may be pushed aside for this one.</summary>
    protected virtual bool CanDisplace(BaseItem item) => true;

    private bool FitsAt(GridPoint origin) =>
        CellsFrom(origin).All(cell => cell is { IsBlock: false } && cell.Item?.CanMoveItem() != false && !IsOtherLandmark(cell.Item)
            && (cell.Item is not { } item || CanDisplace(item)));

    // The player may have moved another landmark onto this one's site, and that cannot be pushed aside cell by cell.
    private GridPoint FallbackSpot()
    {
        var home = Home.MainCell.Point;
        return CellsFrom(home).Any(cell => IsOtherLandmark(cell?.Item))
            ? AreaManager.Instance.GetUnlockCell().Select(cell => cell.Point).Where(FitsAt).DefaultIfEmpty(home)
                .MinBy(point => Vector3.DistanceSquared(point.ToWorld(), home.ToWorld()))
            : home;
    }

    private IEnumerable<BaseCell> CellsUnderProbes() =>
        raycastPoints.Select(probe => AreaManager.Instance.CellAt(GridPoint.Under(probe.Position))).OfType<BaseCell>();

    /// <summary>The items, other than this one, on the cells under it.</summary>
    protected List<BaseItem> GetCurrentPositionItems() => [.. CellsUnderProbes().Select(cell => cell.Item).OfType<BaseItem>().Distinct()];

    private void MakePreviousCellEmpty()
    {
        foreach (var cell in cells)
        {
            cell.SetItem(null, addToIndex: true);
            cell.DeleteData();
        }

        cells.Clear();
    }

    /// <summary>Covers the cells under the item. An item that stood on one is taken off it; the caller moves it or lets it go.</summary>
    protected void SetCells(bool deleteCellData)
    {
        cells.AddRange(CellsUnderProbes());
        MyCell = cells[0];
        foreach (var cell in cells)
        {
            if (cell.HasItem)
            {
                cell.Item = null;
            }
            else if (deleteCellData)
            {
                cell.DeleteData();
            }

            cell.SetItem(this, addToIndex: cell == MyCell);
        }

        Object.SetParent(MyCell.myArea.Object);
    }
}
