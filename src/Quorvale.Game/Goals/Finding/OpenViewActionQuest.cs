namespace Quorvale.Game.Goals;

/// <summary>Opens a view in place of the quest's details.</summary>
[JsonKind("viewFromQuest")]
public sealed class OpenViewActionQuest : OpenView
{
    protected override void ClearTheWay() => HideQuestInfo();
}
