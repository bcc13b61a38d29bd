using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Points at the first area that still lies under clouds.</summary>
[JsonKind("lockedArea")]
public sealed class FindLockAreaQuest : FindAction
{
    public override bool FindTask()
    {
        if (AreaManager.Instance.GetNextLockArea() is not { } area)
        {
            return false;
        }

        HideQuestInfo();
        AreaManager.Instance.ShowPointerOnArea(area);
        // As a lesson's camera does, it comes to rest where no sign lies half under the HUD.
        var camera = CameraMovement.Instance;
        camera.Frame(area.Position, camera.Camera.Size);
        return true;
    }
}
