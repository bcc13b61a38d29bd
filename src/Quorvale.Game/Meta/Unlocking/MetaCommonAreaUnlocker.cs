using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>An area of the animal map that opens only by its map's word or by another rule; its cells load either way.</summary>
public sealed class MetaCommonAreaUnlocker : BaseAreaUnlocker
{
    public override void OnAreaLoad(bool isDefaultUnlock) => LoadArea();

    public override void UnlockArea(bool canDefaultCastleUnlock)
    {
    }

    public override void ShowUnlockPopup()
    {
    }
}
