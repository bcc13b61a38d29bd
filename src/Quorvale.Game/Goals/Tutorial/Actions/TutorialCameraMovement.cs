namespace Quorvale.Game.Goals;

/// <summary>Moves, zooms or locks the camera.</summary>
[JsonKind("camera")]
public sealed class TutorialCameraMovement : TutorialThings
{
    public bool resetOnStepOver;
    public bool lockCamera;
    public bool setCamPosition = true;
    public bool setCamZoom = true;
    public float orthographicSize = 4;
    public Vector3 cameraPosition;

    public override void Active()
    {
        var camera = CameraMovement.Instance;
        camera.LockCamera = lockCamera;
        if (setCamPosition)
        {
            camera.Frame(cameraPosition, setCamZoom ? orthographicSize : camera.MinZoom, isLesson: true);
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
