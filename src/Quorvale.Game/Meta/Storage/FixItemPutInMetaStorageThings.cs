using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>Waits for a piece of the item to pass between the board and the storage, one way.</summary>
public abstract class MetaStorageStepWatcher : StepWatcher
{
    public int itemId;
    public int itemLevel;

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemId, itemLevel, file, path);

    public void onItemPut(int id, int level) => RaiseIf(id == itemId && level == itemLevel);
}

/// <summary>Waits for a piece of the item to enter the storage.</summary>
[JsonKind("onStore")]
public sealed class FixItemPutInMetaStorageUIThings : MetaStorageStepWatcher
{
    public override void Active() => MetaStorageManager.Instance.RegisterOnAddItemSuccessCellToUI(onItemPut);

    public override void Deactive() => MetaStorageManager.Current?.DergisterOnAddItemSuccessCellToUI(onItemPut);
}

/// <summary>Waits for a piece of the item to leave the storage onto the board.</summary>
[JsonKind("onTakeOut")]
public sealed class FixItemPutInMetaStorageUIToCellThings : MetaStorageStepWatcher
{
    public override void Active() => MetaStorageManager.Instance.RegisterOnAddItemSuccessUIToCell(onItemPut);

    public override void Deactive() => MetaStorageManager.Current?.DergisterOnAddItemSuccessUIToCell(onItemPut);
}
