namespace Quorvale.Engine;

public static class Maths
{
    /// <summary>Limits a value to 0..1. The result of 0/0 counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The direction of a vector, or zero for the zero vector.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;
}
