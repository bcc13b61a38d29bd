namespace Quorvale.Game.Goals;

/// <summary>Gives the player a quest.</summary>
public sealed class AddQuestThing : TutorialThings
{
    public int questId;

    private QuestConfig? questConfig => QuestManager.Instance.FindQuest(questId);

    public override void Active() => QuestManager.Instance.AddNewQuest(questConfig);

    public override void Check(ContentCheck check, string file, string path) => check.RequireQuest(questId, file, path);
}
