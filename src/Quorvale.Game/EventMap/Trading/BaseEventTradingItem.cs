using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// A trading building of an event map: it covers several cells, runs its trades in order and pays each trade's items out
/// onto free cells around it. It is grey and ignores taps while any of its cells is not usable, and keeps its position, its
/// trade and what it still owes in the event's record.
/// </summary>
public abstract class BaseEventTradingItem(TradingOrderData tradingOrder) : MultiCellItem
{
    public const string ITEM_POSITION = "ItemPosition";
    public const string CURRENT_ORDER_INDEX = "CurrentOderIndex";
    public const string LAST_PENDING_REWARD = "LastPendingReward";

    public const float AutoOpenSeconds = 2;
    public const float CameraSeconds = 1;
    public const float FlightSeconds = 0.45f;
    public const float InputOffSeconds = 2.45f;

    private PendingRewards pending = null!;
    private bool isExchanging;

    public TradingOrderData TradingOrder => tradingOrder;

    public int currentOderIndex { get; private set; }

    public bool CanOrderUpdate { get; set; }

    public EventPendingTradPopUp eventPendingTradPopUp { get; } = Make(new EventPendingTradPopUp());

    public PendingRewardView pendingRewardView => pending.View;

    public bool HasPendingReward => pending.Any;

    public IReadOnlyList<RewardConfig> PendingReward => pending.Entries;

    public List<Order> CurrentOrder => GetOrder();

    public List<Order> CurrentOrderReward => tradingOrder.GetOrderReward(currentOderIndex) ?? [];

    private static string canRedirectCamera => ActiveEventDataManager.Instance.DataSaveKey + "CanRedirectCamera";

    /// <summary>None where a building stands on a map without trading, as nothing there hears it.</summary>
    private static ActiveEventTradingItemHelper? Registry => ActiveEventTradingItemHelper.Current;

    private static bool IsLessonRunning => ITutorialManager.OfMap is { IsTutorialRunning: true };

    private CustomVector3 startPos => new(Home.MainCell.Point.ToWorld());

    public override bool CanCellSaveData() => false;

    public override void Init()
    {
        var record = SetData();
        TakeStand(record.GetJObjectCast(ITEM_POSITION, startPos).GetVector());
        SetMaterial(ItemCatalogManager.SpriteDefaultMaterial, SortLayer.ItemLayer);
        CanOrderUpdate = true;
        if (HasPendingReward)
        {
            pending.ShowNext();
            Hud?.SetTradingItemButton(MyItemID, Level, CurrentOrder);
            return;
        }

        if (!IsItemBlock())
        {
            SetOrders();
            AddToDiscovery();
            OnAllOrderComplete();
        }
    }

    /// <summary>Any covered cell is fogged, locked by the tutorial or in a locked area.</summary>
    public bool IsItemBlock() => IsAnyCellBlocked;

    /// <summary>The current trade. An index past the last trade is moved to the restart trade, and saved.</summary>
    public List<Order> GetOrder()
    {
        if (tradingOrder.GetOrder(currentOderIndex) is { } current)
        {
            return current;
        }

        var next = tradingOrder.GetOrderNextOrder(currentOderIndex);
        var index = tradingOrder.GetOrderIndex(next);
        if (index != currentOderIndex)
        {
            currentOderIndex = index;
            SaveData();
        }

        return next?.acceptOrder ?? [];
    }

    public List<Order> GetOrderData() => GetOrder();

    public List<Order> GetOrderRewardData() => CurrentOrderReward;

    public bool IsAllOrderComplete() => GetOrder().TrueForAll(line => line.CanOrderComplete());

    public bool IsInTradingOrder(int itemId, int level) => IsCurrentOrderContain(itemId, level);

    public bool IsCurrentOrderContain(int itemID, int level) => GetOrder().Exists(line => line.HasThisOrder(itemID, level));

    public bool IsRewardPending() => HasPendingReward;

    /// <summary>Shows the trade over the building and on its HUD button, unless it is owed rewards or blocked.</summary>
    public void SetOrders()
    {
        if (!HasPendingReward && !IsItemBlock())
        {
            eventPendingTradPopUp.ShowPopUp(MyItemID, Level, CurrentOrder);
            Hud?.SetTradingItemButton(MyItemID, Level, CurrentOrder);
        }

        Registry?.InvokeOnItemOrderUpdate();
    }

    /// <summary>
    /// Opens the trading view by itself once per trade, a little after the trade is first seen to be complete. While a lesson
    /// runs it waits for a later change: the lesson's strip would lie over the view, and its step asks for something else.
    /// </summary>
    public void OnAllOrderComplete()
    {
        if (CanOrderUpdate && !HasPendingReward && IsAllOrderComplete() && !IsLessonRunning)
        {
            CanOrderUpdate = false;
            Tween.Delay(this, AutoOpenSeconds, () =>
            {
                // A lesson that a start resumes begins after the trade is seen complete: the view waits for it too.
                if (IsLessonRunning)
                {
                    CanOrderUpdate = true;
                    return;
                }

                EventTradingView.Open(MyItemID, Level);
            });
        }
    }

