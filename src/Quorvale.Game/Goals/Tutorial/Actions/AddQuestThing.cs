/*
 * Looks the quest up by its id as the step starts and adds it; the content check requires that id
 * beforehand.
 */
namespace Quorvale.Game.Goals;

/// <summary>Gives the player a quest.</summary>
[JsonKind("quest")]
public class AddQuestThing : TutorialThings
{
    public int questId;

    private QuestConfig? questConfig => IQuestManager.Required.FindQuest(questId);

    public override void Active() => IQuestManager.Required.AddNewQuest(questConfig);

    public override void Check(ContentCheck check, string file, string path) => check.RequireQuest(questId, file, path);
}
