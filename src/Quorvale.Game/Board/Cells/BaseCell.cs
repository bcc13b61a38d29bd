using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Game.Board;

/// <summary>
/// One square of a map, on which at most one item stands. It keeps its area's index in step and raises the board's events.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "isBlock is the fog flag alone, IsBlock whether the cell is unusable for any reason.")]
public class BaseCell : Component
{
    /// <summary>How long an item takes to leave the board.</summary>
    public const float RemoveSeconds = 0.15f;

    /// <summary>Areas count as touching across a gap narrower than this.</summary>
    public const int AreaLinkReach = 5;

    private const float LockedTapSeconds = 0.15f;
    private const float MergeResultDelay = 0.5f;
    private const float FlightSeconds = 0.5f;

    private BaseItem? item;
    private Tween? areaTapWaitTween;

    /// <summary>The cell's index in its area, and its key in the save.</summary>
    public int CellId { get; internal set; }

    public Area myArea { get; internal set; } = null!;

    public DefalutDataConfig? defaultData { get; set; }

    public SpriteRenderer spriteRenderer { get; internal set; } = null!;

    /// <summary>The cells whose fog follows this one's.</summary>
    public IReadOnlyList<BaseCell> GroupCells { get; set; } = [];

    /// <summary>The edge neighbours, in the order forward, back, left, right.</summary>
    public IReadOnlyList<BaseCell> NearByCell { get; set; } = [];

    /// <summary>The fog flag alone.</summary>
    public bool isBlock { get; protected set; }

    /// <summary>A tutorial step's lock. Changing it does not redraw the cell.</summary>
    public bool TmpLock { get; set; }

    public GridPoint Point => GridPoint.Under(Position);

    /// <summary>Reads as "not usable": fogged, locked by a tutorial or in a locked area. Writing sets only the fog flag.</summary>
    public bool IsBlock
    {
        get => isBlock || TmpLock || !myArea.IsAreaUnlock;
        set
        {
            isBlock = value;
            SetCellGraphics();
        }
    }

    [MemberNotNullWhen(true, nameof(Item))]
    public bool HasItem => item is not null;

    /// <summary>Set by a merge under way on the cells that its products are about to take.</summary>
    public bool IsReserved { get; internal set; }

    /// <summary>Empty and usable.</summary>
    public bool IsFree => !HasItem && !IsBlock && !IsReserved;

    /// <summary>
    /// Writing saves the cell and indexes it. Empty the cell before giving it another item, or it stays indexed under both.
    /// </summary>
    public BaseItem? Item
    {
        get => item;
        set
        {
            RuntimeSortHandler.Current?.CellChanged(this, item, value);
            item = value;
            value?.MyCell = this;
            SaveData();
            AddToSortedCell();
        }
    }

    /// <summary>Stands an item here without saving or claiming it, for items that cover several cells.</summary>
    public void SetItem(BaseItem? newItem, bool addToIndex)
    {
        RuntimeSortHandler.Current?.CellChanged(this, item, newItem);
        item = newItem;
        if (addToIndex)
        {
            AddToSortedCell();
        }
    }

    public void AddToSortedCell()
    {
        if (item is null)
        {
            myArea.RemoveFormSortedCell(this);
        }
        else
        {
            myArea.AddInSortedCell(item.MyItemID, item.Level, this);
        }
    }

    /// <summary>Creates an item here without raising an event. Given a start, it flies in from there after the delay.</summary>
    public void CreateObject(int level, int itemId, Dictionary<string, object>? itemData, INode? start, float delay, bool isReady) =>
        CreateObject(level, itemId, itemData, start, delay, isReady, onCreated: null);

    public void AddItem(
        int itemId, int level, Dictionary<string, object>? itemData = null, INode? start = null, float delay = 0, bool isReady = false)
    {
        CreateObject(level, itemId, itemData, start, delay, isReady);
        AreaManager.Instance.OnItemAdd(itemId, level, this);
        if (start is null)
        {
            ResetLastPosition();
        }
    }

