namespace Quorvale.Game.Goals;

// TODO(Goals): the tutorials and their progress.
public sealed class TutorialManager : SerializedManager<TutorialManager>
{
    private readonly Listeners<bool> baseItemPopupHide = new();

    public bool isTutorialPlayed = true;

    public void RegisterBaseitemPopupHide(Action<bool> action) => baseItemPopupHide.Add(action);

    public void DeRegisterBaseitemPopupHide(Action<bool> action) => baseItemPopupHide.Remove(action);

    public TutorialServerData tutorialServerData { get; } = new();

    public bool IsTutorialRunning => !isTutorialPlayed;

    public bool IsTutorialStepComplete(int tutorialId, int tutorialStepId) => isTutorialPlayed;

    public void RegisterOnTutorialStepStart(Action<int, int> action)
    {
    }

    public void DeregisterOnTutorialStepStart(Action<int, int> action)
    {
    }

    public void RegisterOnTutorialStepComplete(Action<int, int> action)
    {
    }

    public void DeregisterOnTutorialStepComplete(Action<int, int> action)
    {
    }

    public bool IsTutorialMyTutorialStepRuuning(int tutorialId, int tutorialStepId) => false;

    public void RegisterOnTutorialComplete(Action<int> action)
    {
    }
}
