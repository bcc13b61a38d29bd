namespace Quorvale.Game.Look;

/// <summary>
/// Marks a sign that stands on the map, as an area's signpost or the dock's plaque. A camera that frames a place for the
/// player keeps such signs out from under the HUD, where they would be half hidden.
/// </summary>
public sealed class MapSign : Component
{
    /// <summary>
    /// Where the sign shows in the window, in window points counted from the bottom: what it paints, without the empty
    /// margins of its pictures. A sign on it, as the badge of the hero that a padlock's sign asks for, counts for itself; a
    /// lesson's arrow onto it is no part of it: the arrow takes the side that is clear once the camera rests, so a camera that
    /// counted it would frame the sign for the side the arrow took where the camera stood before, and keep the other signs less
    /// clear for it.
    /// </summary>
    public Box ScreenBox => AtLargest(HudClearance.PaintedScreenBoxOf(
        Object, graphic => graphic.Object.GetInParents<MapSign>() == this && graphic.Object.GetInParents<IPointer>() is null));

    /// <summary>The scale that the sign reaches as it pulses, or 1 if it keeps its size.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>
    /// The board of a sign that stands on a post, which is what the player reads: the window's edge may cut the post below it,
    /// as it cuts anything on the map, but not the board. Without one the whole sign is read.
    /// </summary>
    public SceneObject? Board { get; set; }

    /// <summary>Where the part of the sign that is read shows in the window, in window points counted from the bottom.</summary>
    public Box ReadBox => Board is { } board ? AtLargest(HudClearance.ScreenBoxOf(board)) : ScreenBox;

    /// <summary>A box of the sign as it shows at the height of its pulse, grown or shrunk from it about the sign's place.</summary>
    private Box AtLargest(Box box)
    {
        var scale = Object.LocalScale.X;
        // A sign that shrinks as it goes is not pulsing.
        if (Swell == 1 || scale < 1)
        {
            return box;
        }

        var camera = Object.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        var (at, by) = (camera.WorldToScreen(Object.ToWorld(Vector3.Zero)), Swell / scale);
        return new Box(at + ((new Vector2(box.X, box.Y) - at) * by), box.Size * by);
    }

    /// <summary>
    /// Whether the sign stands for what the player works towards next, as the home that opens next. A camera keeps such a sign
    /// clear before any other.
    /// </summary>
    public bool IsFirst { get; set; }
}
