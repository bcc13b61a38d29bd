namespace Quorvale.Game.Board;

/// <summary>
/// A cell that is either shut or open, rather than fogged by heal points, and keeps itself in its map's own record. What
/// opens it, and what it looks like while shut, is the map's.
/// </summary>
public abstract class LockedCell : BaseCell
{
    /// <summary>Starts shut.</summary>
    public bool canBlockCell { get; init; }

    /// <summary>None until the cell has loaded.</summary>
    protected EventCellConfig? config { get; private set; }

    public override void LoadData(bool canDefaultCastleUnlock)
    {
        if (!SkipsLoad)
        {
            LoadRecord(() => (config = ReadRecord()) is not null, ShutNewRecord);
        }
    }

    public override void CreateDefaultConfig() => config = new EventCellConfig { isCellLock = canBlockCell };

    /// <summary>Nothing is saved: the record already says what stands here.</summary>
    public override void LoadStoredItem()
    {
        if (config?.itemData is { } itemData && CanHold(itemData.GetConverted(Cell.ItemId, 0)))
        {
            LoadItem(itemData.GetConverted(Cell.ItemId, 0), itemData.GetConverted(Cell.ItemLevel, 0), itemData);
        }
    }

    public override void SetBlockCell()
    {
        IsBlock = config is not null && (config.isCellLock || !myArea.IsAreaUnlock);
        foreach (var follower in GroupCells)
        {
            follower.IsBlock = IsBlock;
        }
    }

    public override void SaveData()
    {
        if (config is null)
        {
            return;
        }

        config.itemData = Item is { } item && item.CanCellSaveData() ? item.GetSaveData() : null;
        WriteRecord(config);
    }

    public override void DeleteData()
    {
        if (config is not null)
        {
            config.itemData = null;
            WriteRecord(config);
        }
    }

    public override void UnlockCell()
    {
        IsBlock = config?.isCellLock ?? false;
        if (!IsBlock)
        {
            OnFogLifted();
        }
    }

    /// <summary>The first neighbour in use that holds a piece which blocks the way.</summary>
    public override BaseCell? GetNearestBlockerCell() =>
        NearByCell.FirstOrDefault(cell => cell is { HasItem: true, IsBlock: false } && !cell.Item!.CanMoveItem());

    public override bool CanCellInitiallyBlock() => canBlockCell;

    /// <summary>Whether a load now would leave the cell as it is.</summary>
    protected virtual bool SkipsLoad => false;

    /// <summary>Whether a stored item of this chain may stand on the cell; one that may not is left out and the cell stays empty.</summary>
    protected virtual bool CanHold(int itemId) => true;

    /// <summary>Opens the lock of the record; false when there was none to open.</summary>
    protected bool OpenRecord()
    {
        if (config is null)
        {
            return false;
        }

        config.isCellLock = false;
        return true;
    }

    protected abstract EventCellConfig? ReadRecord();

    protected abstract void WriteRecord(EventCellConfig record);

    // A new record is shut or open before its default item comes; a stored one is blocked once its item is in.
    private void ShutNewRecord(bool isNew)
    {
        if (isNew)
        {
            IsBlock = config!.isCellLock || !myArea.IsAreaUnlock;
        }
    }
}
