/*
 * Subscribes to area unlocks in Init, unsubscribes in OnComplete, and reacts only to the
 * configured area id.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Starts its tutorial when an area opens, whatever else is running.</summary>
[JsonKind("areaUnlock")]
public sealed class OnAreaUnlockTrigger : TutorialTrigger
{
    public int areaId;

    public override void Init(TutorialMono tutorial)
    {
        base.Init(tutorial);
        AreaManager.Instance.RegisterAreaUnlockEvent(OnAreaUnlock);
    }

    public override void OnComplete() => AreaManager.Current?.DeregisterAreaUnlockEvent(OnAreaUnlock);

    private void OnAreaUnlock(int unlockedId)
    {
        if (unlockedId == areaId)
        {
            // Goes straight to the tutorial, because the inherited StartTutorial would do nothing
            // while another one runs.
            tutorial.StartTutorial(0);
        }
    }
}
