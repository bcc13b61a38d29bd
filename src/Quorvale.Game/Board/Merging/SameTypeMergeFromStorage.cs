using Quorvale.Game.Meta;

namespace Quorvale.Game.Board;

/// <summary>A drop out of the storage on an equal item.</summary>
public sealed class SameTypeMergeFromStorage(Action<MetaStorageTakeOutItem, BaseCell> action)
    : BaseMergeRule((MetaStorageTakeOutItem item, BaseCell? put) => action(item, put!))
{
    public override bool CanPutItem(MetaStorageTakeOutItem item, BaseCell? putCell) =>
        RunIf(Matches(item, putCell?.Item), item, putCell);

    private static bool Matches(MetaStorageTakeOutItem item, BaseItem? target) =>
        target is not null && target.MyItemID == item.itemId && target.Level == item.level && target.CanMergeItem();
}
