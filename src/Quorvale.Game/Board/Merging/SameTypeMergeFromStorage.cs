/*
 * Accepts a stored item dropped on a board item with the same id and level.
 */
namespace Quorvale.Game.Board;

/// <summary>A drop out of the storage on an equal item.</summary>
public sealed class SameTypeMergeFromStorage(Action<ITakeOutItem, BaseCell> action)
    : BaseMergeRule((ITakeOutItem item, BaseCell? put) => action(item, put!))
{
    public override bool CanPutItem(ITakeOutItem item, BaseCell? putCell) =>
        RunIf(Matches(item, putCell?.Item), item, putCell);

    /// <summary>
    /// Only the target is asked whether it can merge; the stored item is compared by values alone.
    /// </summary>
    private static bool Matches(ITakeOutItem item, BaseItem? target) =>
        target is not null && target.MyItemID == item.itemId && target.Level == item.level && target.CanMergeItem();
}
