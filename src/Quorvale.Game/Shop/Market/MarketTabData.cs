namespace Quorvale.Game.Shop;

/// <summary>A pack of coins, sold for gems.</summary>
/// <param name="lableText">The term of its name.</param>
public sealed record MarketCoinSlotConfig(int coinCount, int gemsForBuyPack, string lableText, Picture iconImage);

/// <summary>What one market sells, in the order shown.</summary>
public sealed class MarketTabData
{
    public List<MarketCoinSlotConfig> marketCoinSlotData = [];
    public Dictionary<MarketTabType, List<MarketItemSlotConfig>> marketItemSlotData = [];
}
