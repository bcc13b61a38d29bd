using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>What the quest kinds, the board's deeds, tutorial actions and the HUD ask of the quests of whichever map is open.</summary>
public interface IQuestManager
{
    static IQuestManager? OfMap => MapContext.Current?.Quests;

    /// <summary>For callers that run only on a map that has quests, as the quest kinds do.</summary>
    static IQuestManager Required => OfMap ?? throw new InvalidOperationException("This map has no quest manager.");

    /// <summary>How many quests the player has completed on this map, where the map counts them.</summary>
    int CompleteQuestCount { get; }

    /// <summary>In the order in which they were added.</summary>
    List<QuestConfig> CurrentQuestConfig { get; }

    /// <summary>Any quest of the map, current or not.</summary>
    QuestConfig? FindQuest(int questId);

    List<QuestConfig> FindQuestAll(QuestType questType);

    /// <summary>The live record of a current quest. Any other quest gets an empty one that is not kept.</summary>
    QuestSaveDataConfig GetQuestData(int questId);

    /// <summary>Reports a deed.</summary>
    /// <param name="itemId">The chain concerned, or -1 for none.</param>
    /// <param name="at">
    /// Where a deed that leaves nothing of the quest's item on the board was done, as a cell healed or a crop gathered: the
    /// pop-up of a quest that it completes keeps that place in sight.
    /// </param>
    void UpdateQuest(QuestType questType, int count, int itemId, int itemLevel, BaseCell? at = null);

    /// <summary>Adds a quest if one of the kinds takes it on.</summary>
    void AddNewQuest(QuestConfig? config);

    void RemoveFromQuest(QuestConfig questConfig);

    void RegisterOnQuestComplete(Action<int> action);

    void DeregisterOnQuestComplete(Action<int> action);
}
