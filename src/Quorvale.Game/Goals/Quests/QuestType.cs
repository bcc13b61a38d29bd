namespace Quorvale.Game.Goals;

// TODO(Goals): the other kinds.
public enum QuestType
{
    CommonQuestHealTheLand = 11,
}
