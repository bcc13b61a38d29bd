namespace Quorvale.Engine.Drawing;

/// <summary>An orthographic view along its object's z axis.</summary>
public sealed class Camera : Component
{
    static Camera() => Statics.ResetOnBoot(() => Main = null);

    /// <summary>The camera of the map that is open.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>The fixed camera of the interface, through which its elements have world positions too.</summary>
    public static Camera Interface => SizedToScreen(field ??= SceneObject.For(new Camera()).Configure(StepBack));

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get;
        set => Repaint.Set(ref field, value);
    } = 5;

    public Color Background { get; init; }

    public Vector3 Right => Axis(Vector3.UnitX);

    public Vector3 Up => Axis(Vector3.UnitY);

    public Vector3 Forward => Axis(Vector3.UnitZ);

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    /// <summary>The orientation that looks along a direction with the world's y up.</summary>
    public static Quaternion Looking(Vector3 direction) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, Vector3.UnitY)));

    /// <summary>The point on the camera's own plane that lies under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint)
    {
        var offset = (screenPoint - (Screen.Size / 2)) / PixelsPerUnit;
        return Position + (Right * offset.X) + (Up * offset.Y);
    }

    public Ray ScreenToRay(Vector2 screenPoint) => new(ScreenToWorld(screenPoint), Forward);

    public Vector2 WorldToScreen(Vector3 worldPoint) => new Projection(this).ToScreen(worldPoint);

    /// <summary>A world point as a share of the screen: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public Vector2 WorldToViewport(Vector3 worldPoint) => WorldToScreen(worldPoint) / Screen.Size;

    public Vector3 ViewportToWorld(Vector2 viewportPoint) => ScreenToWorld(viewportPoint * Screen.Size);

    /// <summary>The point of the interface that lies over a point of this camera's world.</summary>
    public Vector3 WorldToInterface(Vector3 worldPoint) => Interface.ScreenToWorld(WorldToScreen(worldPoint)) with { Z = 0 };

    protected override void OnEnable() => Main = this;

    protected override void OnDisable() => Main = Main == this ? null : Main;

    private static void StepBack(Camera camera) => camera.Position = new Vector3(0, 0, -10);

    private static Camera SizedToScreen(Camera camera)
    {
        camera.Size = Canvas.ScreenExtent.Y / Canvas.PixelsPerUnit / 2;
        return camera;
    }

    private Vector3 Axis(Vector3 localAxis) => Vector3.Normalize(Vector3.TransformNormal(localAxis, Object.WorldMatrix));
}
