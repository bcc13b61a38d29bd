/*
 * Chains tutorials: it waits for the map's manager to report the configured id as complete, then
 * asks for the guarded start. Without a map manager at Init, nothing is registered.
 */
namespace Quorvale.Game.Goals;

/// <summary>Starts its tutorial when another one ends.</summary>
[JsonKind("tutorialComplete")]
public sealed class OnTutorialCompleteTrigger : TutorialTrigger
{
    public int tutorialId;

    public override void Init(TutorialMono tutorial)
    {
        base.Init(tutorial);
        ITutorialManager.OfMap?.RegisterOnTutorialComplete(OnTutorialComplete);
    }

    public override void OnComplete() => ITutorialManager.OfMap?.DeregisterOnTutorialComplete(OnTutorialComplete);

    private void OnTutorialComplete(int completedId)
    {
        if (completedId == tutorialId)
        {
            StartTutorial();
        }
    }
}
