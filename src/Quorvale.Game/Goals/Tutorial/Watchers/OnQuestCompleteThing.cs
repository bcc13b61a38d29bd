/*
 * Compares the id of each quest that the quest manager reports as completed with the configured
 * one. Active only subscribes and does not look up whether the quest is complete already.
 */
namespace Quorvale.Game.Goals;

/// <summary>Waits for a quest to be completed.</summary>
[JsonKind("onQuestComplete")]
public sealed class OnQuestCompleteThing : StepWatcher
{
    public int questId;

    public override void Active() => IQuestManager.Required.RegisterOnQuestComplete(OnQuestComplete);

    public override void Deactive() => IQuestManager.Required.DeregisterOnQuestComplete(OnQuestComplete);

    public override void Check(ContentCheck check, string file, string path) => check.RequireQuest(questId, file, path);

    private void OnQuestComplete(int completedId) => RaiseIf(completedId == questId);
}
