using Quorvale.Engine.Physics;

namespace Quorvale.Game.Framework;

/// <summary>Tells when the pointer enters and leaves the collider on its object.</summary>
public sealed class CollierEnterExitEvent(Action onMouseEnter, Action onMouseExit) : Component
{
    protected override void OnCreate()
    {
        var collider = Object.Get<BoxCollider>()!;
        collider.PointerEntered.Add(onMouseEnter);
        collider.PointerExited.Add(onMouseExit);
    }
}
