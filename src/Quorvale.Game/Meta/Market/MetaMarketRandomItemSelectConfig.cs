using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>One of several chains that the valley's book knows, drawn anew in each period. None known: the slot has nothing.</summary>
[JsonKind("valley-random")]
public sealed class MetaMarketRandomItemSelectConfig : MarketBaseItemSelectConfig
{
    public List<int> itemId = [];

    internal override IEnumerable<int> NamedChains => itemId;

    public override int GetItemID()
    {
        if (itemId.Count == 0)
        {
            return Nothing;
        }

        if (Record is { } record)
        {
            return record.itemId;
        }

        List<int> discoveredIds = [.. itemId.Where(MetaDiscoveryManager.Instance.IsTypeDiscovered)];
        return Pick(discoveredIds, null);
    }
}
