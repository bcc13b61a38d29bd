using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>
/// The valley's tutorials, kept under the valley's own tutorial keys. The end of the tutorial is kept apart, under a key
/// of its own that stays on this device, so a restored copy of the progress resumes where it stood.
/// </summary>
public sealed partial class MetaTutorialManager(IReadOnlyList<TutorialMono> tutorialMonos) : MapTutorialManager<MetaTutorialManager>(tutorialMonos)
{
    public const string TutorialsFolder = "tutorials/valley";

    /// <summary>The last step of the tutorial that shows the market's free chest.</summary>
    public const int FreeChestPosition = 500;

    /// <summary>The last step of the tutorial before the storage opens.</summary>
    public const int StoragePosition = 600;

    public override string tutorialSaveKey => "MetaIsTutorialPlayed";

    protected override ITutorialRecord Record => MetaDataManager.Instance;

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
}