    /// <summary>Creates the result of a merge here and pays its rewards.</summary>
    public void UpgradeItemLevel(int level, int itemId, BaseCell? putCell)
    {
        myArea.RemoveFormSortedCell(this);
        CreateObject(level, itemId, null, putCell, putCell is null ? 0 : MergeResultDelay, isReady: false, onCreated: result =>
        {
            result.GiveXp();
            result.GiveMergeCoin();
            result.GiveEventPoint();
            result.ResetItemPosition();
        });
    }

    /// <summary>Turns the item into another one, in a burst.</summary>
    public void RemoveAndCreteItem(int itemId, int level, bool isReady)
    {
        VFXManager.Instance.PlaySpwanParticle(this, null);
        RemoveItem();
        AddItem(itemId, level, start: this, isReady: isReady);
    }

    public void ConvertItemToCoin(int itemId, int level)
    {
        RemoveItem();
        AddItem(itemId, level);
    }

    public BaseCell? GetNearEmptyCell() => NearByCell.FirstOrDefault(cell => cell.IsFree);

    /// <summary>The neighbours that hold an item.</summary>
    public List<BaseCell> GetNeighborCell() => [.. NearByCell.Where(cell => cell.HasItem)];

    public void ResetLastPosition() => item?.ResetItemPosition();

    public void ActiveSpriteRender(bool isOn) => spriteRenderer.Enabled = isOn;

    /// <summary>Tells the area's unlock rule of a tap.</summary>
    public void LockAreaClick() => IfTapped(myArea.LockAreaClick);

    public virtual void LoadStoredItem()
    {
    }

    public virtual void SetBlockCell()
    {
    }

    /// <summary>Spends heal points on this cell and returns those left over.</summary>
    public virtual int HealCell(int points, BaseCell cloverCell, bool healSpecial) => 0;

    public virtual void HealCell()
    {
    }

    public virtual void HealCell(INode key)
    {
    }

    public virtual void CreateDefaultConfig()
    {
    }

    public virtual void SaveData()
    {
    }

    public virtual void DeleteData()
    {
    }

    public virtual void LoadData(bool canDefaultCastleUnlock)
    {
    }

    /// <summary>
    /// Loads a cell that keeps a record in its map's save: the stored record and its item or, when the save has none, a new
    /// record and the default item; then the block. <paramref name="read"/> reads the record and says whether there was one;
    /// <paramref name="apply"/> sets what the record says of the cell before its item comes, told whether the record is new.
    /// </summary>
    protected void LoadRecord(Func<bool> read, Action<bool> apply)
    {
        ActiveSpriteRender(true);
        if (read())
        {
            apply(false);
            LoadStoredItem();
        }
        else
        {
            CreateDefaultConfig();
            apply(true);
            LoadDefaultData();
        }

        SetBlockCell();
    }

    public virtual void UnlockCell()
    {
    }

    public virtual bool CanCellInitiallyBlock() => false;

    public virtual void OnCellClick()
    {
        if (!myArea.IsAreaUnlock)
        {
            LockAreaClick();
        }
    }

    public virtual int HealSeasonalEventCell(int points, INode clover) => points;

    public virtual BaseCell? GetNearestBlockerCell() => null;

    public virtual void convertCharaterItemToCoin(int itemId, int level)
    {
    }

    public virtual void SetCellGraphics()
    {
    }

    public virtual SeasonalEvenHealPointDataConfig? GetSeasonalHealPointData() => null;

    public virtual void ShowSeasonalEventAreaHealCellInfo()
    {
    }

    public virtual int GetHealPriority() => -1;

    /// <summary>Empties the cell at once; the item plays itself away, towards the put cell if there is one.</summary>
    public virtual void RemoveItem(BaseCell? putCell = null, float delay = RemoveSeconds)
    {
        var removed = item ?? throw new InvalidOperationException($"There is no item to remove at {Point}.");
        removed.RemoveItems(putCell, delay);
        Item = null;
        AreaManager.Instance.OnItemRemove(removed.MyItemID, removed.Level, this);
    }

