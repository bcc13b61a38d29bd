namespace Quorvale.Game.Board;

/// <summary>A drop out of the storage where nothing can be put.</summary>
public sealed class PutCellBlockFromStorage(Action<ITakeOutItem, BaseCell?> action) : BaseMergeRule(action)
{
    public override bool CanPutItem(ITakeOutItem item, BaseCell? putCell) => RunIf(PutCellBlock.Refuses(putCell), item, putCell);
}
