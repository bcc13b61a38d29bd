/*
 * Decides at start whether the island's tutorials run, restart for a new version or count as
 * played. OnCreate marks them played for players above the level limit. OnStart then hooks up the
 * quest counting and the travel hint, compares the saved version with the settings, and either
 * initialises the tutorials or wipes the save and restarts. Progress goes through ReadProgress and
 * WriteProgress, and RecordPlayed does the closing work.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>The island's tutorials, kept in the main save and uploaded with it, with a version that restarts them.</summary>
public sealed partial class TutorialManager(TutorialSettings settings, IReadOnlyList<TutorialMono> tutorialMonos)
    : BaseTutorialManager<TutorialManager>(tutorialMonos)
{
    /// <summary>A player whose stored level is higher needs no tutorial.</summary>
    public const int LastTutorialLevel = 8;

    private const string MetaHintKey = "IsPlayMetaViewTutorialInMainGame";
    private const float MetaHintDelay = 4;

    /// <summary>The version of the tutorial to which the saved progress belongs.</summary>
    public int CanRestartTuroial
    {
        get => TutorialServerData.tutorialVersion;
        set
        {
            TutorialServerData.tutorialVersion = value;
            // Assigning the version also saves the whole progress record, not just this number.
            WriteProgress(TutorialServerData);
        }
    }

    public static bool IsPlayMetaViewTutorial
    {
        get => PlayerPrefbsHelper.GetInt(MetaHintKey) == 1;
        set => PlayerPrefbsHelper.SetInt(MetaHintKey, value ? 1 : 0);
    }

    public override void InitAllTutorials()
    {
        // Stamps the current version on the save, so that the next start does not take this
        // progress for that of an older version.
        CanRestartTuroial = settings.tutorialVersion;
        base.InitAllTutorials();
    }

    /// <summary>Wipes the save and starts the game again, at the beginning of the current tutorial.</summary>
    public void RestartGame()
    {
        GlobalUIManager.Instance.HideView<InGameLoadingView>();
        BaseView.ResetViews();
        PlayerPrefbsHelper.DeleteAllLocalSaveKey();
        DataManager.Instance.SetPlayerDataNull();

        // A step from the middle would wait for ever on an empty island.
        TutorialServerData = new();
        // Has to follow the wipe: the setter saves the new record, which a later deletion would
        // put at risk.
        CanRestartTuroial = settings.tutorialVersion;
        PlayerPrefbsHelper.RestartOnReplacedSave();
    }

    public void MetaTravelViewTutorial(int level)
    {
        // Fires only on the exact unlock level; OnStart covers a player who is already at or past
        // it.
        if (level == settings.metaUnlockLevel)
        {
            StartTraveViewMetaTutorial();
        }
    }

    public static void StartTraveViewMetaTutorial()
    {
        if (GameplayUIManager.Instance.FindView<TravelView>() is { } travel)
        {
            RoutineRunner.instance.Wait(MetaHintDelay, () =>
            {
                travel.Show();
                travel.ShowArrowOnMetaSlot();
                // Set only once the hint has been shown. If the travel view is missing, or the
                // game closes during the delay, the hint is still due at the next start.
                IsPlayMetaViewTutorial = true;
            });
        }
    }

    protected override TutorialServerData ReadProgress() => DataManager.Instance.GetLocalSaveTutorialData();

    protected override void WriteProgress(TutorialServerData progress)
    {
        // Progress is kept in two places, the player data and a preference key, and both are
        // written together.
        DataManager.Instance.SaveTutorialDataToLocalData(progress);
        PlayerPrefbsHelper.SetJson(PlayerDataConstant.TutorialData, progress);
    }

    /// <summary>
    /// Any one of three is enough: tutorials switched off, none in the content, or a stored flag
    /// other than 0.
    /// </summary>
    protected override bool ReadPlayed() =>
        !DataManager.Instance.StartTutorial || Tutorials.Count == 0 || PlayerPrefbsHelper.GetInt(TutorialKeys.Main.Played) != 0;

    protected override void RecordPlayed(TutorialServerData progress)
    {
        CloudSaveManager.Current?.SaveData(PlayerDataConstant.TutorialData, progress);
        DataManager.Instance.SaveTutorialDataToLocalData(progress);
        OnTutorialOver();
        AnalyticsEventManager.Instance.AudienceEvent(AudienceEventNames.Tutorial_Finisher);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A player at level 8 still gets the tutorial; one at level 9 has it marked as played.
        if (!isTutorialPlayed && DataManager.Level.Value > LastTutorialLevel)
        {
            MakeTutorialPlayed();
        }
    }

    protected override void OnStart()
    {
        ListenForQuestDeeds();
        DataManager.Level.RegisterOnCurrencyChangeEvent(MetaTravelViewTutorial);
        // Position 0 means there is no progress to lose, so the version is simply brought up to
        // date.
        if (SavedPosition == 0)
        {
            CanRestartTuroial = settings.tutorialVersion;
        }

        if (!isTutorialPlayed)
        {
            // Progress saved under version 2 restarts when the settings say 3, but only if the
            // player has got beyond position 0.
            if (TutorialKeys.Main.ReadVersion(settings.tutorialVersion) != settings.tutorialVersion && SavedPosition != 0)
            {
                RestartForNewVersion();
                // Leaves before the tutorials and the travel hint are set up, since the game is
                // about to restart.
                return;
            }

            InitAllTutorials();
        }

        if (!IsPlayMetaViewTutorial && DataManager.Level.Value >= settings.metaUnlockLevel)
        {
            StartTraveViewMetaTutorial();
        }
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
        // For a logged-in player the cloud copy is emptied first; the local wipe and the forced
        // upload of the fresh save wait for its callback.
        CloudSaveManager.Instance.SetNullDataToCloud(RestartAndUpload, []);

        void RestartAndUpload()
        {
            RestartGame();
            CloudSaveManager.Instance.ForceSaveLocalDataToServer();
        }
    }
}
