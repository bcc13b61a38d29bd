namespace Quorvale.Game.Framework;

/// <summary>Turns an object steadily about the vertical, from the way it faced on its first frame.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Quaternion rest;
    private float angle;

    protected override void OnStart() => rest = Object.Orientation;

    protected override void OnFrame()
    {
        angle = (angle + (DegreesPerSecond * Time.Delta)) % 360;
        Object.Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(angle)) * rest;
    }
}
