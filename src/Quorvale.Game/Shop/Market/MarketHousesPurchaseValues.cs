namespace Quorvale.Game.Shop;

/// <summary>The prices of items that a slot chooses by the player's progress.</summary>
public sealed class MarketHousesPurchaseValues
{
    private const int NoPrice = -1;
    private const int UnlistedSeasonalPrice = 99;

    /// <summary>Coins, by a castle's piece chain and level.</summary>
    public Dictionary<int, Dictionary<int, int>> marketHousesPurchaseValues = [];

    /// <summary>Gems, by the level of a seasonal piece.</summary>
    public Dictionary<int, int> SeasonalEventPeacePurchaseValue = [];

    public int GetPurchaseAmount(int castleId, int castleItemLevel) =>
        marketHousesPurchaseValues.GetValueOrDefault(castleId)?.GetValueOrDefault(castleItemLevel, NoPrice) ?? NoPrice;

    public int GetSeasonalEventtPurchaseValue(int level) => SeasonalEventPeacePurchaseValue.GetValueOrDefault(level, UnlistedSeasonalPrice);
}
