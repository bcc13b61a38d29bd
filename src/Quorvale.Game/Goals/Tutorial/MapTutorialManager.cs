namespace Quorvale.Game.Goals;

/// <summary>Where a map beside the island keeps its tutorials' progress, and whether its tutorials run at all.</summary>
public interface ITutorialRecord
{
    bool StartTutorial { get; }

    TutorialServerData GetLocalSaveTutorialData();

    void SaveTutorialDataToLocalData(TutorialServerData? record);
}

/// <summary>
/// The tutorials of a map beside the island, whose progress its own record keeps. That the tutorials are over is kept apart,
/// on this device, under the map's key; a map whose record switches its tutorials off counts them as played from the start.
/// </summary>
public abstract class MapTutorialManager<T>(IReadOnlyList<TutorialMono> tutorialMonos) : BaseTutorialManager<T>(tutorialMonos)
    where T : MapTutorialManager<T>
{
    /// <summary>The device's key that tells that the map's tutorials are over.</summary>
    public abstract string tutorialSaveKey { get; }

    protected abstract ITutorialRecord Record { get; }

    protected override TutorialServerData ReadProgress() => Record.GetLocalSaveTutorialData();

    protected override void WriteProgress(TutorialServerData progress) => Record.SaveTutorialDataToLocalData(progress);

    protected override bool ReadPlayed() => !Record.StartTutorial || PlayerPrefbsHelper.GetInt(tutorialSaveKey) != 0;

    protected override void RecordPlayed(TutorialServerData progress)
    {
        PlayerPrefbsHelper.SetInt(tutorialSaveKey, 1);
        WriteProgress(progress);
    }
}
