namespace Quorvale.Game.Goals;

/// <summary>Shows or hides its object in a range of steps, both ends included. Once the tutorial is played it does nothing.</summary>
public sealed class TutorialObjectActivator : Component
{
    public int startTutorialId;
    public int startTutorialStep;
    public int endTutorialId;
    public int endTutorialStep;

    /// <summary>The object's state inside the range.</summary>
    public bool active;

    public int EndPosition => TutorialPosition.Of(endTutorialId, endTutorialStep);

    /// <summary>Puts the activators that the content gives a view on the parts of it that they name.</summary>
    public static List<TutorialObjectActivator> AttachAll(string viewName, SceneObject parts)
    {
        return [.. (TutorialSettings.Load().activators.GetValueOrDefault(viewName) ?? []).Select(entry => Find(entry.Key).Add(entry.Value))];

        SceneObject Find(string name) => parts.SelfAndDescendants().FirstOrDefault(part => part.Name == name)
            ?? throw new ContentException(TutorialSettings.File, $"$.activators.{viewName}", $"the view has no part \"{name}\"");
    }

    public void OnTutorialStepChange(int tutorialId, int tutorialStep)
    {
        if (ITutorialManager.OfMap is not { IsTutorialComplete: true })
        {
            var position = TutorialPosition.Of(tutorialId, tutorialStep);
            var isInRange = position >= TutorialPosition.Of(startTutorialId, startTutorialStep) && position <= EndPosition;
            Object.SetActive(isInRange == active);
        }
    }
}
