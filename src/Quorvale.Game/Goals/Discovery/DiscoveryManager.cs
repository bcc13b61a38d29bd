using Quorvale.Game.Board;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>The record of every item that the player has had on the island, and of which of their gifts are still unopened.</summary>
public sealed class DiscoveryManager(BookContent book)
    : BaseDiscoveryManager<DiscoveryManager>(book.nonDiscovaryItem, book.SectionsByChain())
{
    public override Dictionary<int, Dictionary<int, bool>> Discoveries => DataManager.PlayerData.discoveries;

    /// <summary>What was seen on the animal map, which cannot change while the island is open.</summary>
    public Dictionary<int, Dictionary<int, bool>>? MetaDiscoveries { get; private set; }

    public override bool IsItemDiscovered(int itemID, int level) => base.IsItemDiscovered(itemID, level) || IsMetaItemDiscovered(itemID, level);

    public bool IsMetaItemDiscovered(int itemID, int level) => Holds(MetaDiscoveries, itemID, level);

    /// <summary>The end of the unbroken run of discovered levels, or -1. The chain's top level never counts.</summary>
    public int GetMaxLevelDiscoverItem(int itemId) =>
        Enumerable.Range(0, Math.Max(0, ItemCatalogManager.Instance.GetItemMaxLevel(itemId)))
            .TakeWhile(level => IsItemDiscovered(itemId, level)).Count() - 1;

    public override void AddToDiscovery(int itemID, int level)
    {
        if (IsItemDiscovered(itemID, level))
        {
            return;
        }

        Record(Discoveries, itemID, level, claimed: false);
        AnalyticsEventManager.Instance.LogEvent_DiscoveryInfo(itemID, level);
        if (itemID == ItemIDConstant.Character)
        {
            CharacterManager.Current?.AddNewCharacter(itemID, level);
        }

        OnAddToDiscovery(itemID, level);
        DirectAddToClaim(itemID, level);
        SaveBook();
    }

    /// <summary>Forgets whole chains, without saving or telling anyone.</summary>
    public void RemoveItems(IEnumerable<int> eventItemtypeList)
    {
        foreach (var itemId in eventItemtypeList)
        {
            Discoveries.Remove(itemId);
        }
    }

    protected override void SaveBook() => DataManager.Instance.SaveDiscovery();

    protected override void OnCreate()
    {
        base.OnCreate();
        MetaDiscoveries = MetaDataManager.Current?.GetLocalSavePlayerData()?.discoveries;
        InitUnclaimedItem();
        GameplayUIManager.Instance.GetView<DiscoveryView>().InitDiscovery();
        RemoveNonDiscoveryItemFromDiscovery();
        GameplayUIManager.Instance.GetView<MainView>().SetDiscoveryNotification(ItemIDConstant.None, 0);
    }

    // A chain may have stopped paying since its gifts were recorded.
    private void RemoveNonDiscoveryItemFromDiscovery()
    {
        foreach (var itemId in NonDiscovaryItem.Where(UnClaimedItem.ContainsKey))
        {
            UnClaimedItem[itemId].ToList().ForEach(level => DirectAddToClaim(itemId, level));
        }
    }
}
