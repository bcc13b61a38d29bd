using Quorvale.Engine.Physics;

namespace Quorvale.Game.Goals;

/// <summary>A place on the map where a tap raises an event.</summary>
public sealed class TutorialColliderEvent : ColliderClickEvent
{
    private Action? configuredEvent;

    public void ActiveColliderEvent(Action action) => configuredEvent = action;

    public void DeactiveColliderEvent() => configuredEvent = null;

    protected override void OnAttach()
    {
        Object.Add(new BoxCollider(Layers.Default) { Center = Vector3.UnitY / 2 });
        clickEvent.Add(() => configuredEvent?.Invoke());
    }
}
