using Quorvale.Engine;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Board;

// Drops into and out of the animal map's storage.
public sealed partial class ItemSwitchAndMergeHelper
{
    private BaseMergeRule[] storageMergeRules = [];

    private static MetaStorageManager Storage => MetaStorageManager.Instance;

    /// <summary>Stores the pick cell's item if it was released over the storage, and answers whether it has left the board.</summary>
    public bool CheckForAddToStorage(BaseCell pickCell, BaseCell? putCell)
    {
        var isOffered = (Storage.IsItemOnStorageButton() || Storage.IsItemOnStorage()) && pickCell.HasItem && pickCell.Item.CanMoveItem();
        Log.Debug($"CheckForAddToStorage {isOffered}");
        return isOffered && CheckForStoragePut(pickCell);
    }

    public void CheckForSwitchOrMergeStorage(MetaStorageTakeOutItem item, BaseCell? putCell)
    {
        if (IsOffLimits(putCell?.Item))
        {
            OnPutCellBlockFromStorage(item, putCell);
        }
        else if (!Array.Exists(storageMergeRules, rule => rule.CanPutItem(item, putCell)))
        {
            SwitchCellItem(item, putCell!);
        }
    }

    private static bool CheckForStoragePut(BaseCell pickCell)
    {
        if (pickCell.Item is not { } item || !Storage.IsvalidItemToPutInStorage(item.MyItemID))
        {
            return false;
        }

        if (Storage.AddItem(item.MyItemID, item.Level))
        {
            Storage.ItemAddStorageSucess();
            pickCell.RemoveItem();
            return true;
        }

        Storage.AddSlot();
        item.SetScaleZero(false);
        item.ResetItemPosition();
        return false;
    }

    private static void OnPutCellBlockFromStorage(MetaStorageTakeOutItem item, BaseCell? putCell) =>
        Storage.OnTakeOutStorageFail(item.itemId, item.level);

    private static void SwitchCellItem(MetaStorageTakeOutItem item, BaseCell putCell)
    {
        if (putCell.HasItem)
        {
            if (putCell.myArea.FindNearestEmpty(putCell) is not { } spare)
            {
                Storage.OnTakeOutStorageFail(item.itemId, item.level);
                return;
            }

            Shift(putCell, spare);
        }

        putCell.AddItem(item.itemId, item.level);
        Storage.OnTakeOutStorageSuccess(item.itemId, item.level);
    }

    private static void MergeItemsFromStorage(MetaStorageTakeOutItem item, BaseCell putCell)
    {
        var group = putCell.myArea.FindNeighborsWithSameItem(null, putCell);
        if (group.Count + 1 < SmallestMerge)
        {
            SwitchCellItem(item, putCell);
            return;
        }

        ItemUpgradeManager.Instance.UpgradeItem(group, putCell, extraMembers: 1);
        Storage.OnTakeOutStorageSuccess(item.itemId, item.level);
    }
}
