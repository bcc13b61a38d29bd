using System.Text.Json.Serialization;
using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>What one kind of board deed does with the points that it earns an event.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class EventBehaviourAction
{
    public EventBehaviourType eventActiontype;

    public abstract void EventAction(int eventID, int points, BaseCell cell, EventBehaviourType behaviourType);
}
