namespace Quorvale.Game.Goals;

// TODO(Goals): the quests.
public sealed class QuestManager : SerializedManager<QuestManager>
{
    public List<QuestConfig> currentQuestConfig = [];
}
