namespace Quorvale.Game.Events;

// TODO(Events): the passive events.
public sealed class PassiveEventManager : SerializedManager<PassiveEventManager>
{
    public void Init()
    {
    }

    public EventBehaviourType GetRunnigEventType() => EventBehaviourType.None;

    public void UpdateEventPoint(int itemId, int level, BaseCell cell, IReadOnlyList<EventBehaviourType> types)
    {
    }

    public void UpdateEventPoint(int energyCount, BaseCell cell, IReadOnlyList<EventBehaviourType> types)
    {
    }
}
