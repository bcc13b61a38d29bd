namespace Quorvale.Game.Board;

/// <summary>A store beside the board that items are dropped into and taken back out of. The map that has one gives it to
/// <see cref="ItemSwitchAndMergeHelper"/>.</summary>
public interface IItemStorage
{
    /// <summary>Whether the pointer is on the store's button.</summary>
    bool IsItemOnStorageButton();

    /// <summary>Whether the pointer is over the open store.</summary>
    bool IsItemOnStorage();

    bool IsvalidItemToPutInStorage(int itemId);

    /// <summary>Stores a piece; false when every slot is taken.</summary>
    bool AddItem(int itemid, int level);

    void ItemAddStorageSucess();

    /// <summary>Offers a slot more, when a piece found the store full.</summary>
    void AddSlot();

    void OnTakeOutStorageSuccess(int itemId, int level);

    void OnTakeOutStorageFail(int itemId, int level);
}

/// <summary>A piece on its way out of the store, before it has a cell.</summary>
public interface ITakeOutItem
{
    int itemId { get; }

    int level { get; }
}