    public virtual void LoadDefaultData()
    {
        if (defaultData is null)
        {
            return;
        }

        LoadItem(defaultData.itemID, defaultData.level, null, loaded =>
        {
            if (!IsBlock)
            {
                loaded.AddToDiscovery();
            }

            if (!IsBlock || SavesDefaultUnderFog)
            {
                SaveData();
            }
        });
    }

    /// <summary>Whether a default item under fog is saved at once, or first when the fog lifts.</summary>
    protected virtual bool SavesDefaultUnderFog => true;

    /// <summary>The fog has lifted: the group follows, the cell is saved, and an item on it is found.</summary>
    protected void OnFogLifted()
    {
        foreach (var follower in GroupCells)
        {
            follower.UnlockCell();
        }

        SaveData();
        if (Item is { } freed)
        {
            freed.AddToDiscovery();
            AreaManager.Instance.OnBlockCellItemUnlock(freed.MyItemID, freed.Level, this);
        }
    }

    public virtual void SetNearByCells(IReadOnlyDictionary<GridPoint, BaseCell> grid) =>
        NearByCell = [.. Point.FirstEachWay(grid, reach: 1)];

    /// <summary>The areas of the first cells in each direction, across a narrow gap too. The cell's own area is among them.</summary>
    public virtual List<Area> GetNearByArea(IReadOnlyDictionary<GridPoint, BaseCell> grid) =>
        [.. Point.FirstEachWay(grid, AreaLinkReach).Select(cell => cell.myArea).Distinct()];

    public virtual bool GetCanShowItem() => false;

    public virtual void SetDefaultData(AreaManager.CellDefaultData? data)
    {
    }

    public virtual void SetActiveEventDefaultData(AreaManager.CellActiveEventDefaultData data)
    {
    }

    public virtual void SetMetaDefaultData(AreaManager.MetaCellDefaultData data)
    {
    }

    public virtual void SetDefaultData(int priority)
    {
    }

    /// <summary>Acts on the current press, unless it turns out to be the start of a camera drag.</summary>
    protected void IfTapped(Action action)
    {
        areaTapWaitTween?.Kill();
        areaTapWaitTween = Tween.Delay(this, LockedTapSeconds, () =>
        {
            if (!InputManager.Instance.IsMouseDown)
            {
                action();
            }
        });
    }

    /// <summary>Stands an item here that was there already: nothing is saved, discovered or raised.</summary>
    protected void LoadItem(int itemId, int level, Dictionary<string, object>? itemData, Action<BaseItem>? onLoaded = null) =>
        BuildItem(itemId, level, loaded =>
        {
            var found = SaveDamage.Found;
            RuntimeSortHandler.Current?.CellChanged(this, item, loaded);
            (item, loaded.MyCell) = (loaded, this);
            loaded.InitItem(this, itemData);
            AddToSortedCell();
            onLoaded?.Invoke(loaded);

            // What could not be read has been given its default, which the record should now hold.
            if (SaveDamage.Found != found)
            {
                SaveData();
            }
        });

    private void CreateObject(
        int level, int itemId, Dictionary<string, object>? itemData, INode? start, float delay, bool isReady,
        Action<BaseItem>? onCreated) =>
        BuildItem(itemId, level, created =>
        {
            created.InitItem(this, itemData);
            Item = created;
            created.MakeReadyItem(isReady);
            created.AddToDiscovery();
            if (start is not null)
            {
                created.Position = start.Object.Position;
                created.PlayPositionAnimation(created.Position, delay);

                // Left unsorted, the item would be drawn behind the items that stand behind it.
                Tween.Delay(created, delay + FlightSeconds, RuntimeSortHandler.Instance.Arrange);
            }

            onCreated?.Invoke(created);
        });

    private void BuildItem(int itemId, int level, Action<BaseItem> onBuilt) =>
        ItemCatalogManager.Instance.GetItem(itemId, level, template =>
        {
            if (template is null)
            {
                Log.Error($"The cell at {Point} cannot hold level {level} of chain {itemId}: there is no such item");
            }
            else if (this.IsAlive())
            {
                onBuilt(myArea.Object.AddChild(template.Build().Placed(Object.LocalPosition)));
            }
        });
}
