using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The event map's market, kept in the event's record. A slot offers its item once the event's book has found it, or at
/// once when it is fixed; what a visit buys gathers in one of the event's bubbles.
/// </summary>
public sealed class ActiveEventMarketManager(MarketSettings settings) : BaseMarketManager<ActiveEventMarketManager>(settings.resetHour, settings.marketTabData)
{
    public override bool IsOffered(MarketItemSlotConfig slot, int itemId, int level) =>
        slot.IsFixSlot() || ActiveEventDiscoveryManager.Current?.IsItemDiscovered(itemId, level) == true;

    protected override string? ReadRecord() => ActiveEventDataManager.Instance.GetMarketData();

    protected override void WriteRecord(string text) => ActiveEventDataManager.Instance.SaveMarketData(text);

    protected override BaseRewardBubble GetEmptyBubble() => ActiveEventRewardBubbleHelper.Instance.GetEmptyBubble();
}
