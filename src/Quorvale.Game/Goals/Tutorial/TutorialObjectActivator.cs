namespace Quorvale.Game.Goals;

// TODO(Goals): show the object only in a range of tutorial steps.
public sealed class TutorialObjectActivator : Component
{
    public void OnTutorialStepChange(int tutorialId, int tutorialStep)
    {
    }
}
