/*
 * Turns board events into progress on the tutorial quest types. OnStart calls ListenForQuestDeeds
 * before it looks at whether the tutorial is played, so the counting does not depend on that.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

// The quests of the tutorial types are counted from here, also after the tutorial is over.
public sealed partial class TutorialManager
{
    private const int SuperMergeSize = 5;

    private void ListenForQuestDeeds()
    {
        ItemUpgradeManager.Instance.RegisterOnItemUpgrade(OnItemUpgrade);
        ItemUpgradeManager.Instance.RegisterOnItemMerge(OnItemMerge);
        AreaManager.Instance.RegisterAreaUnlockEvent(OnAreaUnlock);
        AreaManager.Instance.RegisterOnItemAdd(OnItemAddOrRemove);
        AreaManager.Instance.RegisterOnItemRemove(OnItemAddOrRemove);
    }

    /// <summary>
    /// The amount is the number of cells in the upgrade, so one over three cells reports 3.
    /// </summary>
    private static void OnItemUpgrade(int itemId, int level, IReadOnlyList<BaseCell> cells) =>
        IQuestManager.Required.UpdateQuest(QuestType.Tutorial, cells.Count, itemId, level);

    private static void OnItemMerge(int itemId, int level, IReadOnlyList<BaseCell> cells)
    {
        // A merge of 4 cells reports nothing here; one of 5 or more reports a single super merge,
        // placed at the first cell.
        if (cells.Count >= SuperMergeSize)
        {
            IQuestManager.Required.UpdateQuest(QuestType.TutorialSuperMerge, 1, itemId, level, at: cells[0]);
        }
    }

    /// <summary>
    /// The area id is not passed on: an unlock of any area counts 1.
    /// </summary>
    private static void OnAreaUnlock(int areaId) => IQuestManager.Required.UpdateQuest(QuestType.TutorialCloud, 1, ItemIDConstant.None, -1);

    private static void OnItemAddOrRemove(int itemId, int level, BaseCell cell) =>
        IQuestManager.Required.UpdateQuest(QuestType.Tutorial, 1, itemId, level);
}
