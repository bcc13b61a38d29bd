namespace Quorvale.Game.Board;

/// <summary>A drop of the final crystal, which stands in for any item but another crystal.</summary>
public sealed class CrystalBoosterMerge(Action<BaseCell, BaseCell> action)
    : BaseMergeRule((BaseCell pick, BaseCell? put) => action(pick, put!))
{
    public static bool Matches(BaseItem? picked, BaseItem? target) =>
        picked is { MyItemID: ItemIDConstant.Crystal } && !picked.CanMergeItem()
        && target is { MyItemID: not ItemIDConstant.Crystal } && target.CanMergeItem();

    public override bool CanPutItem(BaseCell pickCell, BaseCell? putCell) =>
        RunIf(Matches(pickCell.Item, putCell?.Item), pickCell, putCell);
}
