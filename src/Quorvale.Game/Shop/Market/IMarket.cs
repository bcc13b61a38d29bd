namespace Quorvale.Game.Shop;

/// <summary>What tabs, slots and item choices need of a market, whichever map it belongs to.</summary>
public interface IMarket
{
    IReadOnlyList<MarketItemSlotConfig> GetItemTabData(MarketTabType marketTabType);

    MarketItemSlotConfig? GetSlotConfig(MarketTabType marketTabType, int id);

    /// <summary>Whether the player has come far enough to be offered this item in this slot.</summary>
    bool IsOffered(MarketItemSlotConfig slot, int itemId, int level);

    MarketSlotSaveDataConfig? GetSaveItem(MarketTabType marketTabType, int slotId);

    /// <summary>The purchases made in this period.</summary>
    int GetSlotBuyRemainCount(MarketTabType marketTabType, int slotId);

    void Save(MarketTabType marketTabType, int slotId, int itemId, int itemLevel, int remainBuyCount);

    /// <summary>Saves a purchase in the bubble of this visit, which stays hidden until the market closes.</summary>
    void AddRewardToBubble(int itemID, int level, int numOfQuantity);
}
