using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>A valley pixie that leaves is forgotten by the valley's pixie manager.</summary>
public sealed class MetaPixiBehaviour : BasePixiBehaviour
{
    public override void OnPixiDestroy(Pixi pixi)
    {
        MetaPixiHelper.Current?.RemovePixi(pixi);
        base.OnPixiDestroy(pixi);
    }
}
