namespace Quorvale.Engine.Drawing;

/// <summary>
/// A camera's view, fixed for one pass over many objects. Surface points are screen pixels from the top left, with y down.
/// </summary>
internal readonly struct Projection(Camera camera)
{
    private readonly Vector3 origin = camera.Position;
    private readonly Vector3 right = camera.Right * camera.PixelsPerUnit;
    private readonly Vector3 down = -camera.Up * camera.PixelsPerUnit;
    private readonly Vector3 forward = camera.Forward;

    public float PixelsPerUnit { get; } = camera.PixelsPerUnit;

    private Vector2 Nudge { get; init; }

    /// <summary>Where the camera stands, in surface pixels along its own axes.</summary>
    public Vector2 Anchor => new(Vector3.Dot(origin, right), Vector3.Dot(origin, down));

    public static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);

    /// <summary>Whether another view differs from this one only by where it stands.</summary>
    public bool IsParallel(in Projection other) =>
        right == other.right && down == other.down && forward == other.forward && PixelsPerUnit == other.PixelsPerUnit;

    public bool IsSame(in Projection other) => IsParallel(other) && origin == other.origin && Nudge == other.Nudge;

    /// <summary>The same view with everything moved by a fraction of a pixel on the surface.</summary>
    public Projection Nudged(Vector2 by) => this with { Nudge = by };

    public Vector2 ToSurface(Vector3 worldPoint) => Along(worldPoint - origin) + (Screen.Size / 2) + Nudge;

    public Vector2 ToScreen(Vector3 worldPoint) => Flip(ToSurface(worldPoint));

    /// <summary>
    /// How far a point lies along the view, from the world's origin rather than the camera's place, so that a view that slides
    /// keeps every tie of depth as it was.
    /// </summary>
    public float Depth(Vector3 worldPoint) => Vector3.Dot(worldPoint, forward);

    /// <summary>From an object's own x and y (y down) to the surface.</summary>
    public Matrix3x2 OfPlane(SceneObject target)
    {
        ref readonly var world = ref target.WorldMatrix;
        var x = Along(new Vector3(world.M11, world.M12, world.M13));
        var y = -Along(new Vector3(world.M21, world.M22, world.M23));
        var position = ToSurface(world.Translation);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, position.X, position.Y);
    }

    /// <summary>From a plane at an object that faces the camera (world units, y down) to the surface.</summary>
    public Matrix3x2 OfBillboard(SceneObject target)
    {
        var matrix = Matrix3x2.CreateScale(target.WorldScale.XY() * PixelsPerUnit)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-target.WorldAngle));
        matrix.Translation = ToSurface(target.Position);
        return matrix;
    }

    private Vector2 Along(Vector3 offset) => new(Vector3.Dot(offset, right), Vector3.Dot(offset, down));
}
