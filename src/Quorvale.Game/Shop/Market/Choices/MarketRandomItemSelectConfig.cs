namespace Quorvale.Game.Shop;

/// <summary>One of several chains, drawn anew in each period.</summary>
[JsonKind("random")]
public sealed class MarketRandomItemSelectConfig : MarketBaseItemSelectConfig
{
    public List<int> itemId = [];

    internal override IEnumerable<int> NamedChains => itemId;

    public override int GetItemID() => Pick(itemId, Record?.itemId);
}
