/*
 * Takes a destroyed pixie off PixiHelper's books, if a helper exists.
 */
namespace Quorvale.Game.Shop;

public sealed class MainGamePixiBehaviour : BasePixiBehaviour
{
    public override void OnPixiDestroy(Pixi pixi) => PixiHelper.Current?.RemovePixi(pixi);
}
