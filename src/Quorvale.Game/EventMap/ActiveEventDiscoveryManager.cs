namespace Quorvale.Game.EventMap;

// TODO(EventMap): an event map's discovery book.
public sealed class ActiveEventDiscoveryManager : SerializedManager<ActiveEventDiscoveryManager>
{
    public void AddToDiscovery(int itemId, int level)
    {
    }
}
