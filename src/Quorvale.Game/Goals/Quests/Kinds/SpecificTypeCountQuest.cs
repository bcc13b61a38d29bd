namespace Quorvale.Game.Goals;

/// <summary>Counts the deeds of one type that concern the quest's own item.</summary>
[JsonKind("specificCount")]
public class SpecificTypeCountQuest : CountQuest
{
    public override bool Handles(QuestConfig config) => config.QuestType == questType && !config.countCheck;

    protected override bool Counts(QuestConfig quest, int itemId, int itemLevel) =>
        quest.itemID == itemId && (quest.itemLevel == itemLevel || quest.itemLevel == QuestConfig.AnyLevel);
}
