using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>
/// Puts items on the board, on fixed cells that the lesson's later steps name. An item that the player left on one of them,
/// as the young trees of a merge dropped there, is moved aside to the nearest free cell, or the lesson would lack what it
/// goes on to ask for and could not be finished. A cell that already holds the same item, as after a relaunch, keeps it; a
/// cell under an item that cannot move or that covers several cells is skipped. An item that would stand in front of a
/// figure that the player left behind its cell, as a wheat field merged beside the hand's cell, goes to one of the cells
/// named for it instead, where it hides no figure.
/// </summary>
[JsonKind("create")]
public sealed class CreateItem : TutorialThings
{
    public List<CreateItemConfig> itemConfig = [];

    /// <summary>The cells on which the running step's items stand in place of the cells that it names, by area and named cell.</summary>
    private static readonly Dictionary<(int Area, int Cell), int> Instead = [];

    // A game that ends in a step that moved an item leaves no trace in the next one.
    static CreateItem() => Statics.ResetOnBoot(Instead.Clear);

    /// <summary>
    /// The cell on which the running step's item for a cell that it names stands: the cell itself, or the one that the item
    /// went to instead so as to hide no figure behind it.
    /// </summary>
    public static int StandsOn(int areaId, int cellId) => Instead.GetValueOrDefault((areaId, cellId), cellId);

    public override void Active()
    {
        var cells = itemConfig.SelectMany(entry => (entry.elseCellIds ?? []).Prepend(entry.cellId).Select(id => Board.FindCell(entry.areaId, id)))
            .OfType<BaseCell>().ToHashSet();
        foreach (var entry in itemConfig)
        {
            if (CellFor(entry) is not { } cell)
            {
                continue;
            }

            if (cell.CellId != entry.cellId)
            {
                Instead[(entry.areaId, entry.cellId)] = cell.CellId;
            }

            if (cell.Item is { } standing && (IsSame(standing, entry) || !MovedAside(cell, standing, cells)))
            {
                continue;
            }

            cell.AddItem(entry.itemId, entry.itemLevel);
            VFXManager.Instance.PlaySpwanParticle(cell);
        }
    }

    public override void Deactive() => itemConfig.ForEach(entry => Instead.Remove((entry.areaId, entry.cellId)));

    public override void Check(ContentCheck check, string file, string path)
    {
        foreach (var entry in itemConfig)
        {
            if (check.RequireCell(entry.areaId, entry.cellId, file, path))
            {
                check.Require(!HoldsFixedItem(check, check.Island.FindCell(entry.areaId, entry.cellId)!), file, path,
                    $"cell {entry.cellId} of area {entry.areaId} lies under a building or a rooted source, which the lesson cannot move aside");
            }

            foreach (var id in entry.elseCellIds ?? [])
            {
                if (check.RequireCell(entry.areaId, id, file, path))
                {
                    check.Require(!HoldsFixedItem(check, check.Island.FindCell(entry.areaId, id)!), file, path,
                        $"cell {id} of area {entry.areaId}, named instead of cell {entry.cellId}, lies under a building or a rooted source");
                }
            }

            check.RequireItem(entry.itemId, entry.itemLevel, file, path);
        }
    }

    /// <summary>
    /// The cell that the item goes on: its own, unless the item would stand there in front of a figure and hide it, while on
    /// one of the cells named instead it is seen whole and leaves every figure in sight: the first such that is free, or else
    /// the first on which the player left a small item, which moves aside. An item already on one of those, as after a
    /// relaunch, stays there. The figure is measured as the board stands before the item comes, as it will be framed.
    /// </summary>
    private static BaseCell? CellFor(CreateItemConfig entry)
    {
        var own = Board.FindCell(entry.areaId, entry.cellId);
        if (own is null || entry.elseCellIds is not [_, ..] instead || (own.Item is { } mine && IsSame(mine, entry)))
        {
            return own;
        }

        var others = instead.Select(id => Board.FindCell(entry.areaId, id)).OfType<BaseCell>().ToList();
        if (others.Find(cell => cell.Item is { } item && IsSame(item, entry)) is { } earlier)
        {
            return earlier;
        }

        // Whatever else is drawn over the item on its own cell, as the field's bubble over a figure in front of it, the figure
        // that it would hide counts: it moves where it is seen whole and hides none. The lock of the step before may still lie
        // over the cells as this one begins: only fog makes a cell unusable here.
        var (hides, clear) = (TallCover.HidesFigure(entry.itemId, entry.itemLevel), TallCover.SeenWhole(entry.itemId, entry.itemLevel, sparesOthers: true));
        if (!hides(own))
        {
            return own;
        }

        // A small item that the player left on a cell named instead is moved aside from it, as from the item's own cell.
        return others.Find(cell => cell is { HasItem: false, isBlock: false, IsReserved: false } && clear(cell))
            ?? others.Find(cell => cell is { isBlock: false, IsReserved: false, Item: { } left } && left.CanMergeItem() && left.CanMoveItem() && ClearWithout(cell, left))
            ?? own;

        bool ClearWithout(BaseCell cell, BaseItem left)
        {
            left.Object.SetActive(false);
            var isClear = clear(cell);
            left.Object.SetActive(true);
            return isClear;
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
