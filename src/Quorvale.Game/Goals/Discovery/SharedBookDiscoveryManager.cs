using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>
/// The book of a map beside the island, some of whose chains the island has too. Those chains are kept in the island's
/// book as well: a shared chain's page is the island's own, so that a level found or claimed through either book shows in both.
/// </summary>
public abstract class SharedBookDiscoveryManager<T>(SharedBookLayout book)
    : BaseDiscoveryManager<T>(book.nonDiscovaryItem, book.SectionsByChain())
    where T : SharedBookDiscoveryManager<T>
{
    /// <summary>The chains that the island's book records too.</summary>
    protected IReadOnlyCollection<int> MainGameItem { get; } = [.. book.mainGameItem];

    public static Dictionary<int, Dictionary<int, bool>> MainDiscoveries => DataManager.PlayerData.discoveries;

    public override void AddToDiscovery(int itemID, int level)
    {
        if (IsItemDiscovered(itemID, level))
        {
            return;
        }

        if (MainGameItem.Contains(itemID))
        {
            AddToMainDiscovery(itemID, level);
        }

        Record(Discoveries, itemID, level, claimed: false);
        OnAddToDiscovery(itemID, level);
        DirectAddToClaim(itemID, level);
        SaveBook();
    }

    public override void AddRewardClaim(int itemID, int level)
    {
        if (MainGameItem.Contains(itemID))
        {
            Record(MainDiscoveries, itemID, level, claimed: true);
            DataManager.Instance.SaveDiscovery();
        }

        base.AddRewardClaim(itemID, level);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AddMainGameItemTOEventItem();
        InitUnclaimedItem();

        GameplayUIManager.Instance.FindView<DiscoveryView>()?.InitDiscovery();
    }

    /// <summary>What this book keeps of a shared chain that the island's book lacks, as after the island's record was replaced.</summary>
    protected virtual Dictionary<int, bool> PageWithoutIsland(int itemId) => Discoveries.GetValueOrDefault(itemId) ?? [];

    /// <summary>Gives each shared chain the island's page, so that both books see every later change.</summary>
    private void AddMainGameItemTOEventItem()
    {
        foreach (var itemId in MainGameItem)
        {
            Discoveries[itemId] = MainDiscoveries.GetValueOrDefault(itemId) ?? PageWithoutIsland(itemId);
        }
    }

    private void AddToMainDiscovery(int itemID, int level)
    {
        var isNew = !Holds(MainDiscoveries, itemID, level);
        Record(MainDiscoveries, itemID, level, claimed: false);
        if (isNew)
        {
            AnalyticsEventManager.Instance.LogEvent_DiscoveryInfo(itemID, level);
        }

        OnAddToDiscovery(itemID, level);
        DirectAddToClaim(itemID, level);
        DataManager.Instance.SaveDiscovery();
    }
}
