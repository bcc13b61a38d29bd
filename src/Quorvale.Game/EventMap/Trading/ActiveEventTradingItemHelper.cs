using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.EventMap;

/// <summary>Creates an event map's trading buildings once its items have loaded, and answers for them by chain and level.</summary>
public sealed class ActiveEventTradingItemHelper(MapPlan map) : Manager<ActiveEventTradingItemHelper>
{
    private readonly Listeners<int, int, BaseCell> onItemOrderReady = new();
    private readonly Listeners onItemOrderUpdate = new();

    /// <summary>The chains of the trading buildings, in the order in which they are created.</summary>
    public List<int> itemIDList { get; init; } = [];

    public bool isCreateCastleItem { get; init; } = true;

    /// <summary>Chain id -> level -> building. The first building of a chain and level answers for it.</summary>
    public Dictionary<int, Dictionary<int, BaseEventTradingItem>> eventTradingItem { get; } = [];

    public void InitAllItem()
    {
        if (!isCreateCastleItem)
        {
            return;
        }

        foreach (var chainId in itemIDList)
        {
            foreach (var (level, config) in ItemCatalogManager.Instance.GetItemContainer(chainId)?.items ?? [])
            {
                var building = (BaseEventTradingItem)config.baseItem.Create(Object);
                building.Home = Site.Named(((EventTradingItemDefinition)config.definition).Site, map);
                if (!eventTradingItem.TryGetValue(building.MyItemID, out var levels))
                {
                    eventTradingItem[building.MyItemID] = levels = [];
                }

                levels.TryAdd(building.Level, building);
                var found = SaveDamage.Found;
                building.Init();
                if (SaveDamage.Found != found)
                {
                    building.SaveData();
                }
            }
        }
    }

    public bool IsAvail(int itemId, int level) => Find(itemId, level) is not null;

    public List<Order> GetOrderData(int itemId, int level) => Find(itemId, level)?.GetOrderData() ?? [];

    public List<Order>? GetOrderRewardData(int itemId, int level) => Find(itemId, level)?.GetOrderRewardData();

    public bool IsRewardPending(int itemId, int level) => Find(itemId, level)?.IsRewardPending() ?? false;

    public void ExchangeItem(int itemId, int level) => Find(itemId, level)?.ExchangeItem();

    /// <summary>The building's main cell is not usable.</summary>
    public bool IsItemLock(int itemId, int level) => Find(itemId, level)?.MyCell.IsBlock ?? false;

    /// <summary>Some building on usable ground asks for the item in its current trade.</summary>
    public bool IsInTradingOrder(int itemId, int level) =>
        Buildings.Any(building => !building.MyCell.IsBlock && building.IsInTradingOrder(itemId, level));

    public void ShowPopUp(int itemID, int level) => EventTradingView.Open(itemID, level);

    public void RagisterOnOrderReady(Action<int, int, BaseCell> action) => onItemOrderReady.Add(action);

    public void DeRagisterOnOrderReady(Action<int, int, BaseCell> action) => onItemOrderReady.Remove(action);

    /// <summary>An item has become ready to give, as a timer building does once built.</summary>
    public void InvokeOnItemOrderReady(int itemId, int level, BaseCell cell) => onItemOrderReady.Raise(itemId, level, cell);

    public void OnItemBuild(int itemId, int level, BaseCell cell) => InvokeOnItemOrderReady(itemId, level, cell);

    public void RagisterOnOrderUpdate(Action action) => onItemOrderUpdate.Add(action);

    public void DeRagisterOnOrderUpdate(Action action) => onItemOrderUpdate.Remove(action);

    public void InvokeOnItemOrderUpdate() => onItemOrderUpdate.Raise();

    private IEnumerable<BaseEventTradingItem> Buildings => eventTradingItem.Values.SelectMany(levels => levels.Values);

    private BaseEventTradingItem? Find(int itemId, int level) => eventTradingItem.GetValueOrDefault(itemId)?.GetValueOrDefault(level);
}
