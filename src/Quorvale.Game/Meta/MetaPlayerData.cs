namespace Quorvale.Game.Meta;

/// <summary>The animal map's save record.</summary>
public sealed class MetaPlayerData
{
    public Dictionary<int, Dictionary<int, EventCellConfig>> cellData = [];
    public Dictionary<int, Dictionary<int, bool>> discoveries = [];
    public List<Dictionary<string, object>> bubbleData = [];
    public List<Dictionary<string, object>> areaUnlockerKeyData = [];
    public Dictionary<int, int> inventory = [];
    public List<int> unlockArea = [];
    public Dictionary<string, string> otherData = [];
    public string? storageData;
    public string? metaFeedData;
    public string? marketData;
    public string? landmarkData;
    public string? landmarkStorageData;
}
