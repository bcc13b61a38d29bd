namespace Quorvale.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Matrix4x4 worldMatrix;
    private Vector3 worldScale;
    private float worldAngle;
    private bool isPoseStale = true;
    private UiRect? rect;

    /// <summary>The object's interface rectangle. Asking for it makes the object an interface element.</summary>
    public UiRect Rect => rect ??= new UiRect(this);

    public bool HasRect => rect is not null;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            rect?.FollowLocalPosition(value.XY());
            Place(value);
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                InvalidatePose();
            }
        }
    } = Vector3.One;

    /// <summary>The turn as the player sees it, in degrees, counter-clockwise.</summary>
    public float Angle
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                InvalidatePose();
            }
        }
    }

    /// <summary>How the object's axes lie in its parent's. Only cameras and what must line up with them need one.</summary>
    public Quaternion Orientation
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                InvalidatePose();
            }
        }
    } = Quaternion.Identity;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector3 WorldScale => FreshPose().worldScale;

    public float WorldAngle => FreshPose().worldAngle;

    public ref readonly Matrix4x4 WorldMatrix => ref FreshPose().worldMatrix;

    /// <summary>Rises whenever the world pose is computed anew, so that others can cache what they derive from it.</summary>
    internal int PoseVersion { get; private set; }

    internal SortingGroup? SortingGroup { get; set; }

    /// <summary>The object's visuals that stand on the map, which are filed again wherever the object moves.</summary>
    internal List<Visual>? MapVisuals { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. An object scaled to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    internal void Place(Vector3 position)
    {
        if (position != localPosition)
        {
            localPosition = position;
            InvalidatePose();
        }
    }

    private void RestoreWorldPose(Vector3 position, Vector3 scale)
    {
        Position = position;
        var parentScale = Parent!.WorldScale;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
        {
            LocalScale = scale / parentScale;
        }
    }

    /// <summary>Has the pose computed anew when next asked for. What moves is drawn again if it can be seen.</summary>
    /// <param name="isNoted">Whether the move of an interface element above has been noted already.</param>
    private void InvalidatePose(bool isNoted = false)
    {
        SortingGroup?.NoteMoved();
        if (HasRect && !isNoted)
        {
            NoteChange();
            isNoted = true;
        }

        if (isPoseStale)
        {
            return;
        }

        isPoseStale = true;
        if (MapVisuals is { } visuals)
        {
            foreach (var visual in visuals)
            {
                Renderer.Refile(visual);
            }
        }

        foreach (var child in children)
        {
            child.InvalidatePose(isNoted);
        }
    }

    private SceneObject FreshPose()
    {
        if (!isPoseStale)
        {
            return this;
        }

        var local = Matrix4x4.CreateScale(LocalScale)
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(Angle))
            * Matrix4x4.CreateFromQuaternion(Orientation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldScale = LocalScale * (Parent?.WorldScale ?? Vector3.One);
        worldAngle = Angle + (Parent?.WorldAngle ?? 0);
        isPoseStale = false;
        PoseVersion++;
        return this;
    }
}
