using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>
/// The valley's book of found items, kept in the valley's record. A new entry's gift is not yet claimed. The chains that
/// both maps have are kept in the island's book as well: once the valley opens, such a chain's page is the island's own,
/// so that a level found or claimed through either book shows in both.
/// </summary>
public sealed class MetaDiscoveryManager(MetaBookContent book) : BaseDiscoveryManager<MetaDiscoveryManager>(book.nonDiscovaryItem, book.SectionsByChain())
{
    private readonly List<int> mainGameItem = book.mainGameItem;

    /// <summary>A book with no pages and nothing shared with the island.</summary>
    public MetaDiscoveryManager()
        : this(MetaBookContent.Empty)
    {
    }

    public override Dictionary<int, Dictionary<int, bool>> Discoveries => MetaDataManager.PlayerData.discoveries;

    public static Dictionary<int, Dictionary<int, bool>> MainDiscoveries => DataManager.PlayerData.discoveries;

    public override void AddToDiscovery(int itemID, int level)
    {
        if (IsItemDiscovered(itemID, level))
        {
            return;
        }

        if (mainGameItem.Contains(itemID))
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
        if (mainGameItem.Contains(itemID))
        {
            Record(MainDiscoveries, itemID, level, claimed: true);
            DataManager.Instance.SaveDiscovery();
        }

        base.AddRewardClaim(itemID, level);
    }

    protected override void SaveBook() => MetaDataManager.Instance.SavePlayerData();

    protected override void OnCreate()
    {
        base.OnCreate();
        AddMainGameItemTOEventItem();
        InitUnclaimedItem();

        GameplayUIManager.Instance.FindView<DiscoveryView>()?.InitDiscovery();
    }

    // A shared chain's page becomes the island's own, so that both books see every later change. Where the island's
    // book lacks the chain, as after the island's record was replaced, the valley keeps the levels that it found.
    private void AddMainGameItemTOEventItem()
    {
        foreach (var itemId in mainGameItem)
        {
            Discoveries[itemId] = MainDiscoveries.GetValueOrDefault(itemId) ?? Discoveries.GetValueOrDefault(itemId) ?? [];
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
