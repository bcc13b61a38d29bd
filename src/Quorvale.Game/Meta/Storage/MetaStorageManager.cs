namespace Quorvale.Game.Meta;

// TODO(Meta): the storage, its button and its view.
public sealed class MetaStorageManager : SerializedManager<MetaStorageManager>
{
    private readonly Listeners<bool> onStorageOpenOrClose = new();

    /// <summary>Whether items may be sent to the storage at all.</summary>
    public bool IsEnableStorage => false;

    public void RegisterOnStorageOpenOrClose(Action<bool> listener) => onStorageOpenOrClose.Add(listener);

    public void DeregisterOnStorageOpenOrClose(Action<bool> listener) => onStorageOpenOrClose.Remove(listener);

    public bool IsStorageViewActive() => false;

    /// <summary>While dragging: the storage view is open, or the pointer is on the storage button.</summary>
    public bool IsStorageViewActiveCheckDrag() => false;

    /// <summary>At a drop: the pointer is over the open storage panel or over the storage button.</summary>
    public bool IsStorageViewActiveCheckPut() => false;

    public bool IsItemOnStorageButton() => false;

    public bool IsItemOnStorage() => false;

    public bool IsvalidItemToPutInStorage(int itemId) => false;

    public bool AddItem(int itemid, int level) => false;

    public void ItemAddStorageSucess()
    {
    }

    public void AddSlot()
    {
    }

    public void OnTakeOutStorageFail(int itemId, int level)
    {
    }

    public void OnTakeOutStorageSuccess(int itemId, int level)
    {
    }
}
