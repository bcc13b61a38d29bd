namespace Quorvale.Game.Shop;

/// <summary>One chain, offered whether or not the player knows it.</summary>
[JsonKind("fixed")]
public sealed class MarketFixItemSelectConfig : MarketDiscoveredItemSelectConfig
{
    public override bool IsFixSlot() => true;
}
