namespace Quorvale.Game.Board;

// TODO(Board): the rest of the animation set.
/// <summary>How an item that is one picture is drawn.</summary>
public class BaseAnimationConfig(SpriteRenderer? itemSprite) : Component
{
    public SpriteRenderer? ItemSprite => itemSprite;

    public virtual void StartAnimations()
    {
    }

    public virtual void SetMaterial(Material material, string layerName, Action<string>? setLayer)
    {
        itemSprite?.Material = material;
        setLayer?.Invoke(layerName);
    }

    public virtual SceneObject GetRenderTrasform() => itemSprite!.Object;
}
