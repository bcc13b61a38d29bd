namespace Quorvale.Game.Meta;

/// <summary>The gesture on an item of the animal map, where a drop over the storage goes into the storage.</summary>
public sealed class MetaItemMovement : BaseItemMovement
{
    public override bool ItemPick(Vector3 position) => PickBoardItem(position);

    public override Vector3 ItemDrag(Vector3 position) => DragBoardItem(position);

    public override void ItemPut(Vector3 position) => PutBoardItem(position);

    public override void OnTouchCancel() => CancelBoardItem();

    public override bool IsStaticItem() => IsBoardItemStatic();

    // TODO(Meta): over the storage a carried item hides and its icon follows the pointer (OnCarried); the storage view is missing.
    protected override bool TakesDrop(BaseCell pickCell, BaseItem item, BaseCell? putCell)
    {
        if (!ItemSwitchAndMergeHelper.Instance.CheckForAddToStorage(pickCell, putCell))
        {
            return false;
        }

        pickCell.Item?.SetScaleZero(false);
        return true;
    }
}
