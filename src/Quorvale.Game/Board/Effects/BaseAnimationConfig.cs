namespace Quorvale.Game.Board;

/// <summary>How an item that is one picture is drawn: in colour, or grey under the fog.</summary>
public class BaseAnimationConfig(SpriteRenderer? itemSprite) : Component
{
    public SpriteRenderer? ItemSprite => itemSprite;

    /// <summary>The picture that the player sees of the item.</summary>
    public virtual SpriteRenderer? Drawn => itemSprite;

    public virtual void StartAnimations()
    {
    }

    public virtual void StopAnimations()
    {
    }

    public virtual void SetMaterial(Material material, string layerName, Action<string>? setLayer)
    {
        itemSprite?.Material = material;
        setLayer?.Invoke(layerName);
    }

    public virtual void SetGrayMaterial(bool isGray) =>
        itemSprite?.Material = isGray ? ItemCatalogManager.GrayScaleMaterial : ItemCatalogManager.SpriteDefaultMaterial;

    public virtual void StopAnimation()
    {
    }

    public virtual SceneObject GetRenderTrasform() => itemSprite?.Object ?? Object;
}
