/*
 * Claims a drop on an occupied cell when the held item is an instant worker that cannot merge, and
 * leaves it to the action whether the target can use it.
 */
namespace Quorvale.Game.Board;

/// <summary>A drop of the final instant worker on another item.</summary>
public sealed class InstantWorkerBoosterMerge(Action<BaseCell, BaseCell> action)
    : BaseMergeRule((BaseCell pick, BaseCell? put) => action(pick, put!))
{
    public static bool IsBooster(BaseItem? item) => item is { MyItemID: ItemIDConstant.InstantWorker } && !item.CanMergeItem();

    public override bool CanPutItem(BaseCell pickCell, BaseCell? putCell) =>
        RunIf(putCell is { HasItem: true } && IsBooster(pickCell.Item), pickCell, putCell);
}
