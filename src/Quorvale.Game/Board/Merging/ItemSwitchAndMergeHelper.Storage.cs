/*
 * Going in, an item leaves its cell only once the store has accepted it. Coming out, a piece is
 * refused by an off-limits cell, then offered to storageMergeRules in order, and otherwise put on
 * the cell. Because the piece stands on no cell, the store is told whether the take-out succeeded
 * or failed.
 */
namespace Quorvale.Game.Board;

// Drops into and out of a store beside the board, on a map that has one.
public sealed partial class ItemSwitchAndMergeHelper
{
    private BaseMergeRule[] storageMergeRules = [];

    private static IItemStorage? Storage => MapContext.Current?.Storage;

    /// <summary>Stores the pick cell's item if it was released over the storage, and answers whether it has left the board.</summary>
    public bool CheckForAddToStorage(BaseCell pickCell, BaseCell? putCell)
    {
        if (Storage is not { } storage)
        {
            return false;
        }

        var isOffered = (storage.IsItemOnStorageButton() || storage.IsItemOnStorage()) && pickCell.HasItem && pickCell.Item.CanMoveItem();
        Log.Debug($"CheckForAddToStorage {isOffered}");
        return isOffered && CheckForStoragePut(storage, pickCell);
    }

    public void CheckForSwitchOrMergeStorage(ITakeOutItem item, BaseCell? putCell)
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

    private static bool CheckForStoragePut(IItemStorage storage, BaseCell pickCell)
    {
        if (pickCell.Item is not { } item || !storage.IsvalidItemToPutInStorage(item.MyItemID))
        {
            return false;
        }

        if (storage.AddItem(item.MyItemID, item.Level))
        {
            storage.ItemAddStorageSucess();
            pickCell.RemoveItem();
            return true;
        }

        // With the store full, the item goes back to its place, and false tells the caller that it
        // is still on the board.
        storage.AddSlot();
        item.SetScaleZero(false);
        item.ResetItemPosition();
        return false;
    }

    private static void OnPutCellBlockFromStorage(ITakeOutItem item, BaseCell? putCell) =>
        Storage?.OnTakeOutStorageFail(item.itemId, item.level);

    private static void SwitchCellItem(ITakeOutItem item, BaseCell putCell)
    {
        if (putCell.HasItem)
        {
            // The spare cell is found before anything moves, so a failed take-out leaves the board
            // as it was.
            if (putCell.myArea.FindNearestEmpty(putCell) is not { } spare)
            {
                Storage?.OnTakeOutStorageFail(item.itemId, item.level);
                return;
            }

            Shift(putCell, spare);
        }

        putCell.AddItem(item.itemId, item.level);
        Storage?.OnTakeOutStorageSuccess(item.itemId, item.level);
    }

    private static void MergeItemsFromStorage(ITakeOutItem item, BaseCell putCell)
    {
        // The piece has no pick cell, hence the null, and is added to the count by hand: one equal
        // item on the board gives 2 and a plain placement, two give 3 and a merge.
        var group = putCell.myArea.FindNeighborsWithSameItem(null, putCell);
        if (group.Count + 1 < SmallestMerge)
        {
            SwitchCellItem(item, putCell);
            return;
        }

        // The extra member makes two cells count as three, for which GetUpgradeSize gives one
        // product and no remainder.
        ItemUpgradeManager.Instance.UpgradeItem(group, putCell, extraMembers: 1);
        Storage?.OnTakeOutStorageSuccess(item.itemId, item.level);
    }
}
