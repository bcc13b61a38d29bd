namespace Quorvale.Game.Goals;

/// <summary>What a map does when its book opens and closes. The base has no book.</summary>
public class BaseDiscoveryViewBehaviour
{
    public virtual void Show(DiscoveryView discoveryView)
    {
    }

    public virtual void Hide(DiscoveryView discoveryView)
    {
    }

    public virtual Dictionary<int, List<int>>? GetUnclaimItem()
    {
        Log.Debug("base GetUnclaimItem");
        return null;
    }

    /// <summary>The tab at which the book opens.</summary>
    public virtual DiscoveryTabType GetNotificationTabNumber(
        IReadOnlyDictionary<DiscoveryTabType, DiscoveryTabConfig> tabDetails,
        DiscoveryCharacterTab? characterDiscoveryTab) => DiscoveryTabType.Character;
}
