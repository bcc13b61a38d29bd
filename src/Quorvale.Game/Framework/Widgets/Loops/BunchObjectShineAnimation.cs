namespace Quorvale.Game.Framework;

/// <summary>Elements that shine in quick succession.</summary>
public sealed class BunchObjectShineAnimation
{
    public List<ObjectShineAnimation> animList = [];
}
