namespace Quorvale.Game.Framework;

/// <summary>Spins an element about its upright axis, like a coin on a table.</summary>
public sealed class YRotationAnimation : Component
{
    /// <summary>Degrees a second.</summary>
    public float yRotation;

    protected override void OnFrame()
    {
        var step = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yRotation * Time.Delta));
        Object.Orientation = Quaternion.Normalize(step * Object.Orientation);
    }
}
