/*
 * Remembers found items in memory as pairs of id and level; adding a pair twice changes nothing,
 * and each new instance starts empty.
 */
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

// TODO(EventMap): an event map's discovery book.
public sealed class ActiveEventDiscoveryManager : SerializedManager<ActiveEventDiscoveryManager>, IDiscoveryBook
{
    private readonly HashSet<(int, int)> found = [];

    public void AddToDiscovery(int itemID, int level) => found.Add((itemID, level));

    public bool IsItemDiscovered(int itemID, int level) => found.Contains((itemID, level));
}
