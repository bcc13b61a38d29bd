namespace Quorvale.Game.Board;

/// <summary>A drop off the board, on a cell that is not usable, or on something that will not give way.</summary>
public sealed class PutCellBlock(Action<BaseCell, BaseCell?> action) : BaseMergeRule(action)
{
    public static bool Refuses(BaseCell? putCell) => putCell is null || putCell.IsBlock || putCell.Item?.CanMoveItem() == false;

    public override bool CanPutItem(BaseCell pickCell, BaseCell? putCell) => RunIf(Refuses(putCell), pickCell, putCell);
}
