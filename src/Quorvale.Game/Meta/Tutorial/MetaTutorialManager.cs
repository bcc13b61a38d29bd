using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>
/// The valley's tutorials, kept under the valley's own tutorial keys. The end of the tutorial is kept apart, under a key
/// of its own that stays on this device, so a restored copy of the progress resumes where it stood.
/// </summary>
public sealed partial class MetaTutorialManager(IReadOnlyList<TutorialMono> tutorialMonos) : BaseTutorialManager<MetaTutorialManager>(tutorialMonos)
{
    public const string TutorialsFolder = "tutorials/valley";

    /// <summary>The last step of the tutorial that shows the market's free chest.</summary>
    public const int FreeChestPosition = 500;

    /// <summary>The last step of the tutorial before the storage opens.</summary>
    public const int StoragePosition = 600;

    public string tutorialSaveKey => "MetaIsTutorialPlayed";

    /// <summary>The version to which the saved progress belongs. The valley keeps it only for the account's copy.</summary>
    public int CanRestartTuroial
    {
        get => TutorialServerData.tutorialVersion;
        set
        {
            TutorialServerData.tutorialVersion = value;
            WriteProgress(TutorialServerData);
            PlayerPrefbsHelper.SetJson(PlayerDataConstant.MetaTutorialData, TutorialServerData);
        }
    }

    /// <summary>Where the player stands, as tutorial id x 100 + step.</summary>
    public int CurrentPosition => SavedPosition;

    /// <summary>The market shows its free chest once the tutorial that teaches it is under way.</summary>
    public bool IsFreeChestShown => isTutorialPlayed || SavedPosition > FreeChestPosition;

    /// <summary>The storage takes pieces once its lesson has begun.</summary>
    public bool IsStorageOpen => isTutorialPlayed || SavedPosition > StoragePosition;

    public static List<TutorialMono> LoadTutorials() => TutorialSettings.LoadTutorials(TutorialsFolder, () => new MetaTutorialMono());

    protected override TutorialServerData ReadProgress() => MetaDataManager.Instance.GetLocalSaveTutorialData();

    protected override void WriteProgress(TutorialServerData progress) => MetaDataManager.Instance.SaveTutorialDataToLocalData(progress);

    protected override bool ReadPlayed() => !MetaDataManager.Instance.StartTutorial || PlayerPrefbsHelper.GetInt(tutorialSaveKey) != 0;

    protected override void RecordPlayed(TutorialServerData progress)
    {
        PlayerPrefbsHelper.SetInt(tutorialSaveKey, 1);
        WriteProgress(progress);
    }
}
