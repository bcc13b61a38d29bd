namespace Quorvale.Game.Framework;

/// <summary>Gives the image on its object an item's picture whenever it is switched on.</summary>
public sealed class BundleImageLoader(int itemId, int level) : Component
{
    protected override void OnEnable() => Object.Get<Image>()!.Sprite = ItemCatalogManager.Instance.GetItemRender(itemId, level);
}
