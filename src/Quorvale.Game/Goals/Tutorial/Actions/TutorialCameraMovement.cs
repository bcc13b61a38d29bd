namespace Quorvale.Game.Goals;

/// <summary>Moves, zooms or locks the camera.</summary>
[JsonKind("camera")]
public sealed class TutorialCameraMovement : TutorialThings
{
    public bool resetOnStepOver;
    public bool lockCamera;
    public bool setCamPosition = true;
    public bool setCamZoom = true;

    /// <summary>
    /// Whether the place shows the island around what the step is about, whose buildings and heroes the camera then keeps
    /// whole and clear of the HUD, widening the view a little where the window is narrower, closing in a little where the sea
    /// and the clouds over the areas still shut fill much of it, and of places as clear shows the one with the most opened land
    /// (<see cref="CameraMovement.FramePlace"/>).
    /// </summary>
    public bool showsIsland;

    /// <summary>
    /// Whether the place is framed as the step begins, under the step's dialog, which leaves the HUD as it is: the player
    /// reads the words over it.
    /// </summary>
    public bool underWords;
    public float orthographicSize = 4;
    public Vector3 cameraPosition;

    public override void Active()
    {
        var camera = CameraMovement.Instance;
        camera.LockCamera = lockCamera;
        if (setCamPosition)
        {
            var size = setCamZoom ? orthographicSize : camera.MinZoom;
            if (showsIsland)
            {
                camera.FramePlace(cameraPosition, size, underWords);
            }
            else
            {
                camera.Frame(cameraPosition, size, isLesson: true, underWords: underWords);
            }
            if (setCamZoom)
            {
                camera.SetZoom(orthographicSize);
            }
            else
            {
                camera.SetMinZoom();
            }
        }

        camera.SaveCameraPosition();
    }

    public override void Deactive()
    {
        CameraMovement.Instance.LockCamera &= !resetOnStepOver;
        CameraMovement.Instance.SaveCameraPosition();
    }
}
