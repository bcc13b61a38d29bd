namespace Quorvale.Game.Events;

// TODO(Events): the passive events.
public sealed class PassiveEventManager : SerializedManager<PassiveEventManager>
{
    private readonly Listeners onInitDone = new();

    public void Init() => onInitDone.Raise();

    public void RegisterOnInitDone(Action listener) => onInitDone.Add(listener);

    public EventBehaviourType GetRunnigEventType() => EventBehaviourType.None;

    public void UpdateEventPoint(int itemId, int level, BaseCell cell, IReadOnlyList<EventBehaviourType> types)
    {
    }

    public void UpdateEventPoint(int energyCount, BaseCell cell, IReadOnlyList<EventBehaviourType> types)
    {
    }
}
