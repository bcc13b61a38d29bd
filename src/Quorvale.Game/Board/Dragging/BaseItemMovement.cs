namespace Quorvale.Game.Board;

/// <summary>Takes one kind of thing through a gesture for the router. Positions lie on the camera's plane.</summary>
public class BaseItemMovement : Component
{
    /// <summary>The layer of the things that this handler picks.</summary>
    public LayerMask itemLayerMask { get; init; }

    public LayerMask worldLayer { get; init; } = Layers.Ground;

    /// <summary>Answers whether this handler takes the gesture that begins here.</summary>
    public virtual bool ItemPick(Vector3 position) => false;

    /// <summary>One frame of the gesture. Returns the point of the map that the pointer is over, or zero while nothing is moved.</summary>
    public virtual Vector3 ItemDrag(Vector3 position) => Vector3.Zero;

    public virtual void ItemPut(Vector3 position)
    {
    }

    /// <summary>The gesture was taken away. This can come in several frames running, and <see cref="ItemPut"/> may still follow.</summary>
    public virtual void OnTouchCancel()
    {
    }

    public virtual bool IsStaticItem() => false;

    /// <summary>Whether this handler takes gestures that begin on the interface.</summary>
    public virtual bool IsUIMovement() => false;

    public static bool GetRayHit(Vector3 position, out RayHit hit, LayerMask layerMask) =>
        Colliders.Raycast(new Ray(position, InputManager.EventCamera.Forward), layerMask, out hit);

    protected static BaseCell? CellUnder(Vector3 position, LayerMask layerMask) =>
        GetRayHit(position, out var hit, layerMask) ? CellOf(hit) : null;

    protected static BaseCell? CellOf(RayHit hit) => hit.Collider.Object.Get<BaseCell>();
}
