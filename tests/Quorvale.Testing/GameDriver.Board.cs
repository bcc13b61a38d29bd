using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Producers;
using Quorvale.Game.State;

namespace Quorvale.Testing;

// Squares are (x, z). Whatever the island looks like, those from (-2, -2) to (2, 2) are cells of its first area.
public sealed partial class GameDriver
{
    public AreaManager Board => AreaManager.Instance;

    public BaseCell CellAt(GridPoint at) => Board.CellAt(at) ?? throw new InvalidOperationException($"There is no cell at {at}.");

    public (int ItemId, int Level)? ItemAt(int x, int z) => CellAt((x, z)).Item is { } item ? (item.MyItemID, item.Level) : null;

    /// <summary>Each item of the open map's board, with its area and cell. A burst bubble may rightly go while the game loads.</summary>
    public static List<string> DescribeBoard() =>
    [
        .. (AreaManager.Current?.GetAllItems() ?? [])
            .Where(item => item is not BurstTimerBubbleItem)
            .Select(item => $"{item.MyItemID}.{item.Level} in area {item.MyCell.myArea.AreaId}, cell {item.MyCell.CellId}"),
    ];

    /// <summary>How many usable cells hold an item of a chain, at one level or at any.</summary>
    public int CountItems(int itemId, int? level = null) =>
        Board.FindItemCellWithItemId(itemId).Count(cell => level is null || cell.Item!.Level == level);

    /// <summary>Hands out an item onto a cell, in place of its fog and of whatever stood there.</summary>
    public BaseItem Place(int itemId, int level, GridPoint at, bool ready = false)
    {
        var cell = CellAt(at);
        SetFog(cell, 0);
        if (cell.HasItem)
        {
            cell.RemoveItem();
        }

        cell.AddItem(itemId, level, isReady: ready);
        Step();
        return cell.Item!;
    }

    public void Place(int itemId, int level, IEnumerable<GridPoint> at, bool ready = false)
    {
        foreach (var point in at)
        {
            Place(itemId, level, point, ready);
        }
    }

    /// <summary>Leaves the open areas without fog and without items, but for castles and mines.</summary>
    public void ClearBoard()
    {
        foreach (var cell in Board.Areas.Where(area => area.IsAreaUnlock).SelectMany(area => area.Cells))
        {
            SetFog(cell, 0);
            if (cell.Item is { MyItemID: not (ItemIDConstant.Castle or ItemIDConstant.Mine) })
            {
                cell.RemoveItem();
            }
        }

        Run(0.4);
    }

    /// <summary>Stands an item on every free cell.</summary>
    public void FillBoard(int itemId = ItemIDConstant.MapTree, int level = 0)
    {
        Board.GetUnlockCell().FindAll(cell => !cell.HasItem).ForEach(cell => cell.CreateObject(level, itemId, null, null, 0, false));
        Step();
    }

    /// <summary>Fills the board but for some cells.</summary>
    public void LeaveFree(params IEnumerable<GridPoint> points)
    {
        FillBoard();
        foreach (var point in points)
        {
            CellAt(point).RemoveItem();
        }

        Run(0.3);
    }

    /// <summary>Opens an area whatever its rule asks for, with the fog and items that the map gives it.</summary>
    public void OpenArea(int areaId)
    {
        var area = Board.GetArea(areaId) ?? throw new InvalidOperationException($"There is no area {areaId}.");
        if (area.IsAreaUnlock)
        {
            return;
        }

        MapContext.Instance.Records.AddToUnlockArea(areaId);
        area.IsAreaUnlock = true;
        area.LockCloudObject?.SetActive(false);
        foreach (var cell in area.Cells)
        {
            if (area.IsIAPArea)
            {
                cell.IsBlock = false;
            }
            else
            {
                cell.LoadData(true);
            }
        }

        Board.OnAreaUnlock(areaId);
        Step();
    }

    public void OpenAllAreas()
    {
        foreach (var area in Board.Areas)
        {
            OpenArea(area.AreaId);
        }
    }

    /// <summary>Gives a cell fog that needs some heal points, or with 0 takes it away.</summary>
    public void SetFog(GridPoint at, int points) => SetFog(CellAt(at), points);

    public Vector2 PointOf(GridPoint at) => Camera.Main!.WorldToScreen(at.ToWorld());

    /// <summary>
    /// Slides the map so that the ground seen at one point of the window shows at another, as a drag of the map would, and
    /// waits until the camera rests there.
    /// </summary>
    public void SlideMap(Vector2 seen, Vector2 to)
    {
        var rig = CameraMovement.Instance;
        if (!rig.GetHitPoint(seen, out var from) || !rig.GetHitPoint(to, out var there))
        {
            throw new InvalidOperationException($"No ground lies under {seen} or {to} to slide the map by.");
        }

        rig.SetCameraPosition(rig.Position + from - there);
        RunUntil(() => !rig.IsMoving);
    }

    /// <summary>Moves the camera so that a square lies in the middle of the window.</summary>
    public void LookAt(GridPoint at)
    {
        CameraMovement.Instance.SetCameraPosition(at.ToWorld());
        RunUntil(() => !CameraMovement.Instance.IsMoving);
        Step();
    }

    /// <summary>Clicks a cell with the mouse, and waits until the click has been acted on.</summary>
    public void Tap(GridPoint at)
    {
        Settle();
        BringIntoView(at, at);
        ClickAt(PointOf(at));
        Run(0.35);
    }

    /// <summary>Drags with the mouse from one cell to another. A merge has happened by then, but its effects still run.</summary>
    public void Drag(GridPoint from, GridPoint to)
    {
        Settle();
        BringIntoView(from, to);
        DragPointer(PointOf(from), PointOf(to));
    }

    private static void SetFog(BaseCell cell, int points)
    {
        if (MapContext.Instance.Records.GetCellData(cell.myArea.AreaId, cell.CellId) is { } record
            && (record.healCount != points || cell.isBlock != points > 0))
        {
            record.healCount = points;
            cell.IsBlock = points > 0;
            cell.SaveData();
        }
    }

    /// <summary>The rim of the window belongs to the HUD and scrolls the map, so cells there are brought to the middle first.</summary>
    private void BringIntoView(GridPoint first, GridPoint second)
    {
        var middle = Box.Around(Screen.Size / 2, Screen.Size * 0.62f);
        if (!middle.Contains(PointOf(first)) || !middle.Contains(PointOf(second)))
        {
            LookAt(GridPoint.Under((first + second).ToWorld() / 2));
        }
    }
}