    /// <summary>Takes the trade's items, if they are all still there, and pays for them.</summary>
    public void ExchangeItem()
    {
        if (!IsAllOrderComplete())
        {
            AllowInput();
            return;
        }

        CameraMovement.Instance.SetCameraPosition(Middle.Position);
        Tween.Delay(this, CameraSeconds, () =>
        {
            eventPendingTradPopUp.HideIfOpen();
            TakeExchangeItem(OnAnimationComplete);
        });
    }

    /// <summary>
    /// The items fly into the building. What they pay and the next trade are saved as they leave their cells, so that quitting
    /// while they fly loses nothing.
    /// </summary>
    public void TakeExchangeItem(Action OnAnimationComplete)
    {
        isExchanging = true;
        foreach (var line in GetOrder())
        {
            foreach (var cell in AreaManager.Instance.GetSameTypeAllItemCell(line.itemID, line.level).Take(line.numberOfOrder))
            {
                cell.RemoveItem(MyCell, FlightSeconds);
            }
        }

        isExchanging = false;
        SoundManager.Instance.PlaySfx(SFXType.Trade);
        PrepareReward();
        currentOderIndex++;
        SaveData();
        Tween.Delay(this, FlightSeconds, () =>
        {
            base.OnItemClicked();
            OnAnimationComplete();
        });
        Tween.Delay(this, InputOffSeconds, AllowInput);
    }

    public void PrepareReward()
    {
        pending.Clear();
        pending.Add(CurrentOrderReward.SelectMany(line =>
            Enumerable.Range(0, line.numberOfOrder).Select(_ => new RewardConfig { itemID = line.itemID, level = line.level })));
    }

    /// <summary>Puts what the building owes on free cells around it; what finds no room waits under a red pop-up.</summary>
    public void GiveReward()
    {
        if (pending.PlaceNearby(keepsLast: false, makesReady: true, SFXType.Sweep))
        {
            SetOrders();
            pending.View.HideIfOpen();
        }
        else
        {
            PendingRewards.ShowAreaFull();
            pending.ShowLeftover();
        }

        SaveData();
    }

    /// <summary>Once per event, after a trade that leaves the next one open, the camera shows the area that waits to be opened.</summary>
    public void RedirectCamera() => Tween.Delay(this, AutoOpenSeconds, () =>
    {
        if (!IsAllOrderComplete() && PlayerPrefbsHelper.GetInt(canRedirectCamera) == 0)
        {
            PlayerPrefbsHelper.SetInt(canRedirectCamera, 1);
            if (AreaManager.Instance.GetLastUnlokedArea()?.GetRemovePopTransform() is { } anchor)
            {
                CameraMovement.Instance.SetCameraPosition(anchor.Position);
            }
        }
    });

    public override Dictionary<string, object> GetData()
    {
        var data = new Dictionary<string, object> { [ITEM_POSITION] = SavedPosition };
        if (currentOderIndex != 0)
        {
            data[CURRENT_ORDER_INDEX] = currentOderIndex;
        }

        pending.SaveTo(data);
        return data;
    }

    public override void SaveData() =>
        ActiveEventDataManager.Instance.SaveEventCastleItemData(MyItemID, Level, new EventTradingItemDataConfig { itemData = GetData() });

    public override void AddToDiscovery()
    {
        if (!IsItemBlock())
        {
            base.AddToDiscovery();
        }
    }

    public override void OnItemClicked()
    {
        if (IsItemBlock())
        {
            return;
        }

        if (HasPendingReward)
        {
            GiveReward();
        }
        else
        {
            EventTradingView.Open(MyItemID, Level);
        }
    }

    /// <summary>Grey on the ground layer while blocked; in colour, on the item layer and moving otherwise.</summary>
    public override void SetMaterial(Material material, string layerName)
    {
        var isBlocked = IsItemBlock();
        base.SetMaterial(
            isBlocked ? ItemCatalogManager.GrayScaleMaterial : ItemCatalogManager.SpriteDefaultMaterial,
            isBlocked ? SortLayer.Default : SortLayer.ItemLayer);
    }

    /// <summary>A board item is asked for by the trade, and is ready to give on a usable cell.</summary>
    public void OnOrderUpdate(int itemId, int level, BaseCell cell)
    {
        if (cell is { HasItem: true, IsBlock: false } && cell.Item.IsItemReadyToGiveAnySystem() && IsCurrentOrderContain(itemId, level)
            && !IsItemBlock())
        {
            SetOrders();
            OnAllOrderComplete();
        }
    }

