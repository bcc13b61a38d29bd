namespace Quorvale.Game.Goals;

// TODO(Goals): the quests.
public sealed class QuestManager : SerializedManager<QuestManager>
{
    public List<QuestConfig> currentQuestConfig = [];

    public void UpdateQuest(QuestType questType, int count, int itemId, int itemLevel)
    {
    }
}
