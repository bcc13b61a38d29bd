namespace Quorvale.Game.Goals;

/// <summary>A step at whose start a hero shows the order that it offers.</summary>
public sealed record TutorialStepForActivateRecipePopUp(int tutorialId, int tutorialStep)
{
    public bool CanActive(int tutorialId, int tutorialStep) => this.tutorialId == tutorialId && this.tutorialStep == tutorialStep;
}
