namespace Quorvale.Game.Meta;

// TODO(Meta): the book's pages, its badge, its rewards to claim and the chains that the island's book records too.
/// <summary>The valley's book of found items, kept in the valley's record. A new entry's reward is not yet claimed.</summary>
public sealed class MetaDiscoveryManager : SerializedManager<MetaDiscoveryManager>, IDiscoveryBook
{
    private readonly Listeners<int, int> onAddToDiscovery = new();

    /// <summary>The book's page of each chain that has one.</summary>
    public Dictionary<int, DiscoveryUiConfig> discoveryUiConfigMapping { get; init; } = [];

    private static Dictionary<int, Dictionary<int, bool>> Discoveries => MetaDataManager.PlayerData.discoveries;

    public void RegisterOnAddToDiscovery(Action<int, int> listener) => onAddToDiscovery.Add(listener);

    public void RemoveOnAddToDiscovery(Action<int, int> listener) => onAddToDiscovery.Remove(listener);

    public DiscoveryUiConfig? GetDiscoveryConfigUI(int itemId) => discoveryUiConfigMapping.GetValueOrDefault(itemId);

    public bool IsItemDiscovered(int itemID, int level) => Discoveries.GetValueOrDefault(itemID)?.ContainsKey(level) == true;

    /// <summary>Some level of the chain has been found.</summary>
    public bool IsTypeDiscovered(int itemID) => Discoveries.ContainsKey(itemID);

    public void AddToDiscovery(int itemID, int level)
    {
        if (IsItemDiscovered(itemID, level))
        {
            return;
        }

        if (!Discoveries.TryGetValue(itemID, out var levels))
        {
            Discoveries[itemID] = levels = [];
        }

        levels[level] = false;
        MetaDataManager.Instance.SavePlayerData();
        onAddToDiscovery.Raise(itemID, level);
    }
}
