namespace Quorvale.Game.Goals;

/// <summary>The island's quests as content gives them: the rules in one file, and a file for each line of quests.</summary>
public sealed class QuestContent
{
    public const string File = "quests/rules.json";
    public const string LinesFolder = "quests/lines";

    /// <summary>In the order in which reports visit them.</summary>
    public required List<BaseQuest> kinds;
    public required List<int> commonQuestIds;

    /// <summary>For a chain, the quest offered when one of its items comes onto the board.</summary>
    public required Dictionary<int, int> dynamicQuestIds;

    /// <summary>Every quest, linked to its follow-up and to its section of the book.</summary>
    public static List<QuestConfig> ReadQuests(BookContent book)
    {
        List<QuestConfig> quests = [.. ContentFiles.List(LinesFolder).SelectMany(ContentFiles.Read<List<QuestConfig>>)];
        var (sections, payment) = (book.SectionsByChain(), new MainGameQuestConfigBehaviour());
        foreach (var quest in quests)
        {
            quest.nextQuest = quests.Find(other => other.questID == quest.nextQuestId);
            quest.discoveryUiConfig = quest.shownChain is { } chain ? sections.GetValueOrDefault(chain) : null;
            quest.questConfigBehaviour = payment;
        }

        return quests;
    }

    public static QuestManager BuildManager(BookContent book)
    {
        var (rules, quests) = (ContentFiles.Read<QuestContent>(File), ReadQuests(book));
        var byId = quests.ToDictionary(quest => quest.questID);
        return new QuestManager
        {
            quests = rules.kinds,
            allQuests = quests,
            commonQuest = rules.commonQuestIds.ConvertAll(id => byId[id]),
            dynamicQuest = rules.dynamicQuestIds.ToDictionary(entry => entry.Key, entry => byId[entry.Value]),
        };
    }
}
