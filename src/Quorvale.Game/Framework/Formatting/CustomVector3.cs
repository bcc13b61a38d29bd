namespace Quorvale.Game.Framework;

/// <summary>A position as it is saved: exactly these three numbers.</summary>
public record struct CustomVector3
{
    public float x;
    public float y;
    public float z;

    public CustomVector3(Vector3 point) => (x, y, z) = (point.X, point.Y, point.Z);

    public readonly Vector3 GetVector() => new(x, y, z);
}
