using Quorvale.Engine.Physics;

namespace Quorvale.Game.Shop;

/// <summary>The walls around a map at which pixies and balloons leave it.</summary>
public static class WorldEnd
{
    public const string Name = nameof(WorldEnd);

    /// <summary>More than the camera sees beyond its bounds, so that nothing vanishes in view.</summary>
    private const float Margin = 18;

    /// <summary>So thick that nothing can be dragged through.</summary>
    private const float Thickness = 500;

    public static SceneObject Around(CameraSettings camera)
    {
        var middle = (camera.minBounds + camera.maxBounds) / 2;
        var reach = ((camera.maxBounds - camera.minBounds) / 2) + new Vector3(Margin + (Thickness / 2));
        Vector3[] sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        return new SceneObject("WorldEnds").Containing(sides.Select(side =>
            Make(new BoxCollider(Layers.Default) { IsTrigger = true, Size = new Vector3(Thickness) })
                .Named(Name).Placed(middle + (side * reach))));
    }
}
