using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>Adds the points to the passive event at once, flying from the cell to its button.</summary>
[JsonKind("direct")]
public sealed class AddDirectPointToMerge : EventBehaviourAction
{
    public override void EventAction(int eventID, int points, BaseCell cell, EventBehaviourType behaviourType)
    {
        if (Acts(points, behaviourType))
        {
            PassiveEventManager.Current?.AddEventPoint(eventID, points, cell.Position);
        }
    }
}

/// <summary>Leaves the points in a token over the cell, which the player taps to collect them.</summary>
[JsonKind("token")]
public sealed class GeneratePointInObject : EventBehaviourAction
{
    public override void EventAction(int eventID, int points, BaseCell cell, EventBehaviourType behaviourType)
    {
        if (Acts(points, behaviourType))
        {
            EventPointObjectHelper.Current?.AddNewEventObject(new EventPointDataConfig
            {
                point = points,
                eventID = eventID,
                potision = new(cell.Position + TokenLift),
            });
        }
    }
}
