/*
 * Gives an empty event name, and takes points and Init calls without changing anything.
 */
namespace Quorvale.Game.EventMap;

// TODO(EventMap): the event schedule.
public sealed class ActiveEventManager : SerializedManager<ActiveEventManager>, IEventPointIntake
{
    public string GetEventName() => "";

    public void AddPoint(Vector3 position, int itemId, int level)
    {
    }

    public void Init()
    {
    }
}
