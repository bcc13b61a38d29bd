namespace Quorvale.Game.Framework;

/// <summary>Gives the sprite on its object an item's picture whenever it is switched on.</summary>
public sealed class BundleSpriteLoader(int itemId, int level) : Component
{
    protected override void OnEnable() => Object.Get<SpriteRenderer>()!.Sprite = ItemCatalogManager.Instance.GetItemRender(itemId, level);
}
