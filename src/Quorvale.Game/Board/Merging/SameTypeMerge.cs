/*
 * Accepts a drop when both items share type and level and both can merge.
 */
namespace Quorvale.Game.Board;

/// <summary>A drop on an equal item.</summary>
public sealed class SameTypeMerge(Action<BaseCell, BaseCell> action) : BaseMergeRule((BaseCell pick, BaseCell? put) => action(pick, put!))
{
    public static bool Matches(BaseItem? picked, BaseItem? target) =>
        picked is not null && target is not null
        && BaseItem.IsMyTypeAndLevel(picked, target) && picked.CanMergeItem() && target.CanMergeItem();

    /// <summary>
    /// A null or empty target cell gives a null item, which Matches rejects, so put! relies on this
    /// check.
    /// </summary>
    public override bool CanPutItem(BaseCell pickCell, BaseCell? putCell) =>
        RunIf(Matches(pickCell.Item, putCell?.Item), pickCell, putCell);
}
