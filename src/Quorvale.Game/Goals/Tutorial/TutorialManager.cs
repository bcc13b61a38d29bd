namespace Quorvale.Game.Goals;

/// <summary>The island's tutorials and the player's progress through them.</summary>
public sealed partial class TutorialManager(TutorialSettings settings, IReadOnlyList<TutorialMono> tutorialMonos)
    : SerializedManager<TutorialManager>, ITutorialManager
{
    /// <summary>A player whose stored level is higher needs no tutorial.</summary>
    public const int LastTutorialLevel = 8;

    private const string MetaHintKey = "IsPlayMetaViewTutorialInMainGame";
    private const float MetaHintDelay = 4;

    public bool isTutorialPlayed;
    public TutorialServerData tutorialServerData = new();

    public IReadOnlyList<TutorialMono> Tutorials => tutorialMonos;

    public TutorialMono? CurrentTutorial { get; set; }

    public TutorialServerData TutorialServerData => tutorialServerData;

    public bool IsTutorialRunning => CurrentTutorial is not null;

    public bool IsTutorialComplete => isTutorialPlayed;

    public Template<TutorialHandPointer> HandPointerPrefab => TutorialHandPointer.Template;

    public Template<TutorialUIHandPointer> UIHandPointerPrefab => TutorialUIHandPointer.Template;

    public Template<TutorialPointer> TutorialPointerPrefab => TutorialPointer.Template;

    public Template<SceneObject> TutorialSelection { get; } = new(CellMarker);

    /// <summary>The version of the tutorial to which the saved progress belongs.</summary>
    public int CanRestartTuroial
    {
        get => tutorialServerData.tutorialVersion;
        set
        {
            tutorialServerData.tutorialVersion = value;
            SaveProgress();
        }
    }

    public static bool IsPlayMetaViewTutorial
    {
        get => PlayerPrefbsHelper.GetInt(MetaHintKey) == 1;
        set => PlayerPrefbsHelper.SetInt(MetaHintKey, value ? 1 : 0);
    }

    private int SavedPosition => TutorialPosition.Of(tutorialServerData.tutorialId, tutorialServerData.tutorialStep);

    /// <summary>The step that is running is not complete yet.</summary>
    public bool IsTutorialStepComplete(int tutorialId, int tutorialStepId) =>
        isTutorialPlayed || TutorialPosition.Of(tutorialId, tutorialStepId) < SavedPosition;

    public bool IsTutorialMyTutorialStepRuuning(int tutorialId, int stepId) =>
        CurrentTutorial is { } current && current.TutorialId == tutorialId && current.CurrentStep == stepId;

    public void SaveTutorialStep(int tutorialID, int step)
    {
        (tutorialServerData.tutorialId, tutorialServerData.tutorialStep) = (tutorialID, step);
        SaveProgress();
    }

    [StepTarget]
    public void NextStep(int tutorialId) => FindTutorial(tutorialId)?.MoveToNextStep();

    [StepTarget]
    public void MakeTutorialPlayed()
    {
        isTutorialPlayed = tutorialServerData.isTutorialPlayed = true;
        CloudSaveManager.Current?.SaveData(PlayerDataConstant.TutorialData, tutorialServerData);
        DataManager.Instance.SaveTutorialDataToLocalData(tutorialServerData);
        OnTutorialOver();
        AnalyticsEventManager.Instance.AudienceEvent(AudienceEventNames.Tutorial_Finisher);
    }

    /// <summary>Arms the tutorials that are still to come, and resumes the saved one.</summary>
    public void InitAllTutorials()
    {
        CanRestartTuroial = settings.tutorialVersion;

        // A level trigger can start its tutorial, and so move the saved position, while it is being armed.
        var (savedId, savedStep) = (tutorialServerData.tutorialId, tutorialServerData.tutorialStep);
        foreach (var tutorial in tutorialMonos.Where(tutorial => tutorial.TutorialId >= savedId))
        {
            tutorial.Init();
        }

        FindTutorial(savedId)?.StartTutorial(savedStep);
    }

    /// <summary>Wipes the save and starts the game again, at the beginning of the current tutorial.</summary>
    public void RestartGame()
    {
        GlobalUIManager.Instance.HideView<InGameLoadingView>();
        BaseView.ResetViews();
        PlayerPrefbsHelper.DeleteAllLocalSaveKey();
        DataManager.Instance.SetPlayerDataNull();

        // A step from the middle would wait for ever on an empty island.
        tutorialServerData = new();
        CanRestartTuroial = settings.tutorialVersion;
        PlayerPrefbsHelper.RestartOnReplacedSave();
    }

    public void MetaTravelViewTutorial(int level)
    {
        if (level == settings.metaUnlockLevel)
        {
            StartTraveViewMetaTutorial();
        }
    }

    public static void StartTraveViewMetaTutorial()
    {
        // TODO(EventMap): the main map has no travel view yet, so the hint is skipped.
        if (GameplayUIManager.Instance.FindView<TravelView>() is { } travel)
        {
            RoutineRunner.instance.Wait(MetaHintDelay, () =>
            {
                travel.Show();
                travel.ShowArrowOnMetaSlot();
                IsPlayMetaViewTutorial = true;
            });
        }
    }

    public List<string> GetAllMessageBoxString() => [.. tutorialMonos.SelectMany(tutorial => tutorial.GetAllMessageBoxString()).Distinct()];

    protected override void OnCreate()
    {
        base.OnCreate();
        tutorialServerData = DataManager.Instance.GetLocalSaveTutorialData();
        isTutorialPlayed =
            !DataManager.Instance.StartTutorial || tutorialMonos.Count == 0 || PlayerPrefbsHelper.GetInt(TutorialKeys.Main.Played) != 0;
        if (!isTutorialPlayed && DataManager.Level.Value > LastTutorialLevel)
        {
            MakeTutorialPlayed();
        }
    }

    protected override void OnStart()
    {
        ListenForQuestDeeds();
        DataManager.Level.RegisterOnCurrencyChangeEvent(MetaTravelViewTutorial);
        if (SavedPosition == 0)
        {
            CanRestartTuroial = settings.tutorialVersion;
        }

        if (!isTutorialPlayed)
        {
            if (TutorialKeys.Main.ReadVersion(settings.tutorialVersion) != settings.tutorialVersion && SavedPosition != 0)
            {
                RestartForNewVersion();
                return;
            }

            InitAllTutorials();
        }

        if (!IsPlayMetaViewTutorial && DataManager.Level.Value >= settings.metaUnlockLevel)
        {
            StartTraveViewMetaTutorial();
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

    private TutorialMono? FindTutorial(int tutorialId) => tutorialMonos.FirstOrDefault(tutorial => tutorial.TutorialId == tutorialId);

    private void SaveProgress()
    {
        DataManager.Instance.SaveTutorialDataToLocalData(tutorialServerData);
        PlayerPrefbsHelper.SetJson(PlayerDataConstant.TutorialData, tutorialServerData);
    }

    private void RestartForNewVersion()
    {
        if (!LoginManager.Instance.IsLoggedIn(LoginType.Social))
        {
            Log.Debug("<color=red>LoginManager Instance not IsLoggedIn</color>");
            RestartGame();
            return;
        }

        Log.Debug("<color=red>LoginManager.Instance.IsLoggedIn</color>");
        GlobalUIManager.Instance.GetView<InGameLoadingView>().Show("");
        CloudSaveManager.Instance.SetNullDataToCloud(RestartAndUpload, []);

        void RestartAndUpload()
        {
            RestartGame();
            CloudSaveManager.Instance.ForceSaveLocalDataToServer();
        }
    }
}
