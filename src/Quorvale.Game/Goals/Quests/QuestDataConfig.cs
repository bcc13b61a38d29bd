namespace Quorvale.Game.Goals;

/// <summary>The saved quests of a map.</summary>
public sealed class QuestDataConfig
{
    public List<QuestSaveDataConfig> questData = [];

    /// <summary>The chains whose dynamic quest is not offered again.</summary>
    public List<int> completedQuestItemIds = [];
    public int commonQuestIndex;

    /// <summary>Counted on the event map only.</summary>
    public int completeQuestCount;

    public void AddNewData(int questId, int count) => questData.Add(new QuestSaveDataConfig { questId = questId, count = count });

    public void RemoveQuestData(int questId) => questData.RemoveAll(record => record.questId == questId);

    public void AddToCompleteQuest(int itemID)
    {
        if (!IsItemsQuestCompleted(itemID))
        {
            completedQuestItemIds.Add(itemID);
        }
    }

    public bool IsItemsQuestCompleted(int itemId) => completedQuestItemIds.Contains(itemId);
}
