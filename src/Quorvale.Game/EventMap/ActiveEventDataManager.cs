namespace Quorvale.Game.EventMap;

// TODO(EventMap): an event map's save.
public sealed class ActiveEventDataManager : SerializedManager<ActiveEventDataManager>
{
    public void AddToEventUnlockArea(int areaId)
    {
    }
}
