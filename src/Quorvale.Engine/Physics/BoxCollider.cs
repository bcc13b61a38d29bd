namespace Quorvale.Engine.Physics;

/// <summary>A box in its object's space that rays hit and that can hear the pointer.</summary>
public sealed class BoxCollider(LayerMask layer) : Component
{
    private Matrix4x4? toLocal;
    private int poseVersion = -1;

    public LayerMask Layer { get; } = layer;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A trigger is a volume that others enter. Rays pass through it.</summary>
    public bool IsTrigger { get; init; }

    public Listeners Pressed => field ??= Listen<Listeners>(Colliders.PointerTargets);

    /// <summary>Raised on the collider that was pressed, wherever the pointer is by then.</summary>
    public Listeners Released => field ??= Listen<Listeners>(Colliders.PointerTargets);

    public Listeners PointerEntered => field ??= Listen<Listeners>(Colliders.PointerTargets);

    public Listeners PointerExited => field ??= Listen<Listeners>(Colliders.PointerTargets);

    /// <summary>Raised with the trigger that this collider's centre has entered.</summary>
    public Listeners<BoxCollider> TriggerEntered => field ??= Listen<Listeners<BoxCollider>>(Colliders.TriggerWatchers);

    internal BoxCollider? CurrentTrigger { get; set; }

    /// <summary>Where the collider stands in the list of its kind, or -1 outside it.</summary>
    internal int Place { get; set; } = -1;

    public bool Contains(Vector3 worldPoint) =>
        ToLocal() is { } matrix && Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Transform(worldPoint, matrix) - Center), Size / 2);

    /// <summary>How far along a ray it enters the box. A ray that starts inside does not hit.</summary>
    internal float? Intersect(in Ray ray)
    {
        if (ToLocal() is not { } matrix)
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, matrix) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, matrix);
        var (first, second) = (((Size / -2) - origin) / direction, ((Size / 2) - origin) / direction);
        var (near, far) = (Vector3.MinNumber(first, second), Vector3.MaxNumber(first, second));
        var enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        var leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enter >= 0 && enter <= leave ? enter : null;
    }

    protected override void OnCreate() => Colliders.Add(this);

    protected override void OnDestroy() => Colliders.Remove(this);

    private T Listen<T>(List<BoxCollider> audience)
        where T : new()
    {
        if (!audience.Contains(this))
        {
            audience.Add(this);
        }

        return new T();
    }

    private Matrix4x4? ToLocal()
    {
        ref readonly var world = ref Object.WorldMatrix;
        if (poseVersion != Object.PoseVersion)
        {
            poseVersion = Object.PoseVersion;
            toLocal = Matrix4x4.Invert(world, out var inverse) ? inverse : null;
        }

        return toLocal;
    }
}
