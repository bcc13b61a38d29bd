/*
 * Counts down the saved record of each matching quest: UpdateQuest subtracts what a report brings,
 * and IsCompleteQuest, which relies on that having run, takes out those with nothing left.
 */
namespace Quorvale.Game.Goals;

/// <summary>Counts every deed of one type.</summary>
[JsonKind("count")]
public class CountQuest : BaseQuest
{
    public QuestType questType;

    public override bool IsValid(QuestConfig config) => config.QuestType == questType;

    /// <summary>
    /// A subclass takes the quests of the type whose countCheck is false, so the two never count
    /// the same one.
    /// </summary>
    public override bool Handles(QuestConfig config) => config.QuestType == questType && config.countCheck;

    public override void UpdateQuest(QuestType questType, int count, int itemId, int itemLevel)
    {
        if (questType != this.questType)
        {
            return;
        }

        foreach (var quest in Quests.FindQuestAll(questType).Where(quest => Handles(quest) && Counts(quest, itemId, itemLevel)))
        {
            // A record at 3 and a report of 5 leave -2, which still completes.
            Quests.GetQuestData(quest.questID).count -= count;
            quest.onQuestUpdate?.Invoke();
        }
    }

    public override List<QuestConfig> IsCompleteQuest(int itemID, int itemLevel) =>
        TakeCompleted(questType, quest => Quests.GetQuestData(quest.questID).count <= 0);

    protected virtual bool Counts(QuestConfig quest, int itemId, int itemLevel) => true;
}
