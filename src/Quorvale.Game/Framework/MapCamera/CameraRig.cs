using Quorvale.Engine.Physics;

namespace Quorvale.Game.Framework;

/// <summary>A map's camera with all that belongs to it: the rig that carries it, the ground that its rays hit and the edge zones.</summary>
public sealed record CameraRig(SceneObject Root, Camera Camera)
{
    private const float CameraDistance = 50;
    private const float GroundExtent = 1000;

    public static CameraRig Build(CameraSettings settings)
    {
        var camera = Make(new Camera { Size = settings.startZoom, Background = Palette.Sea }).Placed(-MapSpace.Forward * CameraDistance);
        camera.Object.Orientation = MapSpace.Facing;
        var movement = new CameraMovement(camera, settings);
        var edges = Enum.GetValues<ScreenEdge>().Select(edge => Make(new BoundsMovementHelper(movement, edge))).ToList();
        movement.bounsColliders = [.. edges.Select(edge => edge.Zone)];

        // The ground's top lies just under the cells, and reaches further than the camera can see.
        var ground =
            Make(new BoxCollider(Layers.Ground) { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(GroundExtent, 1, GroundExtent) });
        var rig = new SceneObject("Rig").With(movement).Containing(camera.Containing(edges));
        return new CameraRig(new SceneObject("MapCamera").Containing(rig, ground.Named("Ground")), camera);
    }
}
