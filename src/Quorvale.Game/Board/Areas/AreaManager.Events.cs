namespace Quorvale.Game.Board;

// Item events carry the chain id, the level and the cell.
public sealed partial class AreaManager
{
    private readonly Listeners<int> onAreaUnlock = new();
    private readonly Listeners<int, int, BaseCell> onItemRemove = new();
    private readonly Listeners<int, int, BaseCell> onItemAdd = new();
    private readonly Listeners<int, int> onCellHeal = new();
    private readonly Listeners<int, int, BaseCell> onItemClick = new();
    private readonly Listeners<int, int, BaseCell> onBlockCellItemUnlock = new();
    private readonly Listeners onAllAreaItemLoad = new();
    private readonly List<Action> afterItemsLoad = [];

    /// <summary>Whether the board's items have loaded, and paid what fell due while the game was closed.</summary>
    public bool AreItemsLoaded { get; private set; }

    public void RegisterAreaUnlockEvent(Action<int> listener) => onAreaUnlock.Add(listener);

    public void DeregisterAreaUnlockEvent(Action<int> listener) => onAreaUnlock.Remove(listener);

    /// <summary>An area may open as the board comes alive, before its sorting does; that sorts everything anyway.</summary>
    public void OnAreaUnlock(int areaId)
    {
        RuntimeSortHandler.Current?.Arrange();
        onAreaUnlock.Raise(areaId);
    }

    public void RegisterOnItemRemove(Action<int, int, BaseCell> listener) => onItemRemove.Add(listener);

    public void DeregisterOnItemRemove(Action<int, int, BaseCell> listener) => onItemRemove.Remove(listener);

    public void OnItemRemove(int itemId, int level, BaseCell cell) => onItemRemove.Raise(itemId, level, cell);

    /// <summary>Hears of items that are handed out. Merge results and loaded items are not among them.</summary>
    public void RegisterOnItemAdd(Action<int, int, BaseCell> listener) => onItemAdd.Add(listener);

    public void DeregisterOnItemAdd(Action<int, int, BaseCell> listener) => onItemAdd.Remove(listener);

    public void OnItemAdd(int itemId, int level, BaseCell cell) => onItemAdd.Raise(itemId, level, cell);

    /// <summary>Hears the area id and cell id of a cell whose fog has lifted.</summary>
    public void RegisterOnCellHeal(Action<int, int> listener) => onCellHeal.Add(listener);

    public void DeregisterOnCellHeal(Action<int, int> listener) => onCellHeal.Remove(listener);

    public void OnCellHeal(int areaId, int cellId) => onCellHeal.Raise(areaId, cellId);

    public void RegisterOnItemClick(Action<int, int, BaseCell> listener) => onItemClick.Add(listener);

    public void DeregisterOnItemClick(Action<int, int, BaseCell> listener) => onItemClick.Remove(listener);

    public void OnOnItemClick(int itemId, int level, BaseCell cell) => onItemClick.Raise(itemId, level, cell);

    /// <summary>Hears of items that are freed from the fog.</summary>
    public void RegisterOnBlockCellItemUnlock(Action<int, int, BaseCell> listener) => onBlockCellItemUnlock.Add(listener);

    public void DeregisterOnBlockCellItemUnlock(Action<int, int, BaseCell> listener) => onBlockCellItemUnlock.Remove(listener);

    public void OnBlockCellItemUnlock(int itemId, int level, BaseCell cell) => onBlockCellItemUnlock.Raise(itemId, level, cell);

    public void RegisterOnAllAreaItemLoad(Action listener) => onAllAreaItemLoad.Add(listener);

    public void DeregisterOnAllAreaItemLoad(Action listener) => onAllAreaItemLoad.Remove(listener);

    public void OnAllAreaItemLoad() => onAllAreaItemLoad.Raise();

    /// <summary>Runs the action once the board's items have loaded, or at once if they have.</summary>
    public void AfterItemsLoad(Action action)
    {
        if (AreItemsLoaded)
        {
            action();
        }
        else
        {
            afterItemsLoad.Add(action);
        }
    }

    private void OnItemsLoaded()
    {
        AreItemsLoaded = true;
        Action[] waiting = [.. afterItemsLoad];
        afterItemsLoad.Clear();
        Array.ForEach(waiting, action => action());
    }
}
