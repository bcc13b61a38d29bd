using System.Text.Json.Serialization;
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>A section of the book: mostly one chain, as a row of cells.</summary>
public sealed class DiscoveryUiConfig : IJsonOnDeserialized
{
    /// <summary>The term of the section's title.</summary>
    public string itemName = "";

    /// <summary>The chains that must be loaded for the section to show. It follows from the cells.</summary>
    [JsonIgnore]
    public List<int> requidItemContainerItemId = [];
    public float min = 70;
    public float max = 140;
    public List<DiscoveryUiItemConfig> itemConfigs = [];
    public FindAction? infoButtonAction;

    public bool IsLoadItems() => requidItemContainerItemId.TrueForAll(ItemCatalogManager.Instance.IsItemContainerLoaded);

    public void SetAutoSize()
    {
        foreach (var (index, cell) in itemConfigs.Index().Where(entry => !entry.Item.setManualSize))
        {
            cell.SetSizeDelta(itemConfigs.Count, index, min, max);
        }
    }

    public void SetRequidItemContainerItemId() => requidItemContainerItemId = [.. itemConfigs.Select(cell => cell.itemId).Distinct()];

    void IJsonOnDeserialized.OnDeserialized()
    {
        SetAutoSize();
        SetRequidItemContainerItemId();
    }
}
