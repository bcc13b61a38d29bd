using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

/// <summary>An event map's quests as content gives them: the kinds that count them, every quest, and the chains' dynamic quests.</summary>
public sealed class ActiveEventQuestContent
{
    public const string FileName = "quests.json";

    /// <summary>In the order in which reports visit them.</summary>
    public required List<BaseQuest> kinds;
    public required List<QuestConfig> allQuests;

    /// <summary>For a chain, the quest offered when one of its items comes onto the board or is made by a merge.</summary>
    public Dictionary<int, int> dynamicQuestIds = [];
    public List<int> commonQuestIds = [];

    /// <summary>The file of an event map's quests, in the folder named after its event file.</summary>
    public static string FileOf(string eventFile) => $"{Path.ChangeExtension(eventFile, null)}/{FileName}";

    public static ActiveEventQuestContent Read(string eventFile)
    {
        var content = ContentFiles.Read<ActiveEventQuestContent>(FileOf(eventFile));
        var payment = new ActiveEventQuestConfigBehaviour();
        foreach (var quest in content.allQuests)
        {
            quest.nextQuest = content.FindQuest(quest.nextQuestId);
            quest.questConfigBehaviour = payment;
        }

        return content;
    }

    public static ActiveEventQuestManager BuildManager(string eventFile)
    {
        var content = Read(eventFile);
        return new ActiveEventQuestManager
        {
            quests = content.kinds,
            allQuests = content.allQuests,
            commonQuest = [.. content.commonQuestIds.Select(id => content.FindQuest(id)).OfType<QuestConfig>()],
            dynamicQuest = content.dynamicQuestIds
                .Where(entry => content.FindQuest(entry.Value) is not null)
                .ToDictionary(entry => entry.Key, entry => content.FindQuest(entry.Value)!),
        };
    }

    public QuestConfig? FindQuest(int? questId) => allQuests.Find(quest => quest.questID == questId);
}

/// <summary>Every event quest can be counted by exactly one kind, on one exact item, and ends in the plain pop-up.</summary>
internal sealed class ActiveEventQuestRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var eventFile in MapSceneDefinition.All.Values.Select(map => map.EventMap).OfType<string>())
        {
            Check(check, ActiveEventQuestContent.Read(eventFile), ActiveEventQuestContent.FileOf(eventFile));
        }
    }

    private static void Check(ContentCheck check, ActiveEventQuestContent content, string file)
    {
        for (var index = 0; index < content.allQuests.Count; index++)
        {
            var (quest, path) = (content.allQuests[index], $"$.allQuests[{index}]");
            check.Require(content.allQuests.Count(other => other.questID == quest.questID) == 1, file, path,
                $"the id {quest.questID} is used more than once");
            check.Require(content.kinds.Count(kind => kind.Handles(quest)) == 1, file, path, "exactly one kind must count it");
            check.Require(!quest.countCheck && quest.itemLevel >= 0, file, path, "an event quest counts one exact item");
            check.Require(quest.questViewType == QuestViewType.CompleteView, file, path, "an event quest ends in the plain pop-up");
            check.Require(quest.xp == 0, file, $"{path}.xp", "an event quest pays no experience");
            check.Require(quest.nextQuestId is not { } next || content.FindQuest(next) is not null, file, path,
                $"there is no quest {quest.nextQuestId}");
            check.RequireTerm(quest.title, file, $"{path}.title");
            check.RequireItem(quest.itemID, quest.itemLevel, file, path);
        }

        foreach (var (chain, questId) in content.dynamicQuestIds)
        {
            check.Require(content.FindQuest(questId) is not null, file, "$.dynamicQuestIds", $"there is no quest {questId}");
            check.RequireItem(chain, 0, file, "$.dynamicQuestIds");
        }
    }
}
