using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>The valley's tutorials report to its manager and count their steps in the analytics; their steps upload nothing.</summary>
public sealed class MetaTutorialMono() : MapTutorialBehaviour<MetaTutorialManager>(uploadsSteps: false)
{
    public override void OnTutorialStepStart(int tutorialId, int currentStep)
    {
        base.OnTutorialStepStart(tutorialId, currentStep);
        AnalyticsEventManager.Instance.AnimalKingdom_Tutorial(tutorialId, currentStep);
    }
}
