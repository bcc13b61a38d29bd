using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;
using Quorvale.Game.State;

namespace Quorvale.Game.Meta;

/// <summary>The landmark chosen for each area of the valley.</summary>
public sealed class MetaLandmarkDataConfig
{
    public Dictionary<int, ItemIdAndLevelConfig> landmarkData = [];
}

/// <summary>
/// Stands one landmark on each landmark place of the valley when its board loads: the one chosen for an open area, or
/// else the place's default. The choice is kept on this device only.
/// </summary>
public sealed class MetaLandmarkItemHelper : SerializedManager<MetaLandmarkItemHelper>
{
    /// <summary>Landmarks are stood only when on.</summary>
    public bool createLandmark { get; init; } = true;

    /// <summary>The main square of each area's landmark place, in the order in which they are stood.</summary>
    public Dictionary<int, GridPoint> positionMapping { get; init; } = [];

    /// <summary>The default landmark of each area.</summary>
    public Dictionary<int, ItemIdAndLevelConfig> localLandmarkData { get; init; } = [];

    public MetaLandmarkDataConfig data { get; private set; } = new();

    /// <summary>The landmarks standing, by area.</summary>
    public Dictionary<int, MetaLandmarkItem> Standing { get; } = [];

    // TODO(Meta/Landmarks): the exchange: its view, the keep-or-revert pop-up and the landmark that is picked in it.
    public void Init()
    {
        SetData();
        InitAllLandmarks();
    }

    /// <summary>A first start begins with the defaults.</summary>
    public void SetData()
    {
        var text = MetaDataManager.Instance.GetLandmarkData();
        data = string.IsNullOrEmpty(text)
            ? new MetaLandmarkDataConfig { landmarkData = localLandmarkData.ToDictionary() }
            : SaveJson.Read<MetaLandmarkDataConfig>(text, "MetaLandmarks") ?? new();
        data.landmarkData ??= [];
    }

    public void InitAllLandmarks()
    {
        if (!createLandmark)
        {
            return;
        }

        foreach (var areaId in positionMapping.Keys)
        {
            if (GetLandmarkFromAreaId(areaId) is { } choice)
            {
                CreateLandmarkItem(choice.itemId, choice.level, areaId);
            }
        }
    }

    /// <summary>A locked area shows its default, whatever was chosen for it.</summary>
    public ItemIdAndLevelConfig? GetLandmarkFromAreaId(int areaId) =>
        MetaDataManager.Instance.IsAreaUnlock(areaId) && data.landmarkData.TryGetValue(areaId, out var chosen)
            ? chosen
            : localLandmarkData.GetValueOrDefault(areaId);

    /// <summary>Nothing stands for a chain that is not a landmark or not loaded.</summary>
    public MetaLandmarkItem? CreateLandmarkItem(int itemId, int level, int areaId)
    {
        if (ItemCatalogManager.Instance.GetItemContainer(itemId)?.GetItem(level) is not { } template
            || !positionMapping.TryGetValue(areaId, out var place) || AreaManager.Instance.CellAt(place) is not { } cell
            || template.Build() is not MetaLandmarkItem landmark)
        {
            return null;
        }

        cell.myArea.Object.AddChild(landmark.Object);
        landmark.Init(place.ToWorld(), isDeleteCelldata: false);
        Standing[areaId] = landmark;
        return landmark;
    }

    public void AddLandmarkToMapping(int itemId, int level, int areaid)
    {
        data.landmarkData[areaid] = new ItemIdAndLevelConfig { itemId = itemId, level = level };
        SaveData();
    }

    public void SaveData() => MetaDataManager.Instance.SaveLandmarkData(SaveJson.Write(data));
}

/// <summary>The valley's landmark places and kinds.</summary>
public sealed class ValleyLandmarkSettings
{
    public const string File = "valley/landmarks.json";

    /// <summary>Each place's main square, as [x, z].</summary>
    public Dictionary<int, int[]> positionMapping = [];
    public Dictionary<int, ItemIdAndLevelConfig> localLandmarkData = [];

    public Dictionary<int, GridPoint> Places => positionMapping.ToDictionary(place => place.Key, place => new GridPoint(place.Value[0], place.Value[1]));
    public Dictionary<LandmarkStorageContainerType, List<int>> landmarkMapping = [];

    public static ValleyLandmarkSettings Read() => ContentFiles.Read<ValleyLandmarkSettings>(File);
}
