/*
 * Reads the quest rules, the book's sections and the files of quest lines, and reports faults
 * through ContentCheck. Check tests each quest's id and links, leaves its own fields to
 * CheckQuest, and ends with the ids and chains that the rules name.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Finds quests that could not be shown, finished or followed.</summary>
internal sealed class QuestRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var rules = ContentFiles.Read<QuestContent>(QuestContent.File);
        var sections = BookContent.Read().SectionsByChain();
        var entries = ContentFiles.List(QuestContent.LinesFolder)
            .SelectMany(file => ContentFiles.Read<List<QuestConfig>>(file).Select((quest, index) => (quest, file, path: $"$[{index}]")))
            .ToList();
        // Gathered across files first, since a follow-up may lie in another one. Unlike the
        // dictionary in BuildManager, a lookup accepts repeated ids, so they can be reported
        // rather than throw.
        var quests = entries.ToLookup(entry => entry.quest.questID, entry => entry.quest);

        foreach (var (quest, file, path) in entries)
        {
            check.Require(quests[quest.questID].Count() == 1, file, path, $"the id {quest.questID} is used more than once");
            // With none the quest could not be finished; two counting kinds would each subtract
            // the same deed from its one record.
            check.Require(rules.kinds.Count(kind => kind.Handles(quest)) == 1, file, path,
                $"exactly one kind in {QuestContent.File} must count it");
            check.Require(quest.nextQuestId is not { } next || quests.Contains(next), file, path, $"there is no quest {quest.nextQuestId}");
            check.Require(quest.shownChain is not { } chain || sections.ContainsKey(chain), file, path,
                $"the book has no chain {quest.shownChain}");
            CheckQuest(check, quest, file, path);
        }

        foreach (var id in rules.commonQuestIds.Concat(rules.dynamicQuestIds.Values))
        {
            check.Require(quests.Contains(id), QuestContent.File, "$", $"there is no quest {id}");
        }

        // With one quest the next index is (0 + 1) % 1 = 0, the same quest again. An empty list
        // passes, as AddCommonQuest then does nothing.
        check.Require(rules.commonQuestIds.Count != 1, QuestContent.File, "$.commonQuestIds",
            "a lone quest would lose its button when it repeats");
        foreach (var chain in rules.dynamicQuestIds.Keys)
        {
            check.RequireItem(chain, 0, QuestContent.File, "$.dynamicQuestIds");
        }
    }

    private static void CheckQuest(ContentCheck check, QuestConfig quest, string file, string path)
    {
        check.RequireTerm(quest.title, file, $"{path}.title");
        if (quest.shownChain is null)
        {
            check.RequireTerm(quest.discription, file, $"{path}.discription");
        }

        if (quest.itemID == ItemIDConstant.None)
        {
            // GetQuestIcon falls back on the item's picture, and has none to give without an item.
            check.Require(quest.questSprite is not null, file, path, "a quest without an item needs a questSprite");
        }
        else
        {
            // AnyLevel is -1, so such a quest is checked at level 0, the one its icon shows.
            check.RequireItem(quest.itemID, Math.Max(0, quest.itemLevel), file, path);
        }

        // MainGameQuestConfigBehaviour drops energy, so an amount set here would go unpaid.
        check.Require(quest.energy == 0, file, $"{path}.energy", "the island's quests never pay energy");
        check.RequireFindActions(quest.findActions, file, $"{path}.findActions");
    }
}
