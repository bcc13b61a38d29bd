using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>What triggers, step actions, items and views ask of the tutorial manager of whichever map is open.</summary>
public interface ITutorialManager : INode
{
    static ITutorialManager? OfMap => MapContext.Current?.Tutorial;

    /// <summary>For callers that run only on a map that has a manager, as step actions do.</summary>
    static ITutorialManager Required => OfMap ?? throw new InvalidOperationException("This map has no tutorial manager.");

    bool IsTutorialRunning { get; }

    /// <summary>Tells the running lesson that it refused the player's move, so that it says again what to do.</summary>
    void RemindStep()
    {
        if (IsTutorialRunning)
        {
            GameplayUIManager.Current?.FindView<TutorialView>()?.GetView<TutorialMessageBoxSubView>()?.Remind();
        }
    }

    bool IsTutorialComplete { get; }

    TutorialServerData TutorialServerData { get; }

    Template<TutorialHandPointer> HandPointerPrefab { get; }

    Template<TutorialUIHandPointer> UIHandPointerPrefab { get; }

    Template<TutorialPointer> TutorialPointerPrefab { get; }

    Template<SceneObject> TutorialSelection { get; }

    /// <summary>Whether the player is past the step: the running step is not complete yet.</summary>
    bool IsTutorialStepComplete(int tutorialId, int tutorialStepId);

    bool IsTutorialMyTutorialStepRuuning(int tutorialId, int stepId);

    void NextStep(int tutorialId);

    void RegisterOnTutorialComplete(Action<int> action);

    void DeregisterOnTutorialComplete(Action<int> action);

    void RegisterOnTutorialStepStart(Action<int, int> action);

    void DeregisterOnTutorialStepStart(Action<int, int> action);

    void RegisterOnTutorialStepComplete(Action<int, int> action);

    void DeregisterOnTutorialStepComplete(Action<int, int> action);

    void RegisterBaseitemPopupHide(Action<bool> action);

    void DeRegisterBaseitemPopupHide(Action<bool> action);

    void OnBaseitemPopupTutorial(bool isActive);
}
