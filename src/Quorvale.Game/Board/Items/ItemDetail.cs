/*
 * Pairs an item id and level with a count, and asks the item catalogue for pictures on each call.
 */
namespace Quorvale.Game.Board;

/// <summary>An item with a count.</summary>
public sealed class ItemDetail
{
    public int itemID;
    public int level;
    public int count;

    public Picture? GetRender() => ItemCatalogManager.Instance.GetItemRender(itemID, level);

    public Picture? GetIconRender() => ItemCatalogManager.Instance.GetIconRender(itemID, level);
}
