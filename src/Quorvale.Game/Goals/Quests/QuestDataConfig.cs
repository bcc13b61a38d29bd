namespace Quorvale.Game.Goals;

/// <summary>The saved progress of the quests.</summary>
public sealed class QuestDataConfig
{
    public List<QuestData> questData = [];
    public List<int> completedQuestItemIds = [];
    public int commonQuestIndex;
    public int completeQuestCount;
}
