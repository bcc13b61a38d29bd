namespace Quorvale.Game.Goals;

/// <summary>What the island's guidance needs besides the tutorials themselves.</summary>
public sealed class TutorialSettings
{
    public const string File = "tutorials/settings.json";
    public const string TutorialsFolder = "tutorials/island";

    /// <summary>Raising it starts every player who is still in the tutorial afresh.</summary>
    public int tutorialVersion = 3;

    /// <summary>The stored level at which the way to the animal map is shown.</summary>
    public required int metaUnlockLevel;

    /// <summary>Area id -> the cells whose item gets an arrow when it comes free.</summary>
    public Dictionary<int, List<int>> onCellHealShowAerrow = [];

    /// <summary>View -> the name of one of its parts -> the steps in which that part shows or hides.</summary>
    public Dictionary<string, Dictionary<string, TutorialStepRange>> activators = [];

    public static TutorialSettings Load() => ContentFiles.Read<TutorialSettings>(File);

    public static List<TutorialMono> LoadTutorials() => LoadTutorials(TutorialsFolder, () => new MainGameTutorialMono());

    /// <summary>A map's tutorials, in the order of their files, each reporting to the map through its own behaviour.</summary>
    public static List<TutorialMono> LoadTutorials(string folder, Func<BaseTutorialBehaviour> behaviour)
    {
        List<TutorialMono> tutorials = [.. ContentFiles.List(folder).Select(ContentFiles.Read<TutorialMono>)];
        tutorials.ForEach(tutorial => tutorial.baseTutorialBehaviour = behaviour());
        return tutorials;
    }
}
