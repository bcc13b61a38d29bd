namespace Quorvale.Game.Look;

/// <summary>
/// Marks a sign that stands on the map, as an area's signpost or the dock's plaque. A camera that frames a place for the
/// player keeps such signs out from under the HUD, where they would be half hidden.
/// </summary>
public sealed class MapSign : Component
{
    /// <summary>Where the sign shows in the window, in window points counted from the bottom.</summary>
    public Box ScreenBox => HudClearance.ScreenBoxOf(Object);

    /// <summary>
    /// Whether the sign stands for what the player works towards next, as the home that opens next. A camera keeps such a sign
    /// clear before any other.
    /// </summary>
    public bool IsFirst { get; set; }
}
