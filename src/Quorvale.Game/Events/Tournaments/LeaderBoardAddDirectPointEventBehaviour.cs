using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>A tournament's points, counted at once where the deed was done.</summary>
[JsonKind("leaderboard-direct")]
public sealed class LeaderBoardAddDirectPointEventBehaviour : EventBehaviourAction
{
    public override void EventAction(int eventID, int points, BaseCell cell, EventBehaviourType behaviourType)
    {
        if (points > 0 && behaviourType == eventActiontype)
        {
            LeaderBoardManager.Current?.AddEventPoint(eventID, points, cell.Position);
        }
    }
}
