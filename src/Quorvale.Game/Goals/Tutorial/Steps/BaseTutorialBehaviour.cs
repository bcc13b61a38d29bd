namespace Quorvale.Game.Goals;

/// <summary>Where a tutorial reports its progress. Each map has its own kind.</summary>
public class BaseTutorialBehaviour
{
    public virtual void OnTutorialStepStart(int tutorialId, int currentStep)
    {
    }

    public virtual void SaveTutorialStep(int tutorialID, int step)
    {
    }

    public virtual void OnTutorialStepComplete(int tutorialId, int stepIndex)
    {
    }

    public virtual void OnTutorialStart(int tutorialId)
    {
    }

    /// <summary>Makes a tutorial, or none, the map's current one.</summary>
    public virtual void SetCurruntTutorialNull(TutorialMono? tutorialMono)
    {
    }

    public virtual void OnTutorialComplete(int tutorialId)
    {
    }

    public virtual void InvokeCurruntStep(IReadOnlyList<TutorialStep> steps, int currentStep)
    {
    }
}
