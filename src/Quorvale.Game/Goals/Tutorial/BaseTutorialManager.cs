using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>
/// The tutorials of one map and the player's progress through them. Each map says where it keeps that progress
/// and whether its tutorial is over; the steps, the resume and the step events work alike on every map.
/// </summary>
public abstract partial class BaseTutorialManager<T>(IReadOnlyList<TutorialMono> tutorialMonos) : SerializedManager<T>, ITutorialManager
    where T : BaseTutorialManager<T>
{
    public bool isTutorialPlayed;
    /// <summary>The saved progress: a fresh record until it is loaded.</summary>
    public TutorialServerData TutorialServerData { get; set; } = new();

    public IReadOnlyList<TutorialMono> Tutorials => tutorialMonos;

    public TutorialMono? CurrentTutorial { get; set; }

    public bool IsTutorialRunning => CurrentTutorial is not null;

    public bool IsTutorialComplete => isTutorialPlayed;

    public Template<TutorialHandPointer> HandPointerPrefab => TutorialHandPointer.Template;

    public Template<TutorialUIHandPointer> UIHandPointerPrefab => TutorialUIHandPointer.Template;

    public Template<TutorialPointer> TutorialPointerPrefab => TutorialPointer.Template;

    public Template<SceneObject> TutorialSelection { get; } = new(CellMarker);

    protected int SavedPosition => TutorialPosition.Of(TutorialServerData.tutorialId, TutorialServerData.tutorialStep);

    /// <summary>The step that is running is not complete yet.</summary>
    public bool IsTutorialStepComplete(int tutorialId, int tutorialStepId) =>
        isTutorialPlayed || TutorialPosition.Of(tutorialId, tutorialStepId) < SavedPosition;

    public bool IsTutorialMyTutorialStepRuuning(int tutorialId, int stepId) =>
        CurrentTutorial is { } current && current.TutorialId == tutorialId && current.CurrentStep == stepId;

    public void SaveTutorialStep(int tutorialID, int step)
    {
        (TutorialServerData.tutorialId, TutorialServerData.tutorialStep) = (tutorialID, step);
        WriteProgress(TutorialServerData);
    }

    [StepTarget]
    public void NextStep(int tutorialId) => FindTutorial(tutorialId)?.MoveToNextStep();

    /// <summary>The player has done what the step asked, and it waits for the outcome with nothing more to ask.</summary>
    [StepTarget]
    public void EndGuidance(int tutorialId) => FindTutorial(tutorialId)?.EndGuidance();

    /// <summary>Ends the map's tutorial for good.</summary>
    [StepTarget]
    public void MakeTutorialPlayed()
    {
        isTutorialPlayed = TutorialServerData.isTutorialPlayed = true;
        RecordPlayed(TutorialServerData);
    }

    [StepTarget]
    public void ShowCompleteTutorialMessage() => GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.CompleteTutorial);

    [StepTarget]
    public void FindItemAndSetCamera(int itemId, int level)
    {
        if (AreaManager.Instance.FindItemCell(itemId, level) is [var cell, ..])
        {
            CameraMovement.Instance.SetCameraPosition(cell.Position);
        }
    }

    [StepTarget]
    public void ShowAreaRemovePopup(int areaId) => AreaManager.Instance.ShowAreaRemovePopup(areaId);

    /// <summary>Arms the tutorials that are still to come, and resumes the saved one.</summary>
    public virtual void InitAllTutorials()
    {
        // A level trigger can start its tutorial, and so move the saved position, while it is being armed.
        var (savedId, savedStep) = (TutorialServerData.tutorialId, TutorialServerData.tutorialStep);
        foreach (var tutorial in tutorialMonos.Where(tutorial => tutorial.TutorialId >= savedId))
        {
            tutorial.Init();
        }

        FindTutorial(savedId)?.StartTutorial(savedStep);
    }

    public List<string> GetAllMessageBoxString() => [.. tutorialMonos.SelectMany(tutorial => tutorial.GetAllMessageBoxString()).Distinct()];

    /// <summary>The saved progress, or a fresh record when there is none.</summary>
    protected abstract TutorialServerData ReadProgress();

    protected abstract void WriteProgress(TutorialServerData progress);

    /// <summary>Whether the map's tutorial is over, or switched off, when the map opens.</summary>
    protected abstract bool ReadPlayed();

    /// <summary>Keeps the end of the tutorial, whose record already says so.</summary>
    protected abstract void RecordPlayed(TutorialServerData progress);

    protected override void OnCreate()
    {
        base.OnCreate();
        TutorialServerData = ReadProgress();
        isTutorialPlayed = ReadPlayed();
    }

    protected override void OnStart()
    {
        if (!isTutorialPlayed)
        {
            InitAllTutorials();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var tutorial in tutorialMonos)
        {
            tutorial.StopListening();
        }

        base.OnDestroy();
    }

    protected TutorialMono? FindTutorial(int tutorialId) => tutorialMonos.FirstOrDefault(tutorial => tutorial.TutorialId == tutorialId);
}
