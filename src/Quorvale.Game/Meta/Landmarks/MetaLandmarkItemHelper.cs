using Quorvale.Game.Board;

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

    /// <summary>The landmark standing at the place being exchanged, the pick once there is one; none outside an exchange.</summary>
    public MetaLandmarkItem? tempSelectedItem { get; private set; }

    /// <summary>The landmark that stood at the place when the exchange began.</summary>
    public ItemIdAndLevelConfig? mainItem { get; private set; }

    /// <summary>The items that the exchange's picks moved aside, with the cells they left; a revert puts them back.</summary>
    public IReadOnlyList<(BaseItem Item, BaseCell From)> Displaced => displaced;

    private readonly List<(BaseItem Item, BaseCell From)> displaced = [];

    private static MetaLandmarkExchangeView? ExchangeView => GameplayUIManager.Current?.FindView<MetaLandmarkExchangeView>();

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
        if (Build(itemId, level, areaId) is not { } landmark)
        {
            return null;
        }

        landmark.Init(positionMapping[areaId].ToWorld(), isDeleteCelldata: false);
        return landmark;
    }

    /// <summary>
    /// Stands a pick of the exchange. One other than the landmark that stood first asks to be kept; the first one again
    /// asks nothing, and what the picks moved aside comes back.
    /// </summary>
    public MetaLandmarkItem? CreateLandmarkItemByExchanege(int itemId, int level, int areaid)
    {
        if (Build(itemId, level, areaid) is not { } landmark)
        {
            tempSelectedItem = null;
            return null;
        }

        var isFirst = mainItem is { } first && (first.itemId, first.level) == (itemId, level);
        displaced.AddRange(landmark.InitByExchange(
            positionMapping[areaid].ToWorld(), () => ConfirmExchange(true), () => CancleExchange(true), canShowChangeView: !isFirst));
        tempSelectedItem = landmark;
        if (isFirst)
        {
            PutBackDisplaced();
        }

        return landmark;
    }

    public void SetSelectedLandmarkItem(MetaLandmarkItem item)
    {
        tempSelectedItem = item;
        mainItem = new ItemIdAndLevelConfig { itemId = item.MyItemID, level = item.Level };
    }

    public MetaLandmarkItem? GetSelectedLandmarkItem() => tempSelectedItem;

    /// <summary>The pick of the exchange view takes the place of whatever stands there now.</summary>
    public void ChangeSelectedLandmarkItem(int itemId, int level)
    {
        if (tempSelectedItem is not { } standing)
        {
            return;
        }

        CameraMovement.Current?.SetCameraPosition(standing.Middle.Position);
        standing.RemoveAndCreateItem(itemId, level);
    }

    /// <summary>Whether a pick waits to be kept or taken back.</summary>
    public bool IsExchangingItems() => tempSelectedItem?.IsExchanging() == true;

    /// <summary>
    /// Records what stands. Kept from the pop-up, the pick leaves the landmark storage and the landmark that stood first
    /// goes into it; closed from the view, the storage stays as it is.
    /// </summary>
    public void ConfirmExchange(bool canSaveData)
    {
        if (tempSelectedItem is not { } standing)
        {
            return;
        }

        standing.StopHighlightItem();
        standing.HideConfirmationView();
        AddLandmarkToMapping(standing.MyItemID, standing.Level, standing.MyCell.myArea.AreaId);
        if (canSaveData && mainItem is { } first && (first.itemId, first.level) != (standing.MyItemID, standing.Level))
        {
            MetaLandmarkStorageManager.Instance.RemoveItem(standing.MyItemID, standing.Level);
            MetaLandmarkStorageManager.Instance.AddItem(first.itemId, first.level);
            standing.PlayLandmarkselectionParticle(null);
        }

        EndExchange();
    }

    /// <summary>The landmark that stood first stands again, and what the picks moved aside comes back; the storage stays as it is.</summary>
    public void CancleExchange(bool canSaveData)
    {
        if (tempSelectedItem is not { } standing || mainItem is not { } first)
        {
            EndExchange();
            return;
        }

        var areaId = standing.MyCell.myArea.AreaId;
        standing.RemoveItem();
        CreateLandmarkItem(first.itemId, first.level, areaId);
        PutBackDisplaced();
        AddLandmarkToMapping(first.itemId, first.level, areaId);
        EndExchange();
    }

    /// <summary>Moves a running exchange to another landmark, taking its pick along when that waits for an answer.</summary>
    public void StopExchangeItems(MetaLandmarkItem item)
    {
        if (tempSelectedItem is not { } standing)
        {
            item.SetViewAsPerSelectedItem();
            return;
        }

        var (itemId, level) = (standing.MyItemID, standing.Level);
        ExchangeView?.ClearItemContainers();
        if (standing.IsExchanging())
        {
            CancleExchange(false);
            item.SetViewAsPerSelectedItem();
            ChangeSelectedLandmarkItem(itemId, level);
        }
        else
        {
            ConfirmExchange(false);
            item.SetViewAsPerSelectedItem();
        }
    }

    public void AddLandmarkToMapping(int itemId, int level, int areaid)
    {
        data.landmarkData[areaid] = new ItemIdAndLevelConfig { itemId = itemId, level = level };
        SaveData();
    }

    public void SaveData() => MetaDataManager.Instance.SaveLandmarkData(SaveJson.Write(data));

    private MetaLandmarkItem? Build(int itemId, int level, int areaId)
    {
        if (ItemCatalogManager.Instance.GetItemContainer(itemId)?.GetItem(level) is not { } template
            || !positionMapping.TryGetValue(areaId, out var place) || AreaManager.Instance.CellAt(place) is not { } cell
            || template.Build() is not MetaLandmarkItem landmark)
        {
            return null;
        }

        cell.myArea.Object.AddChild(landmark.Object);
        Standing[areaId] = landmark;
        return landmark;
    }

    private void EndExchange()
    {
        tempSelectedItem = null;
        mainItem = null;
        displaced.Clear();
    }

    /// <summary>Each item moved aside goes back to the cell it left, if it still stands where it was moved and that cell is free.</summary>
    private void PutBackDisplaced()
    {
        foreach (var (item, from) in displaced)
        {
            if (item.Object.IsAlive() && item.MyCell is { } now && now.Item == item && now != from && !from.HasItem && !from.IsBlock)
            {
                now.Item = null;
                from.Item = item;
                from.ResetLastPosition();
            }
        }

        displaced.Clear();
    }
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

    /// <summary>The placement rule of every landmark chain that a place shows or the exchange lists.</summary>
    public Dictionary<int, BasePlacementRule?> PlacementRules() =>
        localLandmarkData.Values.Select(landmark => landmark.itemId).Concat(landmarkMapping.Values.SelectMany(chains => chains)).Distinct()
            .ToDictionary(chain => chain, BasePlacementRule? (_) => new MetaLandmarkItemPlacementRule());
}
