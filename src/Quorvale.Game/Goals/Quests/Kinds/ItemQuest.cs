namespace Quorvale.Game.Goals;

/// <summary>Asks for an item not yet discovered. Any report of that level of its chain, or of a higher one, completes it.</summary>
[JsonKind("item")]
public sealed class ItemQuest : BaseQuest
{
    public override bool Handles(QuestConfig config) => config.QuestType == QuestType.Item;

    public override bool IsValid(QuestConfig config) =>
        Handles(config)
        && !DiscoveryManager.Instance.IsItemDiscovered(config.itemID, config.itemLevel)
        && (FindRival(config) is not { } rival || rival.itemLevel < config.itemLevel);

    /// <summary>The player has had the item, as <see cref="IsValid"/> asks; a building only once it was finished.</summary>
    public override bool IsDone(QuestConfig config) =>
        Handles(config) && DiscoveryManager.Instance.IsItemDiscovered(config.itemID, config.itemLevel);

    public override List<QuestConfig> IsCompleteQuest(int itemID, int itemLevel) =>
        TakeCompleted(QuestType.Item, quest => quest.itemID == itemID && quest.itemLevel <= itemLevel);
}
