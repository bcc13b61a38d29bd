/*
 * Collects the quest ids from the files of the lines folder, once for all rules, so that
 * RequireQuest can test a reference.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Content;

public sealed partial class ContentCheck
{
    private HashSet<int> QuestIds => ReadOnce<HashSet<int>>(() =>
        [.. ContentFiles.List(QuestContent.LinesFolder).SelectMany(ContentFiles.Read<List<QuestConfig>>).Select(quest => quest.questID)]);

    public bool RequireQuest(int questId, string file, string path) =>
        Require(QuestIds.Contains(questId), file, path, $"there is no quest {questId}");
}
