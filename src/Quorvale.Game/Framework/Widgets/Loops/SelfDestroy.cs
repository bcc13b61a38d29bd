namespace Quorvale.Game.Framework;

/// <summary>Destroys its object some seconds after its first frame.</summary>
public sealed class SelfDestroy : Component
{
    public float time;

    protected override void OnStart() => After(time, Object.Destroy);
}
