using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

/// <summary>Points at the mine building.</summary>
[JsonKind("mine")]
public sealed class MineFindAction : FindAction
{
    private const float ShownSeconds = 3;
    private const float LingerSeconds = 1;

    private static readonly Vector3 PointerOffset = new(-0.8f, 0, 1.8f);
    private static readonly Vector3 OverTheRoof = MapSpace.OnScreen(0, 1.3f);

    public override bool FindTask()
    {
        HideQuestInfo();
        if (MineFactory.OnIsland is not { } building)
        {
            return false;
        }

        var pointer = ITutorialManager.Required.TutorialPointerPrefab.Spawn(building.Object, PointerOffset);
        pointer.Show(OverTheRoof, 0, "");
        Tween.Delay(pointer, ShownSeconds, () => pointer.Hide());
        Tween.Delay(pointer, ShownSeconds + LingerSeconds, pointer.Recycle);
        // As a lesson's camera does, it comes to rest where no sign lies half under the HUD.
        var camera = CameraMovement.Instance;
        camera.Frame(building.Middle.Position, camera.Camera.Size);
        return true;
    }
}
