namespace Quorvale.Game.Goals;

/// <summary>The record of every item that the player has had on the island, and of which of their gifts are still unopened.</summary>
public sealed class DiscoveryManager(BookContent book) : SerializedManager<DiscoveryManager>, IDiscoveryBook
{
    internal const string MissingChainMessage = "<color=red>RemoveAllFromUnClaimItem</color>";

    private readonly List<int> nonDiscovaryItem = book.nonDiscovaryItem;
    private readonly Dictionary<int, DiscoveryUiConfig> discoveryUiConfigMapping = book.SectionsByChain();
    private readonly Listeners<int, int> onUnClaimedItemValueChange = new();
    private readonly Listeners<int, int> onAddToDiscovery = new();

    /// <summary>The levels whose gift waits, by chain. A chain is listed only while it has any.</summary>
    public Dictionary<int, List<int>> UnClaimedItem { get; set; } = [];

    /// <summary>Chain, level, and whether its gift was claimed.</summary>
    public Dictionary<int, Dictionary<int, bool>> Discoveries => DataManager.PlayerData.discoveries;

    /// <summary>What was seen on the animal map, which cannot change while the island is open.</summary>
    public Dictionary<int, Dictionary<int, bool>>? MetaDiscoveries { get; private set; }

    public void RegisterOnUnClaimedItemValueChange(Action<int, int> action) => onUnClaimedItemValueChange.Add(action);

    public void RemoveOnUnClaimedItemValueChange(Action<int, int> action) => onUnClaimedItemValueChange.Remove(action);

    public void RegisterOnAddToDiscovery(Action<int, int> action) => onAddToDiscovery.Add(action);

    public void RemoveOnAddToDiscovery(Action<int, int> action) => onAddToDiscovery.Remove(action);

    public bool IsItemDiscovered(int itemID, int level) => Holds(Discoveries, itemID, level) || IsMetaItemDiscovered(itemID, level);

    public bool IsMetaItemDiscovered(int itemID, int level) => Holds(MetaDiscoveries, itemID, level);

    public bool IsTypeDiscovered(int itemID) => Discoveries.ContainsKey(itemID);

    /// <summary>Asks the saved record. True also for an item that it does not hold.</summary>
    public bool IsDiscoveredItemClaim(int itemID, int level) => !Holds(Discoveries, itemID, level) || Discoveries[itemID][level];

    /// <summary>Asks the waiting gifts. True also for an item that is not discovered.</summary>
    public bool IsItemClaimed(int itemId, int itemlevel) => UnClaimedItem.GetValueOrDefault(itemId)?.Contains(itemlevel) != true;

    public bool IsAnyCharactersItemUnclaim(int itemType) =>
        UnClaimedItem.ContainsKey(itemType) || UnClaimedItem.ContainsKey(ItemIDConstant.Character);

    /// <summary>The end of the unbroken run of discovered levels, or -1. The chain's top level never counts.</summary>
    public int GetMaxLevelDiscoverItem(int itemId) =>
        Enumerable.Range(0, Math.Max(0, ItemCatalogManager.Instance.GetItemMaxLevel(itemId)))
            .TakeWhile(level => IsItemDiscovered(itemId, level)).Count() - 1;

    public DiscoveryUiConfig? GetDiscoveryConfigUI(int itemId)
    {
        if (!discoveryUiConfigMapping.TryGetValue(itemId, out var section))
        {
            Log.Error("discoveryUiConfigMapping not found");
        }

        return section;
    }

    public void AddToDiscovery(int itemID, int level)
    {
        if (IsItemDiscovered(itemID, level))
        {
            return;
        }

        Record(itemID, level, claimed: false);
        AnalyticsEventManager.Instance.LogEvent_DiscoveryInfo(itemID, level);
        if (itemID == ItemIDConstant.Character)
        {
            CharacterManager.Current?.AddNewCharacter(itemID, level);
        }

        onAddToDiscovery.Raise(itemID, level);
        DirectAddToClaim(itemID, level);
        DataManager.Instance.SaveDiscovery();
    }

    /// <summary>Marks a gift as claimed, which also makes its item discovered.</summary>
    public void AddRewardClaim(int itemID, int level)
    {
        Record(itemID, level, claimed: true);
        RemoveFromUnclaimedItem(itemID, level);
        DataManager.Instance.SaveDiscovery();
    }

    public void DirectAddToClaim(int itemID, int level)
    {
        if (nonDiscovaryItem.Contains(itemID))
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

    /// <summary>Forgets whole chains, without saving or telling anyone.</summary>
    public void RemoveItems(IEnumerable<int> eventItemtypeList)
    {
        foreach (var itemId in eventItemtypeList)
        {
            Discoveries.Remove(itemId);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MetaDiscoveries = MetaDataManager.Current?.GetLocalSavePlayerData()?.discoveries;
        InitUnclaimedItem();
        GameplayUIManager.Instance.GetView<DiscoveryView>().InitDiscovery();
        RemoveNonDiscoveryItemFromDiscovery();
        GameplayUIManager.Instance.GetView<MainView>().SetDiscoveryNotification(ItemIDConstant.None, 0);
    }

    private static bool Holds(Dictionary<int, Dictionary<int, bool>>? record, int itemID, int level) =>
        record?.GetValueOrDefault(itemID)?.ContainsKey(level) == true;

    private void Record(int itemID, int level, bool claimed)
    {
        Discoveries.TryAdd(itemID, []);
        Discoveries[itemID][level] = claimed;
    }

    private void InitUnclaimedItem()
    {
        foreach (var (itemId, levels) in Discoveries)
        {
            foreach (var (level, _) in levels.Where(entry => !entry.Value))
            {
                AddToUnclaimedItem(itemId, level);
            }
        }
    }

    // A chain may have stopped paying since its gifts were recorded.
    private void RemoveNonDiscoveryItemFromDiscovery()
    {
        foreach (var itemId in nonDiscovaryItem.Where(UnClaimedItem.ContainsKey))
        {
            UnClaimedItem[itemId].ToList().ForEach(level => DirectAddToClaim(itemId, level));
        }
    }
}
