namespace Quorvale.Game.Meta;

public enum LandmarkStorageContainerType
{
    None = 0,
    Standard = 1,
    Special = 2,
}

/// <summary>The landmarks that do not stand on the valley, by chain and level. A level that reaches 0 leaves the record.</summary>
public sealed class MetaLandmarkStoragedataConfig
{
    public Dictionary<int, Dictionary<int, int>> items = [];
}

/// <summary>
/// Holds the landmarks that are not standing, without any limit, and sorts their chains into the exchange view's
/// lists. It is kept on this device only.
/// </summary>
public sealed class MetaLandmarkStorageManager : SerializedManager<MetaLandmarkStorageManager>
{
    /// <summary>The chains of each kind of landmark; a chain listed under none is a standard one.</summary>
    public Dictionary<LandmarkStorageContainerType, List<int>> landmarkMapping { get; init; } = [];

    public MetaLandmarkStoragedataConfig data { get; private set; } = new();

    public Dictionary<int, Dictionary<int, int>> AllItems => data.items;

    public bool AddItem(int itemid, int level)
    {
        var levels = data.items.GetValueOrDefault(itemid) ?? (data.items[itemid] = []);
        levels[level] = levels.GetValueOrDefault(level) + 1;
        SaveData();
        return true;
    }

    /// <summary>Saves in any case, also when none was held.</summary>
    public void RemoveItem(int itemid, int level)
    {
        if (data.items.GetValueOrDefault(itemid) is { } levels && levels.GetValueOrDefault(level) > 0 && --levels[level] == 0)
        {
            levels.Remove(level);
        }

        SaveData();
    }

    public int GetItemCount(int itemId, int level) => data.items.GetValueOrDefault(itemId)?.GetValueOrDefault(level) ?? 0;

    public bool IsItemAvailable(int itemid, int level) => GetItemCount(itemid, level) > 0;

    public List<int> GetLandmarkItemsByType(LandmarkStorageContainerType type) => landmarkMapping.GetValueOrDefault(type) ?? [];

    /// <summary>The kind under which the chain is listed first.</summary>
    public LandmarkStorageContainerType GetLandmarkTypeById(int itemId) =>
        landmarkMapping.FirstOrDefault(entry => entry.Value.Contains(itemId)) is { Value: not null } found ? found.Key : LandmarkStorageContainerType.Standard;

    public void SetData()
    {
        data = SaveJson.Read<MetaLandmarkStoragedataConfig>(MetaDataManager.Instance.GetLandmarkStorageData(), "MetaLandmarkStorage") ?? new();
        data.items ??= [];
    }

    public void SaveData() => MetaDataManager.Instance.SaveLandmarkStorageData(SaveJson.Write(data));

    protected override void OnCreate()
    {
        base.OnCreate();
        SetData();
    }
}
