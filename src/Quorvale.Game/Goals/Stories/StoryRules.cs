/*
 * Reads every dialogue file and the story catalogue and reports content that could not play as
 * written. Check goes through each script's id, cast, lines and emotions, gathering ids across
 * files, and then CheckPlaces compares the catalogue's areas and cells with the island. Failures
 * are reported through the check with the file and a path to the spot.
 */
namespace Quorvale.Game.Goals;

/// <summary>Every story can be told: its characters exist and are seen, and its place is on the island.</summary>
internal sealed class StoryRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var cast = DailogueCharacterView.ReadCast();
        var clips = ContentFiles.Read<Dictionary<string, PuppetClip>>("art/characters/clips.json");
        HashSet<int> ids = [];
        foreach (var file in ContentFiles.List(DialogueConfig.Folder))
        {
            var story = DialogueConfig.Read(file);
            // Add returns false for an id met in an earlier file. StoryManager marks stories as
            // seen by id, so of two sharing one, only the first would play.
            check.Require(ids.Add(story.id), file, "$.id", $"the id {story.id} is used more than once");
            check.Require(story.characterPositions.ContainsValue(CharacterPosition.Left), file, "$.rows", "nobody stands on the left");
            foreach (var (index, line) in story.singleDailogues.Index())
            {
                var path = $"$.rows[{index}]";
                var isLeft = story.characterPositions[line.speakerConfig.characterName] == CharacterPosition.Left;
                check.Require(line.GetCurrentDialogue().Length > 0, file, path, "the line has no text");
                // With no listeners, a speaker on the left passes and one on the right fails.
                check.Require(isLeft || line.listeners.Count > 0, file, path, "a speaker on the right is hidden unless someone listens");
                // The speaker goes first, so one loop holds speaker and listeners to the same two
                // rules.
                foreach (var (name, animation) in line.listeners.Prepend(line.speakerConfig))
                {
                    var isInCast = cast.ContainsKey(DailogueCharacterView.TemplatePath + name);
                    check.Require(isInCast, file, path, $"there is no character \"{name}\"");
                    check.Require(clips.ContainsKey(animation), file, path, $"there is no emotion \"{animation}\"");
                }
            }
        }

        CheckPlaces(check, StoryCatalogue.Load());
    }

    private static void CheckPlaces(ContentCheck check, StoryCatalogue stories)
    {
        foreach (var areaId in stories.areaUnlockStory.Keys)
        {
            // An unlock story names no cell, so cell 0 stands in to look the area up.
            check.RequireCell(areaId, 0, StoryCatalogue.File, "$.areaUnlockStory");
        }

        foreach (var (areaId, entries) in stories.cellHealStoryAreaidCellID)
        {
            foreach (var cellId in entries.Select(entry => entry.cellId))
            {
                // The story waits for the cell to heal. A HealCount of 0 fails, and so does a cell
                // that is not found, with the same message.
                var isFogged = check.Island.FindCell(areaId, cellId) is { HealCount: > 0 };
                check.Require(isFogged, StoryCatalogue.File, "$.cellHealStoryAreaidCellID", $"cell {cellId} of area {areaId} has no fog");
            }
        }
    }
}
