namespace Quorvale.Game.Shop;

/// <summary>What a slot sells until the next reset, and how often it has been bought.</summary>
public sealed record MarketSlotSaveDataConfig(int buyCount, int itemId, int itemLevel);

/// <summary>The saved state of one market.</summary>
public sealed class MarketDataConfig
{
    public DateTime endTime;
    public Dictionary<MarketTabType, Dictionary<int, MarketSlotSaveDataConfig>> sloatSaveData = [];
}
