using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>The picture of a piece that is dragged out of the storage. It follows the pointer over the map, and rests out of sight.</summary>
public sealed class MetaStorageTakeOutItem : Component, ITakeOutItem
{
    private SpriteRenderer itemSprite = null!;

    /// <summary>Added to the point that the picture follows.</summary>
    public Vector3 positionOffSet { get; init; }

    /// <summary>Where the picture rests between take-outs.</summary>
    public Vector3 initialPosition { get; init; }

    public int itemId { get; set; }

    public int level { get; set; }

    public SpriteRenderer ItemSprite => itemSprite;

    /// <summary>Eases towards the point, as a carried item does.</summary>
    public void SyncPosition(Vector3 point) =>
        Position = Vector3.Lerp(Position, point + positionOffSet, MathF.Min(1, 10 * Time.Delta));

    public void SetSpriteRender(int itemID, int itemLevel) => itemSprite.Sprite = ItemCatalogManager.Current?.GetItemRender(itemID, itemLevel);

    /// <summary>Hiding sends it back to its rest first.</summary>
    public void SetObject(bool enable)
    {
        if (!enable)
        {
            Position = initialPosition;
        }

        Object.SetActive(enable);
    }

    protected override void OnAttach()
    {
        itemSprite = MapSprite(null, SortLayer.PickItem);
        itemSprite.Pivot = ItemFoot;
        Object.Containing(itemSprite);
        Position = initialPosition;
    }
}
