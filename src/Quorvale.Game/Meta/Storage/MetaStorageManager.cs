using System.Globalization;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>
/// The valley's storage: slots off the board, one piece each, that start at 8 and are bought 4 at a time with gems.
/// It keeps what is held in the valley's record, answers whether the pointer is over the storage, and tells its
/// listeners of what enters and leaves it.
/// </summary>
public sealed class MetaStorageManager : SerializedManager<MetaStorageManager>, IItemStorage
{
    public const string StorageFull = "Storage is Full";

    /// <summary>The sort chosen in the storage view, kept on this device only.</summary>
    public const string CategoryButtonIndexKey = "MetaStorageCategoryButtonIndex";

    private readonly Listeners<bool> onStorageOpenOrClose = new();
    private readonly Listeners<int, int> onStorageAddItemSuccessCellToUI = new();
    private readonly Listeners<int, int> onStorageAddItemSuccessUIToCell = new();
    private MetaStorageView? metaStorageView;
    private MetaStorageButton? metaStorageButton;

    public int slotPlusCount { get; init; } = 4;

    /// <summary>The chains that may be dropped into the storage from the board.</summary>
    public List<int> validStorageItemList { get; init; } = [];

    /// <summary>The picture that follows the pointer while a piece is taken out.</summary>
    public MetaStorageTakeOutItem? storageOutItem { get; set; }

    public MetaStorageDataConfig data { get; private set; } = new();

    /// <summary>A piece is being taken out.</summary>
    public bool IsStorageItemOutEnable { get; private set; }

    public MetaStorageView? MetaStorageView => metaStorageView.IsAlive() ? metaStorageView : metaStorageView = GameplayUIManager.Current?.FindView<MetaStorageView>();

    public MetaStorageButton? MetaStorageButton =>
        metaStorageButton.IsAlive() ? metaStorageButton : metaStorageButton = GameplayUIManager.Current?.FindView<MetaMainView>()?.StorageButton;

    public Dictionary<int, Dictionary<int, int>> AllItems => data.items;

    public int TotalSlotCount => data.sloatCount;

    /// <summary>Open to the player once the tutorial has passed its storage lesson's first step, or is over.</summary>
    public bool IsEnableStorage => MetaTutorialManager.Current?.IsStorageOpen == true;

    private static bool IsTutorialRunning => ITutorialManager.OfMap?.IsTutorialRunning == true;

    public int GetItemCount(int itemId, int level) => data.items.GetValueOrDefault(itemId)?.GetValueOrDefault(level) ?? 0;

    public int GetSpecificItemCount(int itemId) => data.items.GetValueOrDefault(itemId)?.Values.Sum() ?? 0;

    /// <summary>The chain's live counts by level, or a new empty set.</summary>
    public Dictionary<int, int> GetItems(int itemid) => data.items.GetValueOrDefault(itemid) ?? [];

    /// <summary>Each chain that holds a piece, with its total, in storage order.</summary>
    public Dictionary<int, int> GetMainItems()
    {
        var totals = new Dictionary<int, int>();
        foreach (var (itemId, levels) in data.items)
        {
            if (levels.Values.Sum() is > 0 and var total)
            {
                totals[itemId] = total;
            }
        }

        return totals;
    }

    public int GetAllItemsCount() => data.items.Values.Sum(levels => levels.Values.Sum());

    public int GetRemainSlotCount() => data.sloatCount - GetAllItemsCount();

    public bool IsStorageFull() => GetAllItemsCount() >= data.sloatCount;

    /// <summary>
    /// 100 gems up to 80 slots; then 150, rising by 50 for each 20 slots counted from 100, so that the price steps at 84
    /// and next at 120.
    /// </summary>
    public int GetSlotPlusGemPrice() => data.sloatCount <= 80 ? 100 : ((data.sloatCount - 100) / 20 * 50) + 150;

    public bool IsvalidItemToPutInStorage(int itemId) => validStorageItemList.Contains(itemId);

    public bool IsStorageViewActive() => MetaStorageView?.IsActive == true;

    /// <summary>The open view's main panel is under the pointer.</summary>
    public bool IsItemOnStorage() =>
        MetaStorageView is { IsActive: true } view && UIRayUtility.IsPointerOverUIElement(view.GetStorageMainRect().Name);

    /// <summary>An item is carried onto the storage button, and the button is under the pointer.</summary>
    public bool IsItemOnStorageButton() =>
        MetaStorageButton is { IsPointerOnButton: true } button && UIRayUtility.IsPointerOverUIElement(button.Button.Object.Name);

    /// <summary>A drop here goes into the storage.</summary>
    public bool IsStorageViewActiveCheckPut() =>
        (IsStorageViewActive() && IsItemOnStorage()) || (MetaStorageButton?.IsPointerOnButton == true && IsItemOnStorageButton());

    /// <summary>A carried item is over the storage: its view is open, or the pointer is on its button.</summary>
    public bool IsStorageViewActiveCheckDrag() => IsStorageViewActive() || MetaStorageButton?.IsPointerOnButton == true;

    /// <summary>Stores one piece without asking whether its chain may be stored; false, with a toast, when full.</summary>
    public bool AddItem(int itemid, int level)
    {
        if (IsStorageFull())
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(StorageFull);
            return false;
        }

