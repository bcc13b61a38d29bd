using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>One cell of a section of the book.</summary>
public sealed class DiscoveryUiItemConfig
{
    /// <summary>What a discovery pays when its cell names no coins.</summary>
    public const int DefaultCoins = 2;

    public int itemId;
    public int itemLevel;
    public int coin;

    /// <summary>Shown in place of the item's own name.</summary>
    public string itemName = "";
    public bool hasActoionIcon;
    public bool hasAxeIcon;
    public bool hasNextPointer = true;
    public bool hasCollectionIcon;
    public bool hasFrame;
    public bool setManualSize;
    public Vector2 ImageSize;

    public Picture? GetRender() => ItemCatalogManager.Instance.GetItemRender(itemId, itemLevel);

    public string? GetName() =>
        itemName.Length > 0 ? itemName : MergeLocalization.GetTranslate(ItemCatalogManager.Instance.GetItemName(itemId, itemLevel));

    /// <summary>Pictures grow along a section, from the smallest size towards the largest.</summary>
    public void SetSizeDelta(int countOfAllItem, int i, float min, float max) =>
        ImageSize = new Vector2(((max - min) / countOfAllItem * i) + min);
}
