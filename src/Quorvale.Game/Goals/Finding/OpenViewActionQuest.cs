namespace Quorvale.Game.Goals;

/// <summary>Opens a view in place of the quest's details.</summary>
public sealed class OpenViewActionQuest : OpenView
{
    protected override void ClearTheWay() => HideQuestInfo();
}
