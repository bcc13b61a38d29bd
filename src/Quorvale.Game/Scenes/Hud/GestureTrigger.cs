using Quorvale.Engine.Input;

namespace Quorvale.Game.Scenes;

/// <summary>Reports the press on an element and every step of a drag that began there.</summary>
public sealed class GestureTrigger(Action onPress, Action onDrag) : Component, IPressHandler, IDragHandler
{
    public void OnPointerDown() => onPress();

    public void OnPointerUp()
    {
    }

    public void OnDrag(Touch touch) => onDrag();

    public void OnDragEnd()
    {
    }
}
