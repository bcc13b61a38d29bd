namespace Quorvale.Game.Shop;

/// <summary>What a pixie does differently on each map.</summary>
public class BasePixiBehaviour
{
    public virtual void OnPixiDestroy(Pixi pixi)
    {
    }
}
