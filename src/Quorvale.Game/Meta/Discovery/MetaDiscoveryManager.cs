using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>
/// The valley's book of found items, kept in the valley's record. A new entry's gift is not yet claimed. Where the island's
/// book lacks a shared chain, the valley keeps the levels that it found.
/// </summary>
public sealed class MetaDiscoveryManager(MetaBookContent book)
    : SharedBookDiscoveryManager<MetaDiscoveryManager>(book)
{
    /// <summary>A book with no pages and nothing shared with the island.</summary>
    public MetaDiscoveryManager()
        : this(MetaBookContent.Empty)
    {
    }

    public override Dictionary<int, Dictionary<int, bool>> Discoveries => MetaDataManager.PlayerData.discoveries;

    protected override void SaveBook() => MetaDataManager.Instance.SavePlayerData();
}
