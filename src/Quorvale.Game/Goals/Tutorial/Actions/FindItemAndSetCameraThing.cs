namespace Quorvale.Game.Goals;

/// <summary>Brings the camera to an item, and may hold it there for the step.</summary>
[JsonKind("cameraToItem")]
public sealed class FindItemAndSetCameraThing : TutorialThings
{
    public int itemId;
    public int level;
    public bool lockCamera;

    public override void Active()
    {
        if (Board.FindItemCell(itemId, level) is [var cell, ..])
        {
            var camera = CameraMovement.Instance;
            var item = cell.Item;
            // What the step shows is the item whole, its pictures with the bubble over them.
            camera.Frame(
                cell.Position, camera.Camera.Size, item is null ? null : () => item.IsDestroyed ? null : PointerAim.ScreenBoxOf(PointerAim.Target.Of(item)), isLesson: true);
        }

        CameraMovement.Instance.LockCamera = lockCamera;
    }

    public override void Deactive()
    {
        // The move stored the lock, and the next start would find it.
        CameraMovement.Instance.LockCamera = false;
        CameraMovement.Instance.SaveCameraPosition();
    }

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemId, level, file, path);
}
