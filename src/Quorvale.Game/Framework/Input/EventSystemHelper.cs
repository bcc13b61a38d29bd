using Quorvale.Engine.Input;

namespace Quorvale.Game.Framework;

/// <summary>The one switch for the player's input.</summary>
public sealed class EventSystemHelper : Manager<EventSystemHelper>
{
    public static bool IsPointerOverUIObject() => UiEvents.Selected is not null || UiEvents.TopHit(Pointer.Position) is not null;

    /// <summary>Switches the interface and the map together.</summary>
    public void SetIntractable(bool intractable) => (UiEvents.Enabled, InputManager.StopInteraction) = (intractable, !intractable);

    // A restart can cut off the animation that would have switched input on again.
    protected override void OnCreate()
    {
        base.OnCreate();
        SetIntractable(true);
    }
}
