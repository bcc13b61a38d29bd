/*
 * Ties the shared market logic to the main map: the period and tabs come from the settings, the
 * record lives in DataManager, and bubbles come from RewardBubbleHelper.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Shop;

/// <summary>The main map's market.</summary>
public sealed class MarketManager(MarketSettings settings) : BaseMarketManager<MarketManager>(settings.resetHour, settings.marketTabData)
{
    public MarketHousesPurchaseValues MarketHousesCoinPurchaseValues { get; } = settings.marketHousesCoinPurchaseValues;

    /// <summary>
    /// A fixed slot skips the discovery check but still has to pass the level gate.
    /// </summary>
    public override bool IsOffered(MarketItemSlotConfig slot, int itemId, int level) =>
        (slot.IsFixSlot() || DiscoveryManager.Instance.IsItemDiscovered(itemId, level)) && DataManager.Level.Value >= slot.unlockLevel;

    protected override string? ReadRecord() => DataManager.Instance.GetMarketData();

    protected override void WriteRecord(string text) => DataManager.Instance.SaveMarketData(text);

    protected override BaseRewardBubble GetEmptyBubble() => RewardBubbleHelper.Instance.GetEmptyBubble();
}