        var levels = data.items.GetValueOrDefault(itemid) ?? (data.items[itemid] = []);
        levels[level] = levels.GetValueOrDefault(level) + 1;
        OnStorageAddItemSuccessCellToUI(itemid, level);
        SaveData();
        return true;
    }

    /// <summary>
    /// Sends an item of the board into the storage, with its flight there. The send button stays on screen while the
    /// item shrinks away, so a second press then is ignored: it would store a second piece and empty an empty cell.
    /// </summary>
    public bool SendToStorage(BaseItem item)
    {
        if (!item.IsAlive() || item.MyCell?.Item != item || !AddItem(item.MyItemID, item.Level))
        {
            return false;
        }

        VFXView.Instance.StorageAnimal.StartAnimation(item.Position, 1, item.Render, isReverseAnimation: false);
        item.MyCell.RemoveItem();
        MetaStorageButton?.SetDropItemCountInfoPopUp(false, -1, -1);
        return true;
    }

    /// <summary>Takes one piece out of the count. The entry stays, also at 0, and the record is saved in any case.</summary>
    public void RemoveItem(int itemid, int level)
    {
        if (data.items.GetValueOrDefault(itemid) is { } levels && levels.GetValueOrDefault(level) > 0)
        {
            levels[level]--;
        }

        SaveData();
    }

    /// <summary>Asks whether to buy more slots at the current price.</summary>
    public void AddSlot()
    {
        RefreshSlots();
        var price = GetSlotPlusGemPrice();
        GameplayUIManager.Instance.GetView<BuyStorageSlotsConfirmationView>()
            .Show(slotPlusCount.ToString(CultureInfo.InvariantCulture), price.ToString(CultureInfo.InvariantCulture), price, BuySlotSuccessfully, null);
    }

    public void BuySlotSuccessfully()
    {
        data.sloatCount += slotPlusCount;
        SaveData();
        RefreshSlots();
    }

    public void AddItemToValidStorageItem(int itemId) => validStorageItemList.AddOnce(itemId);

    public void ItemAddStorageSucess() => MetaStorageView?.ItemAddStorageSucess();

    public void RefreshSlots()
    {
        if (IsStorageViewActive())
        {
            MetaStorageView!.RefreshSlots();
        }
    }

    public void PickItemFromStorage(int itemId, int level) => MetaStorageView?.Hide();

    /// <summary>Starts or ends a take-out: the piece's picture shows and follows the pointer, or hides at its rest.</summary>
    public void SetItemTakeOut(bool enable, int itemId, int level)
    {
        IsStorageItemOutEnable = enable;
        if (storageOutItem is { } picture)
        {
            picture.itemId = itemId;
            picture.level = level;
            picture.SetSpriteRender(itemId, level);
            picture.SetObject(enable);
        }
    }

    /// <summary>
    /// A taken-out piece was let go over the cell, or over none. A piece that is no longer stored is refused, as the
    /// count pop-up may still offer one that a trade has consumed.
    /// </summary>
    public void AddItemToCellFromStorage(BaseCell? cell)
    {
        if (storageOutItem is not { } item || !IsStorageItemOutEnable)
        {
            return;
        }

        var (itemId, level) = (item.itemId, item.level);
        if (cell is null || GetItemCount(itemId, level) <= 0)
        {
            SetItemTakeOut(false, -1, 0);
            OnTakeOutStorageFail(itemId, level);
            return;
        }

        ItemSwitchAndMergeHelper.Instance.CheckForSwitchOrMergeStorage(item, cell);
        SetItemTakeOut(false, -1, 0);
    }

    public void OnTakeOutStorageSuccess(int itemId, int level)
    {
        RemoveItem(itemId, level);
        MetaStorageView?.SetMetaStorageItemSubView();
        MetaStorageView?.SetFaddIn(true);
        OnStorageAddItemSuccessUIToCell(itemId, level);
    }

    /// <summary>The piece stays stored.</summary>
    public void OnTakeOutStorageFail(int itemId, int level) => MetaStorageView?.SetFaddIn(true);

    public void RegisterOnStorageOpenClose(Action<bool> listener) => onStorageOpenOrClose.Add(listener);

    public void DeregisterOnStorageOpenClose(Action<bool> listener) => onStorageOpenOrClose.Remove(listener);

    public void OnStorageOpenOrClose(bool isOpen) => onStorageOpenOrClose.Raise(isOpen);

    public void RegisterOnAddItemSuccessCellToUI(Action<int, int> listener) => onStorageAddItemSuccessCellToUI.Add(listener);

    public void DergisterOnAddItemSuccessCellToUI(Action<int, int> listener) => onStorageAddItemSuccessCellToUI.Remove(listener);

    public void OnStorageAddItemSuccessCellToUI(int itemId, int level) => onStorageAddItemSuccessCellToUI.Raise(itemId, level);

    public void RegisterOnAddItemSuccessUIToCell(Action<int, int> listener) => onStorageAddItemSuccessUIToCell.Add(listener);

    public void DergisterOnAddItemSuccessUIToCell(Action<int, int> listener) => onStorageAddItemSuccessUIToCell.Remove(listener);

    public void OnStorageAddItemSuccessUIToCell(int itemId, int level) => onStorageAddItemSuccessUIToCell.Raise(itemId, level);

    /// <summary>Text that cannot be read, or holds no record, gives an empty storage of 8 slots.</summary>
    public void SetData()
    {
        var stored = SaveJson.Read<MetaStorageDataConfig>(MetaDataManager.Instance.GetStorageData(), PlayerDataConstant.MetaStorage);
        data = stored ?? new();
        data.items ??= [];
    }

    public void SaveData() => MetaDataManager.Instance.SaveStorageData(SaveJson.Write(data));

    protected override void OnCreate()
    {
        base.OnCreate();
        SetData();
    }

    internal static bool BlocksWhileTutorial()
    {
        if (!IsTutorialRunning)
        {
            return false;
        }

        GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.CompleteTutorial);
        return true;
    }
}
