using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An event map's save record, under the event's save key. <see cref="ActiveEventDataManager"/> is its only writer; each part
/// belongs to the rule named beside it. Its JSON serialises again only the areas whose cells, of either kind, changed.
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

    private readonly AreaCellsJson<CellConfig> healCellsJson = new(nameof(healCellData));
    private readonly AreaCellsJson<EventCellConfig> cellsJson = new(nameof(cellData), nameof(healCellData));

    /// <summary>The record's JSON, as <see cref="SaveJson.Write{T}"/> writes it, with only the areas changed since the last one serialised again.</summary>
    public string ToJson() => healCellsJson.Write(ref healCellData, () => cellsJson.Write(this, ref cellData));

    /// <summary>The cells may have been changed in place: the next <see cref="ToJson"/> writes them all.</summary>
    public void NoteCellsChanged()
    {
        healCellsJson.ChangedAll();
        cellsJson.ChangedAll();
    }

    public void SaveCellData(int areaId, int cellId, CellConfig config)
    {
        Put(healCellData, areaId, cellId, config);
        healCellsJson.Changed(areaId);
    }

    public void SaveCellData(int areaId, int cellId, EventCellConfig config)
    {
        Put(cellData, areaId, cellId, config);
        cellsJson.Changed(areaId);
    }

    private static void Put<T>(Dictionary<int, Dictionary<int, T>> map, int outer, int inner, T value) =>
        (map.GetValueOrDefault(outer) ?? (map[outer] = []))[inner] = value;
}
