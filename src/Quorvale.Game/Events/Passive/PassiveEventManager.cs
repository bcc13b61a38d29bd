namespace Quorvale.Game.Events;

// TODO(Events): the passive events.
public sealed class PassiveEventManager : SerializedManager<PassiveEventManager>
{
    public void Init()
    {
    }

    public EventBehaviourType GetRunnigEventType() => EventBehaviourType.None;
}
