namespace Quorvale.Game.Producers;

/// <summary>A step at whose start a hero shows its order, although the tutorial has not come to cooking yet.</summary>
public readonly record struct TutorialStepForActivateRecipePopUp(int tutorialId, int tutorialStep)
{
    public bool CanActive(int id, int step) => tutorialId == id && tutorialStep == step;
}
