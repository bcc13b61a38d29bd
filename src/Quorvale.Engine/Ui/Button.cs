/*
 * Turns pointer events into hover and press flags, and raises OnClick for a click that comes while
 * Interactable is true.
 */
namespace Quorvale.Engine.Ui;

/// <summary>A control that is clicked. It draws nothing itself; its look follows its state.</summary>
public class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    public Listeners OnClick { get; } = new();

    public virtual bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown()
    {
        // A press while not interactable leaves this false but still selects the object.
        IsPressed = Interactable;
        UiEvents.Selected = Object;
    }

    public virtual void OnPointerUp() => IsPressed = false;

    public virtual void OnPointerClick()
    {
        if (Interactable)
        {
            OnClick.Raise();
        }
    }

    public void OnPointerEnter() => IsHovered = true;

    public void OnPointerExit() => IsHovered = false;

    /// <summary>
    /// Clears both flags so that neither outlasts the disabling if no exit or release follows.
    /// </summary>
    protected override void OnDisable() => IsHovered = IsPressed = false;
}
