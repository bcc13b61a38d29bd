using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>
/// The gesture on an item of the animal map. Over the storage a carried item hides and its icon follows the pointer,
/// and a drop there goes into the storage before the board sees it.
/// </summary>
public sealed class MetaItemMovement : BaseItemMovement
{
    private static MetaStorageManager? Storage => MetaStorageManager.Current;

    private static UIItemSpriteHandlerView? Icon => GameplayUIManager.Current?.FindView<UIItemSpriteHandlerView>();

    public override bool ItemPick(Vector3 position) => PickBoardItem(position);

    public override Vector3 ItemDrag(Vector3 position) => DragBoardItem(position);

    public override void ItemPut(Vector3 position) => PutBoardItem(position);

    public override void OnTouchCancel() => CancelBoardItem();

    public override bool IsStaticItem() => IsBoardItemStatic();

    protected override void OnCarried(BaseItem item)
    {
        var overStorage = Storage?.IsStorageViewActiveCheckDrag() == true;
        item.SetScaleZero(overStorage);
        if (overStorage)
        {
            Icon?.ActiveSprite(true, item.Render);
            Icon?.SyncItemSpritePosWithWorldPos();
        }
        else
        {
            Icon?.HideSprite();
        }
    }

    protected override bool TakesDrop(BaseCell pickCell, BaseItem item, BaseCell? putCell)
    {
        if (Storage?.IsStorageViewActiveCheckPut() != true || !ItemSwitchAndMergeHelper.Instance.CheckForAddToStorage(pickCell, putCell))
        {
            return false;
        }

        pickCell.Item?.SetScaleZero(false);
        Icon?.HideSprite();
        return true;
    }

    protected override void OnDropping(BaseCell? putCell, BaseItem item) => item.SetScaleZero(false);
}
