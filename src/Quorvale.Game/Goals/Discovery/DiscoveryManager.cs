namespace Quorvale.Game.Goals;

// TODO(Goals): the discovery book.
public sealed class DiscoveryManager : SerializedManager<DiscoveryManager>
{
    public Dictionary<int, List<int>> unClaimedItem = [];

    public void RegisterOnUnClaimedItemValueChange(Action<int, int> action)
    {
    }

    private readonly HashSet<(int, int)> discovered = [];
    private readonly Listeners<int, int> onAddToDiscovery = new();

    public void AddToDiscovery(int itemId, int level)
    {
        if (discovered.Add((itemId, level)))
        {
            onAddToDiscovery.Raise(itemId, level);
        }
    }

    public bool IsItemDiscovered(int itemID, int level) => discovered.Contains((itemID, level));

    public void RegisterOnAddToDiscovery(Action<int, int> listener) => onAddToDiscovery.Add(listener);

    public void RemoveOnAddToDiscovery(Action<int, int> listener) => onAddToDiscovery.Remove(listener);
}
