namespace Quorvale.Game.Shop;

/// <summary>One chain, offered once the player has discovered the level on sale.</summary>
public class MarketDiscoveredItemSelectConfig : MarketBaseItemSelectConfig
{
    public required int itemId;

    internal override IEnumerable<int> NamedChains => [itemId];

    public override int GetItemID() => itemId;
}

/// <summary>One chain, offered whether or not the player knows it.</summary>
public sealed class MarketFixItemSelectConfig : MarketDiscoveredItemSelectConfig
{
    public override bool IsFixSlot() => true;
}

/// <summary>One of several chains, drawn anew in each period.</summary>
public sealed class MarketRandomItemSelectConfig : MarketBaseItemSelectConfig
{
    public List<int> itemId = [];

    internal override IEnumerable<int> NamedChains => itemId;

    public override int GetItemID() => Pick(itemId, Record?.itemId);
}
