namespace Quorvale.Game.Framework;

/// <summary>Claims a press for the interface, so that it does not reach the board behind.</summary>
public sealed class ScrollRectEventHelper : Component, IPressHandler
{
    public void OnPointerDown() => UiEvents.Selected = Object;

    public void OnPointerUp()
    {
    }
}
