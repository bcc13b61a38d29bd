namespace Quorvale.Game.Shop;

/// <summary>One chain, offered once the player has discovered the level on sale.</summary>
[JsonKind("discovered")]
public class MarketDiscoveredItemSelectConfig : MarketBaseItemSelectConfig
{
    public required int itemId;

    internal override IEnumerable<int> NamedChains => [itemId];

    public override int GetItemID() => itemId;
}
