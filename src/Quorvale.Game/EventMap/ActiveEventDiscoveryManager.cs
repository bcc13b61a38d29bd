using Quorvale.Game.Framework;
using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

// TODO(EventMap): an event map's discovery book.
public sealed class ActiveEventDiscoveryManager : SerializedManager<ActiveEventDiscoveryManager>, IDiscoveryBook
{
    public void AddToDiscovery(int itemID, int level)
    {
    }
}