    public void OnItemUpGrade(int itemId, int level, IReadOnlyList<BaseCell> cells)
    {
        foreach (var cell in cells)
        {
            OnOrderUpdate(itemId, level, cell);
        }
    }

    public void OnMyAreaUnlock(int areaID)
    {
        if (areaID == MyCell.myArea.AreaId && !MyCell.IsBlock)
        {
            AddToDiscovery();
            SetOrders();
            OnAllOrderComplete();
            SetMaterial(ItemCatalogManager.SpriteDefaultMaterial, SortLayer.ItemLayer);
        }
    }

    protected internal override void BuildParts()
    {
        base.BuildParts();
        pending = new PendingRewards(this, LAST_PENDING_REWARD);
        PopupAnchor.Containing(eventPendingTradPopUp, pending.View);
    }

    /// <summary>Not on the board's list of items that nothing may be dropped on, unless it is this building.</summary>
    protected override bool CanDisplace(BaseItem item) =>
        item == this || !ItemSwitchAndMergeHelper.Instance.ItemCanNotPlaceOn.Contains(item.MyItemID);

    protected override void OnEnable()
    {
        base.OnEnable();
        var board = AreaManager.Instance;
        board.RegisterOnItemAdd(OnOrderUpdate);
        board.RegisterOnItemRemove(OnItemRemoved);
        board.RegisterOnBlockCellItemUnlock(OnOrderUpdate);
        board.RegisterAreaUnlockEvent(OnMyAreaUnlock);
        Registry?.RagisterOnOrderReady(OnOrderUpdate);
        ItemUpgradeManager.Current?.RegisterOnItemUpgrade(OnItemUpGrade);
    }

    protected override void OnDisable()
    {
        if (AreaManager.Current is { } board)
        {
            board.DeregisterOnItemAdd(OnOrderUpdate);
            board.DeregisterOnItemRemove(OnItemRemoved);
            board.DeregisterOnBlockCellItemUnlock(OnOrderUpdate);
            board.DeregisterAreaUnlockEvent(OnMyAreaUnlock);
        }

        ActiveEventTradingItemHelper.Current?.DeRagisterOnOrderReady(OnOrderUpdate);
        ItemUpgradeManager.Current?.DeregisterOnItemUpgrade(OnItemUpGrade);
        base.OnDisable();
    }

    private static ActiveEventMainView? Hud => MapContext.Current?.Hud as ActiveEventMainView;

    private static void AllowInput()
    {
        EventSystemHelper.Current?.SetIntractable(true);
        GameplayUIManager.StopUIInteraction = false;
        InputManager.Current?.CanMoveCamera = true;
    }

    /// <summary>
    /// An asked-for item leaving the board, by a merge or a move away, can break a complete trade. The building's own exchange
    /// is left out: its trade is over.
    /// </summary>
    private void OnItemRemoved(int itemId, int level, BaseCell cell)
    {
        if (!isExchanging && IsCurrentOrderContain(itemId, level) && !IsItemBlock())
        {
            SetOrders();
        }
    }

    private void OnAnimationComplete()
    {
        GiveReward();
        CanOrderUpdate = true;
        ActiveEventQuestManager.Current?.UpdateQuest(Goals.QuestType.Item, 1, MyItemID, Level);
        OnAllOrderComplete();
        SaveData();
        RedirectCamera();
    }

    private EventTradingItemDataConfig? Record => ActiveEventDataManager.Instance.GetEventTradingItemData(MyItemID, Level);

    private Dictionary<string, object>? SetData()
    {
        var record = Record?.itemData;
        currentOderIndex = Math.Max(0, record.GetConverted(CURRENT_ORDER_INDEX, 0));
        pending.Load(record);
        return record;
    }
}

/// <summary>A building that stands like a castle: it shows its trade whatever its cells, and keeps the position of the drop.</summary>
public sealed class EventCastleTradingItem(TradingOrderData tradingOrder) : BaseEventTradingItem(tradingOrder)
{
    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(material, layerName);
        AddToDiscovery();
        SetOrders();
    }
}

/// <summary>A character that trades: it shows its trade only while it stands on usable ground.</summary>
public sealed class EventCharacterTradingItem(TradingOrderData tradingOrder) : BaseEventTradingItem(tradingOrder)
{
    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(material, layerName);
        if (!IsItemBlock())
        {
            AddToDiscovery();
            SetOrders();
        }
    }
}

/// <summary>The saved record of one trading building.</summary>
public sealed class EventTradingItemDataConfig
{
    public Dictionary<string, object> itemData = [];
}

/// <summary>How a dragged trading building is put down: whole, where it was dropped, or back where it stood.</summary>
public sealed class EventTradingItemPlacementRule : MultiCellPlacementRule<BaseEventTradingItem>;
