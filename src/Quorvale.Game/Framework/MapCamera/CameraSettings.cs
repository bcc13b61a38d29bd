namespace Quorvale.Game.Framework;

/// <summary>Where a map's camera may go.</summary>
public sealed class CameraSettings
{
    public Vector3 minBounds;
    public Vector3 maxBounds;

    /// <summary>The closest and the farthest zoom, as half the height of the view in world units.</summary>
    public Vector2 minMaxZoom;

    public float startZoom;
    public Vector3 startPosition;
}
