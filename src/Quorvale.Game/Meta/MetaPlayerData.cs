using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>
/// The animal map's save record, under one key. <see cref="MetaDataManager"/> is its only writer; each part belongs to the
/// rule named beside it, which keeps its own state in it. Its JSON serialises again only the areas whose cells changed.
/// </summary>
public sealed class MetaPlayerData
{
    /// <summary>Each saved cell by area and cell id.</summary>
    public Dictionary<int, Dictionary<int, EventCellConfig>> cellData = [];

    /// <summary>The book: an entry means found; its value, whether the reward for it has been claimed.</summary>
    public Dictionary<int, Dictionary<int, bool>> discoveries = [];

    /// <summary>Record i belongs to bubble i.</summary>
    public List<Dictionary<string, object>> bubbleData = [];

    /// <summary>Record i belongs to key i.</summary>
    public List<Dictionary<string, object>> areaUnlockerKeyData = [];

    /// <summary>Counts of what is held off the board, such as the feed in the basket.</summary>
    public Dictionary<int, int> inventory = [];

    /// <summary>Small values of any rule, as JSON text under a key of its own.</summary>
    public Dictionary<string, string> otherData = [];

    /// <summary>In the order in which they opened.</summary>
    public List<int> unlockArea = [];

    public string? storageData;
    public string? landmarkData;
    public string? landmarkStorageData;
    public string? metaFeedData;
    public string? marketData;

    private readonly AreaCellsJson<EventCellConfig> cellsJson = new(nameof(cellData));

    /// <summary>The record's JSON, as <see cref="SaveJson.Write{T}"/> writes it, with only the areas changed since the last one serialised again.</summary>
    public string ToJson() => cellsJson.Write(this, ref cellData);

    /// <summary>The cells may have been changed in place: the next <see cref="ToJson"/> writes them all.</summary>
    public void NoteCellsChanged() => cellsJson.ChangedAll();

    public void SaveCellData(int areaId, int cellId, EventCellConfig config)
    {
        (cellData.GetValueOrDefault(areaId) ?? (cellData[areaId] = []))[cellId] = config;
        cellsJson.Changed(areaId);
    }
}
