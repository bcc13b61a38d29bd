/*
 * Draws the shovel and eases it toward a target on each SyncPosition call.
 */
namespace Quorvale.Game.Board;

/// <summary>The shovel that follows the pointer over the map.</summary>
public sealed class Shovel : Component
{
    private const float FollowSharpness = 10;

    public Vector3 positionOffSet { get; init; } = MapSpace.OnScreen(0.35f, 0.25f);

    /// <summary>
    /// A Delta of 0.02 closes a fifth of the gap; from 0.1 up, the clamp stops it overshooting.
    /// </summary>
    public void SyncPosition(Vector3 target) =>
        Position = Vector3.Lerp(Position, target + positionOffSet, Maths.Clamp01(FollowSharpness * Time.Delta));

    protected override void OnAttach() => Object.AddChild(MapSprite(Picture.Get("icons/shovel"), SortLayer.UI));
}
