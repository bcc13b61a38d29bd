using System.Text.Json.Serialization;
using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>What one kind of board deed does with the points that it earns an event: add them at once, or leave them in a token.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class EventBehaviourAction
{
    /// <summary>The point at which a token floats over its cell.</summary>
    public static readonly Vector3 TokenLift = new(0, 0.7f, 0);

    public EventBehaviourType eventActiontype;

    public abstract void EventAction(int eventID, int points, BaseCell cell, EventBehaviourType behaviourType);

    /// <summary>Only points earned by the behaviour's own kind of deed count, and only above 0.</summary>
    protected bool Acts(int points, EventBehaviourType behaviourType) => points > 0 && behaviourType == eventActiontype;
}
