using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An event map's book of found items, kept in the event's record, with a gift to claim for each level. Its key items open
/// the event's areas. A shared chain that the island's book lacks starts with an empty page.
/// </summary>
public sealed class ActiveEventDiscoveryManager(EventMapSettings book)
    : SharedBookDiscoveryManager<ActiveEventDiscoveryManager>(book)
{
    /// <summary>A book with no pages and nothing shared with the island.</summary>
    public ActiveEventDiscoveryManager()
        : this(EventMapSettings.Empty)
    {
    }

    public override Dictionary<int, Dictionary<int, bool>> Discoveries => EventDiscoveries;

    public static Dictionary<int, Dictionary<int, bool>> EventDiscoveries => ActiveEventDataManager.EventPlayerData.discoveries;

    protected override Dictionary<int, bool> PageWithoutIsland(int itemId) => [];

    protected override void SaveBook() => ActiveEventDataManager.Instance.SavePlayerData();
}

/// <summary>The event's book opens at the first tab whose gifts wait, or else at the event's own items.</summary>
public sealed class EventDiscoveryBehaviour : BookViewBehaviour<ActiveEventDiscoveryManager>
{
    public override DiscoveryTabType GetNotificationTabNumber(
        IReadOnlyDictionary<DiscoveryTabType, DiscoveryTabConfig> tabDetails,
        DiscoveryCharacterTab? characterDiscoveryTab) => FirstWaitingTab(tabDetails, DiscoveryTabType.ActiveEventItem);
}

/// <summary>Lets a cell of the book read the event's book.</summary>
public sealed class EventDiscoveryInfo : BookDiscoveryInfo<ActiveEventDiscoveryManager>;

/// <summary>Takes the chain toast's chains from the event's book.</summary>
public sealed class ActiveEventAreaToastMessageBehaviour : BaseAreaToastMessageBehaviour
{
    public override DiscoveryUiConfig? GetDiscoveryConfigUI(int itemId) => ActiveEventDiscoveryManager.Current?.GetDiscoveryConfigUI(itemId);
}
