using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An event map's tutorials. Their progress is kept per event under the event's save key, on this device only, with no
/// version; an event whose hub switches the tutorial off counts as played from the start and writes nothing.
/// </summary>
public sealed class ActiveEventTutorialManager(IReadOnlyList<TutorialMono> tutorialMonos) : MapTutorialManager<ActiveEventTutorialManager>(tutorialMonos)
{
    public const string TutorialsFolder = "tutorials";

    public const string IsTutorialPlayedKey = "IsTutorialPlayed";

    public override string tutorialSaveKey => ActiveEventDataManager.Instance.DataSaveKey + IsTutorialPlayedKey;

    protected override ITutorialRecord Record => ActiveEventDataManager.Instance;

    /// <summary>The tutorials of an event map, in the folder named after its event file.</summary>
    public static List<TutorialMono> LoadTutorials(string eventFile) =>
        TutorialSettings.LoadTutorials($"{Path.ChangeExtension(eventFile, null)}/{TutorialsFolder}", () => new ActiveEventTutorialMono());

    /// <summary>Shows the cards that tell what the event is about.</summary>
    [StepTarget]
    public void ShowEventTutorialCard() => ActiveEventInformationCard.Open();
}
