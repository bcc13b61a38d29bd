using System.Text.Json.Serialization;

namespace Quorvale.Game.Goals;

/// <summary>The rule by which one kind of quest is accepted, counted and completed.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class BaseQuest
{
    protected static IQuestManager Quests => IQuestManager.Required;

    /// <summary>Whether this kind takes the quest on now.</summary>
    public abstract bool IsValid(QuestConfig config);

    /// <summary>Removes the current quests of this kind that are complete after a report, and returns them.</summary>
    public abstract List<QuestConfig> IsCompleteQuest(int itemID, int itemLevel);

    public virtual void UpdateQuest(QuestType questType, int count, int itemId, int itemLevel)
    {
    }

    /// <summary>Whether the quest, one of this kind's, asks for what the map already holds, and so is done as it comes.</summary>
    public virtual bool IsDone(QuestConfig config) => false;

    /// <summary>Whether this kind can ever bring the quest to its end, for the content check.</summary>
    public abstract bool Handles(QuestConfig config);

    protected static List<QuestConfig> TakeCompleted(QuestType type, Predicate<QuestConfig> isComplete)
    {
        var completed = Quests.FindQuestAll(type).FindAll(isComplete);
        completed.ForEach(Quests.RemoveFromQuest);
        return completed;
    }

    /// <summary>The first current quest of the same type and chain.</summary>
    protected static QuestConfig? FindRival(QuestConfig config) =>
        Quests.FindQuestAll(config.QuestType).Find(quest => quest.itemID == config.itemID);
}
