namespace Quorvale.Game.EventMap;

// TODO(EventMap): the event schedule.
public sealed class ActiveEventManager : SerializedManager<ActiveEventManager>
{
    public void Init()
    {
    }
}
