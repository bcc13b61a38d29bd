using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An event map's save record, written whole under the event's save key. <see cref="ActiveEventDataManager"/> is its only
/// writer; each part belongs to the rule named beside it.
/// </summary>
public sealed class EventPlayerData
{
    /// <summary>The cells under fog that clovers lift, by area and cell id.</summary>
    public Dictionary<int, Dictionary<int, CellConfig>> healCellData = [];

    /// <summary>The cells that a blocker shuts, by area and cell id.</summary>
    public Dictionary<int, Dictionary<int, EventCellConfig>> cellData = [];

    /// <summary>The trading buildings, by chain and level.</summary>
    public Dictionary<int, Dictionary<int, EventTradingItemDataConfig>> eventTradingItemData = [];

    /// <summary>Small values of any rule, as JSON text under a key of its own.</summary>
    public Dictionary<string, string> otherData = [];

    /// <summary>Record i belongs to bubble i.</summary>
    public List<Dictionary<string, object>> bubbleData = [];

    /// <summary>Each id at most once, in the order in which the areas opened.</summary>
    public List<int> unlockEventArea = [];

    public string? marketData;
    public string? eventEnergyShopData;

    /// <summary>The book: an entry means found; its value, whether the reward for it has been claimed.</summary>
    public Dictionary<int, Dictionary<int, bool>> discoveries = [];
}
