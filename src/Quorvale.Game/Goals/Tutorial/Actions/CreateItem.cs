using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>
/// Puts items on the board, on fixed cells that the lesson's later steps name. An item that the player left on one of them,
/// as the young trees of a merge dropped there, is moved aside to the nearest free cell, or the lesson would lack what it
/// goes on to ask for and could not be finished. A cell that already holds the same item, as after a relaunch, keeps it; a
/// cell under an item that cannot move or that covers several cells is skipped.
/// </summary>
[JsonKind("create")]
public sealed class CreateItem : TutorialThings
{
    public List<CreateItemConfig> itemConfig = [];

    public override void Active()
    {
        var cells = itemConfig.Select(entry => Board.FindCell(entry.areaId, entry.cellId)).OfType<BaseCell>().ToHashSet();
        foreach (var entry in itemConfig)
        {
            if (Board.FindCell(entry.areaId, entry.cellId) is not { } cell
                || (cell.Item is { } standing && (IsSame(standing, entry) || !MovedAside(cell, standing, cells))))
            {
                continue;
            }

            cell.AddItem(entry.itemId, entry.itemLevel);
            VFXManager.Instance.PlaySpwanParticle(cell);
        }
    }

    public override void Check(ContentCheck check, string file, string path)
    {
        foreach (var entry in itemConfig)
        {
            if (check.RequireCell(entry.areaId, entry.cellId, file, path))
            {
                check.Require(!HoldsFixedItem(check, check.Island.FindCell(entry.areaId, entry.cellId)!), file, path,
                    $"cell {entry.cellId} of area {entry.areaId} lies under a building or a rooted source, which the lesson cannot move aside");
            }

            check.RequireItem(entry.itemId, entry.itemLevel, file, path);
        }
    }

    /// <summary>
    /// Whether a new game puts on the cell an item that the lesson cannot move aside: a castle or the mine on its site, or a
    /// rooted source. The lessons themselves put no such item on a cell: sources never merge, a drop never lands on a rooted
    /// one, and rooted sources spill only from the castles' chests and the richest dishes, which no lesson hands out.
    /// </summary>
    private static bool HoldsFixedItem(ContentCheck check, CellPlan cell) =>
        check.Island.Sites.Values.Any(site => Site.Footprint.Any(square => site + square == cell.Point))
        || (cell.Item is { } item && check.FindItem(item.itemID, item.level) is SourceDefinition { Rooted: true });

    private static bool IsSame(BaseItem item, CreateItemConfig entry) => item.MyItemID == entry.itemId && item.Level == entry.itemLevel;

    /// <summary>Moves a loose item off a cell the lesson puts an item on, to the nearest free cell that the lesson leaves alone.</summary>
    private static bool MovedAside(BaseCell cell, BaseItem standing, HashSet<BaseCell> kept)
    {
        if (!standing.CanMoveItem() || standing.MyCell != cell || cell.myArea.Cells.Count(other => other.Item == standing) != 1)
        {
            return false;
        }

        var spare = cell.NearByCell.FirstOrDefault(near => near.IsFree && !kept.Contains(near))
            ?? cell.myArea.Cells.Where(other => other.IsFree && !kept.Contains(other)).MinBy(other => Vector3.DistanceSquared(other.Position, cell.Position));
        if (spare is null)
        {
            return false;
        }

        cell.Item = null;
        spare.Item = standing;
        spare.ResetLastPosition();
        return true;
    }
}
