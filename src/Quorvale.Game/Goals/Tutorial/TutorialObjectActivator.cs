namespace Quorvale.Game.Goals;

/// <summary>Shows or hides its object in a range of steps. Once the tutorial is played it does nothing.</summary>
public sealed class TutorialObjectActivator(TutorialStepRange range) : Component
{
    /// <summary>Puts the activators that the content gives a view on the parts of it that they name.</summary>
    public static List<TutorialObjectActivator> AttachAll(string viewName, SceneObject parts)
    {
        var ranges = TutorialSettings.Load().activators.GetValueOrDefault(viewName) ?? [];
        return [.. ranges.Select(entry => Find(entry.Key).Add(new TutorialObjectActivator(entry.Value)))];

        SceneObject Find(string name) => parts.SelfAndDescendants().FirstOrDefault(part => part.Name == name)
            ?? throw new ContentException(TutorialSettings.File, $"$.activators.{viewName}", $"the view has no part \"{name}\"");
    }

    public void OnTutorialStepChange(int tutorialId, int tutorialStep)
    {
        if (ITutorialManager.OfMap is not { IsTutorialComplete: true })
        {
            Object.SetActive(range.Contains(TutorialPosition.Of(tutorialId, tutorialStep)) == range.active);
        }
    }
}
