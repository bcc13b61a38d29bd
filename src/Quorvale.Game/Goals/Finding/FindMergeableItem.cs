using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Shows how to merge anything that can be merged, or points at it while nothing merges with it yet.</summary>
[JsonKind("mergeable")]
public sealed class FindMergeableItem : FindAction
{
    public override bool FindTask()
    {
        var board = AreaManager.Instance;
        return board.FindMergeableItem() is { } cell
            && (RevealMerge(board.GetSameTypeMergebleItemCell(cell.Item!.MyItemID, cell.Item.Level), HideTopView) || Reveal(cell, HideTopView));
    }
}
