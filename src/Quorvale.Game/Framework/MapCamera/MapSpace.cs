namespace Quorvale.Game.Framework;

/// <summary>The geometry of every map. The ground is x/z with y up; +z runs up-right on screen and +x down-right.</summary>
public static class MapSpace
{
    public static Vector3 Forward { get; } = Vector3.Normalize(new Vector3(-1, -1, 1));

    /// <summary>One world unit to the right on screen.</summary>
    public static Vector3 Right { get; } = Vector3.Normalize(new Vector3(1, 0, 1));

    /// <summary>One world unit up on screen.</summary>
    public static Vector3 Up { get; } = Vector3.Normalize(new Vector3(-1, 2, 1));

    /// <summary>The orientation of the camera, and of anything that lies flat on the screen.</summary>
    public static Quaternion Facing { get; } = Camera.Looking(Forward);

    /// <summary>The world offset that moves something by an offset on screen, in world units with y up.</summary>
    public static Vector3 OnScreen(float right, float up) => (Right * right) + (Up * up);
}
