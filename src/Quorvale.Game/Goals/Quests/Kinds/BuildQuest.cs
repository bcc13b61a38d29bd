namespace Quorvale.Game.Goals;

/// <summary>
/// Counts the buildings and wonders of the quest's own item that are finished. One that asks for a single building of a named
/// level is done once the book holds it, since a building enters the book only when it is finished.
/// </summary>
[JsonKind("build")]
public sealed class BuildQuest : SpecificTypeCountQuest
{
    public BuildQuest() => questType = QuestType.TimerItemQuest;

    public override bool IsDone(QuestConfig config) =>
        Handles(config) && config is { targetCount: 1, itemLevel: not QuestConfig.AnyLevel }
        && DiscoveryManager.Instance.IsItemDiscovered(config.itemID, config.itemLevel);
}
