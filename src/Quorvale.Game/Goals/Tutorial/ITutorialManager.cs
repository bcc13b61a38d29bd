namespace Quorvale.Game.Goals;

/// <summary>What triggers, step actions and the HUD ask of the tutorial manager of whichever map is open.</summary>
public interface ITutorialManager : INode
{
    static ITutorialManager? OfMap => MapContext.Current?.Tutorial;

    /// <summary>For step actions, which run only on a map that has a manager.</summary>
    static ITutorialManager Required => OfMap ?? throw new InvalidOperationException("This map has no tutorial manager.");

    bool IsTutorialRunning { get; }

    bool IsTutorialComplete { get; }

    Template<TutorialHandPointer> HandPointerPrefab { get; }

    Template<TutorialUIHandPointer> UIHandPointerPrefab { get; }

    Template<TutorialPointer> TutorialPointerPrefab { get; }

    Template<SceneObject> TutorialSelection { get; }

    void RegisterOnTutorialComplete(Action<int> action);

    void DeregisterOnTutorialComplete(Action<int> action);
}
