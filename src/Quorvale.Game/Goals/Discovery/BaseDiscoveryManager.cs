using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>
/// A map's book of found items and of the gifts that still wait in it. Each map says where its book is kept and what
/// happens when an item is first found; the waiting gifts, the claims and their events work alike on every map.
/// </summary>
public abstract class BaseDiscoveryManager<T>(IEnumerable<int> nonDiscovaryItem, Dictionary<int, DiscoveryUiConfig> discoveryUiConfigMapping)
    : SerializedManager<T>, IDiscoveryBook
    where T : BaseDiscoveryManager<T>
{
    internal const string MissingChainMessage = "<color=red>RemoveAllFromUnClaimItem</color>";

    private readonly Listeners<int, int> onUnClaimedItemValueChange = new();
    private readonly Listeners<int, int> onAddToDiscovery = new();

    /// <summary>The levels whose gift waits, by chain. A chain is listed only while it has any.</summary>
    public Dictionary<int, List<int>> UnClaimedItem { get; set; } = [];

    /// <summary>Chain, level, and whether its gift was claimed.</summary>
    public abstract Dictionary<int, Dictionary<int, bool>> Discoveries { get; }

    /// <summary>The chains whose discoveries pay nothing: their gifts are claimed the moment they are found.</summary>
    protected IReadOnlyCollection<int> NonDiscovaryItem { get; } = [.. nonDiscovaryItem];

    public void RegisterOnUnClaimedItemValueChange(Action<int, int> action) => onUnClaimedItemValueChange.Add(action);

    public void RemoveOnUnClaimedItemValueChange(Action<int, int> action) => onUnClaimedItemValueChange.Remove(action);

    public void RegisterOnAddToDiscovery(Action<int, int> action) => onAddToDiscovery.Add(action);

    public void RemoveOnAddToDiscovery(Action<int, int> action) => onAddToDiscovery.Remove(action);

    public virtual bool IsItemDiscovered(int itemID, int level) => Holds(Discoveries, itemID, level);

    /// <summary>The book has a page for the chain, found levels or not.</summary>
    public bool IsTypeDiscovered(int itemID) => Discoveries.ContainsKey(itemID);

    /// <summary>Asks the saved record. True also for an item that it does not hold.</summary>
    public bool IsDiscoveredItemClaim(int itemID, int level) => !Holds(Discoveries, itemID, level) || Discoveries[itemID][level];

    /// <summary>Asks the waiting gifts. True also for an item that is not discovered.</summary>
    public bool IsItemClaimed(int itemId, int itemlevel) => UnClaimedItem.GetValueOrDefault(itemId)?.Contains(itemlevel) != true;

    public bool IsAnyCharactersItemUnclaim(int itemType) =>
        UnClaimedItem.ContainsKey(itemType) || UnClaimedItem.ContainsKey(ItemIDConstant.Character);

    public DiscoveryUiConfig? GetDiscoveryConfigUI(int itemId)
    {
        if (!discoveryUiConfigMapping.TryGetValue(itemId, out var section))
        {
            Log.Error("discoveryUiConfigMapping not found");
        }

        return section;
    }

    public abstract void AddToDiscovery(int itemID, int level);

    /// <summary>Marks a gift as claimed, which also makes its item discovered.</summary>
    public virtual void AddRewardClaim(int itemID, int level)
    {
        Record(Discoveries, itemID, level, claimed: true);
        RemoveFromUnclaimedItem(itemID, level);
        SaveBook();
    }

    public void DirectAddToClaim(int itemID, int level)
    {
        if (NonDiscovaryItem.Contains(itemID))
        {
            AddRewardClaim(itemID, level);
        }
        else
        {
            AddToUnclaimedItem(itemID, level);
        }
    }

    public void AddToUnclaimedItem(int itemID, int level)
    {
        if (IsItemClaimed(itemID, level))
        {
            UnClaimedItem.TryAdd(itemID, []);
            UnClaimedItem[itemID].Add(level);
        }

        onUnClaimedItemValueChange.Raise(itemID, level);
    }

    public void RemoveFromUnclaimedItem(int itemID, int level)
    {
        if (!UnClaimedItem.TryGetValue(itemID, out var levels) || !levels.Remove(level))
        {
            return;
        }

        if (levels.Count == 0)
        {
            UnClaimedItem.Remove(itemID);
        }

        onUnClaimedItemValueChange.Raise(itemID, level);
    }

    /// <summary>If any gift of a chain waits, claims every level of it, seen or not.</summary>
    public void RemoveAllFromUnClaimItem(int itemId)
    {
        if (ItemCatalogManager.Instance.GetItemContainer(itemId) is not { } container)
        {
            Log.Debug(MissingChainMessage);
        }
        else if (UnClaimedItem.ContainsKey(itemId))
        {
            foreach (var level in container.items.Keys)
            {
                AddRewardClaim(itemId, level);
            }

            UnClaimedItem.Remove(itemId);
        }
    }

    protected static bool Holds(Dictionary<int, Dictionary<int, bool>>? record, int itemID, int level) =>
        record?.GetValueOrDefault(itemID)?.ContainsKey(level) == true;

    protected static void Record(Dictionary<int, Dictionary<int, bool>> record, int itemID, int level, bool claimed)
    {
        record.TryAdd(itemID, []);
        record[itemID][level] = claimed;
    }

    /// <summary>Stores the map's book with its record.</summary>
    protected abstract void SaveBook();

    protected void OnAddToDiscovery(int itemID, int level) => onAddToDiscovery.Raise(itemID, level);

    /// <summary>Lists again every gift that the saved book says is still unclaimed.</summary>
    protected void InitUnclaimedItem()
    {
        foreach (var (itemId, levels) in Discoveries)
        {
            foreach (var (level, _) in levels.Where(entry => !entry.Value))
            {
                AddToUnclaimedItem(itemId, level);
            }
        }
    }
}
