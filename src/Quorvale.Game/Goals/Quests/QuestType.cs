namespace Quorvale.Game.Goals;

// TODO(Goals): the other kinds.
public enum QuestType
{
    Chest = 2,
    CommonQuestCreateCrystal = 9,
    CommonQuestCreateInstantBuilder = 10,
    CommonQuestHealTheLand = 11,
    CommonQuestOpenChest = 12,
    CommonQuestUseBuilder = 13,
    TimerItemQuest = 15,
    FreeChest = 18,
}
