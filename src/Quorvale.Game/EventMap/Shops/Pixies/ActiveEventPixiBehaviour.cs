using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>An event pixie that leaves is forgotten by the event's pixie manager.</summary>
public sealed class ActiveEventPixiBehaviour : BasePixiBehaviour
{
    public override void OnPixiDestroy(Pixi pixi)
    {
        ActiveEventPixiHelper.Current?.RemovePixi(pixi);
        base.OnPixiDestroy(pixi);
    }
}
