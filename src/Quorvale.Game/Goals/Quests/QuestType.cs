namespace Quorvale.Game.Goals;

/// <summary>The deeds that quests count.</summary>
public enum QuestType
{
    Item,
    Character,
    Chest,
    FoodOrder,

    /// <summary>An item came onto the board or left it.</summary>
    Tutorial,

    /// <summary>An area was unlocked.</summary>
    TutorialCloud,

    /// <summary>Five or more items were merged at once.</summary>
    TutorialSuperMerge,
    CommonQuestCollectIngredient,
    CommonQuestCompleteOrder,
    CommonQuestCreateCrystal,
    CommonQuestCreateInstantBuilder,
    CommonQuestHealTheLand,
    CommonQuestOpenChest,
    CommonQuestUseBuilder,
    CommonQuestUseMine,

    /// <summary>A building or a castle was finished.</summary>
    TimerItemQuest,
    LoginQuest,
    EventTradingExchangeTypeQuest,
    FreeChest,
}
