using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>
/// Has equal items on a few cells merge as one group for as long as the step runs, whichever of them is dropped on which,
/// though they need not touch. A player who drags one of the pair onto its neighbour, or the other way from the hand, still
/// makes the merge that the lesson asks for, and its result lands on one of the lesson's cells.
/// </summary>
/// <remarks>
/// The group's item is on each of its cells once the step starts, whatever came before: the items that a source spills are
/// partly left to chance, and a spill of fewer of them, or of another kind, leaves a cell of the group empty or taken. An
/// equal item from elsewhere on the board is brought over, the nearest first, and one is made only when the board has none
/// to spare; whatever stood on the cell makes way. The step's own lock comes after this action, so that it opens the cells
/// as they are filled.
/// </remarks>
[JsonKind("mergeAsOne")]
public sealed class MergeAsOne : TutorialThings
{
    public List<GridPoint> cells = [];
    public int itemId;
    public int itemLevel;

    public override void Active()
    {
        List<BaseCell> group = [.. cells.Select(Board.CellAt).OfType<BaseCell>()];
        foreach (var cell in group.Where(cell => !Holds(cell, itemId, itemLevel)))
        {
            MakeWay(cell);
            Fill(cell, group);
        }

        ItemSwitchAndMergeHelper.Instance.LessonGroup = group;
    }

    public override void Deactive()
    {
        if (ItemSwitchAndMergeHelper.Current is { } resolver)
        {
            resolver.LessonGroup = [];
        }
    }

    public override void Check(ContentCheck check, string file, string path)
    {
        cells.ForEach(point => check.RequireCell(point, file, path));
        check.RequireItem(itemId, itemLevel, file, path);
    }

    private static void MakeWay(BaseCell cell)
    {
        if (cell.HasItem && cell.myArea.FindNearestEmpty(cell) is { } aside)
        {
            Move(cell, aside);
        }
    }

    private void Fill(BaseCell cell, List<BaseCell> group)
    {
        if (cell.HasItem)
        {
            return;
        }

        var spare = Board.Areas.Where(area => area.IsAreaUnlock)
            .SelectMany(area => area.GetSameTypeItemCell(itemId, itemLevel))
            .Where(other => !group.Contains(other) && !other.isBlock && other.Item!.CanMoveItem())
            .MinBy(other => Vector3.DistanceSquared(other.Position, cell.Position));
        if (spare is not null)
        {
            Move(spare, cell);
        }
        else
        {
            cell.AddItem(itemId, itemLevel);
            VFXManager.Instance.PlaySpwanParticle(cell);
        }
    }

    // The item glides from its old cell to the new one, as an item that eases back after a drop does.
    private static void Move(BaseCell from, BaseCell to)
    {
        var item = from.Item!;
        from.Item = null;
        to.Item = item;
        to.ResetLastPosition();
    }
}
