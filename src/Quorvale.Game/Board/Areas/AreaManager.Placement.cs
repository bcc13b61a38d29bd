using Quorvale.Engine.Physics;

namespace Quorvale.Game.Board;

// Each placement answers whether it found a cell. On a full board nothing is created, and the caller tells the player.
public sealed partial class AreaManager
{
    private const float LandingSeconds = 0.45f;

    /// <summary>
    /// Flies a new item in from a source anywhere on the map, to the cells around the ground that the source shows over: a
    /// bubble floats high over the map towards the camera, and the cells nearest it in the air lie well below it on screen.
    /// </summary>
    public bool AddItem(INode source, int itemId, int level, bool isReady)
    {
        var point = GroundUnder(source.Object.Position);
        if (FindNearArea(point) is not { } area || area.FindEmptyCell(point, itemId, level, area) is not { } cell)
        {
            return false;
        }

        cell.AddItem(itemId, level, start: source, isReady: isReady);
        Tween.Delay(this, LandingSeconds, () => VFXManager.Instance.PlayPixirewardParticle(cell));
        return true;
    }

    /// <summary>Beside an equal item, area by area, the first cell where the item is seen whole; without one, as a new item from the source.</summary>
    public bool AddItemNearSameItem(INode source, int itemId, int level, bool isReady)
    {
        var beside = areas.SelectMany(area => area.FreeBesideEqual(itemId, level)).ToList();
        var cell = beside.Count == 0 ? null : Area.FirstSeen(beside[0].Position, beside, itemId, level);
        cell?.AddItem(itemId, level, isReady: isReady);
        return cell is not null || AddItem(source, itemId, level, isReady);
    }

    /// <summary>Prefers one area, and falls back to the whole board.</summary>
    public bool AddItemInPerticulerArea(INode source, int itemId, int level, bool isReady, int areaId)
    {
        var cell = GetArea(areaId) is { } area ? area.FindEmptyCellInPerticlerArea(source.Object.Position, itemId, level, area) : null;
        cell?.AddItem(itemId, level, isReady: isReady);
        return cell is not null || AddItemNearSameItem(source, itemId, level, isReady);
    }

    /// <summary>Flies a new item out of a cell, after a delay.</summary>
    public bool AddItemNearbyCell(BaseCell source, int itemId, int level, float delay = 0, bool isReady = false, bool isSetCamera = false) =>
        PutNearby(source, itemId, level, delay, isReady, isSetCamera) is not null;

    /// <summary>As <see cref="AddItemNearbyCell"/>, and answers the cell that the item went to, or none without room.</summary>
    /// <param name="first">Squares beside the source, as steps from it, that the item takes first where it is seen whole there.</param>
    public BaseCell? PutNearby(
        BaseCell source, int itemId, int level, float delay = 0, bool isReady = false, bool isSetCamera = false, IEnumerable<GridPoint>? first = null)
    {
        if (source.myArea.FindEmptyCell(source, itemId, level, first) is not { } cell)
        {
            return null;
        }

        cell.AddItem(itemId, level, start: source, delay: delay, isReady: isReady);
        if (isSetCamera)
        {
            // The player asked for the item, as a dish claimed from its hero, and sees where it lands.
            CameraMovement.Current?.ShowLanding(cell.Position);
        }
        else if (CameraMovement.Current is { } camera && camera.IsInClearZone(source.Position))
        {
            // The player watches the source; what it spills must not land out of sight under the interface.
            camera.KeepInClearZone(cell.Position);
        }

        return cell;
    }

    private static Vector3 GroundUnder(Vector3 point) =>
        Camera.Main is { } camera && Colliders.Raycast(camera.ScreenToRay(camera.WorldToScreen(point)), Layers.Ground, out var hit) ? hit.Point : point;

    public Area? FindNearArea(Vector3 point) => UnlockedAreas.MinBy(area => Vector3.DistanceSquared(point, area.Position));

    /// <summary>The first free cell in the rings around an area. The area itself is not searched.</summary>
    public BaseCell? FindEmptyCell(Area area) => FirstFound(area.NearBySortedArea, other => other.FindEmptyCell());

    public BaseCell? FindBlockerCell(Area area) => FirstFound(area.NearBySortedArea, other => other.FindBlockerCell());

    public bool IsAnyEmptyCell() => areas.Any(area => area.FindEmptyCell() is not null);

    private static BaseCell? FirstFound(IEnumerable<Area> searched, Func<Area, BaseCell?> find) =>
        searched.Select(find).FirstOrDefault(cell => cell is not null);
}
