using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>
/// The valley's market, kept in the valley's record. It offers an item once the valley's book knows its chain, or at once
/// in a fixed slot, from the valley level that the slot names; what is bought gathers in one of the valley's bubbles.
/// </summary>
public sealed class MetaMarketManager(MetaMarketSettings settings) : BaseMarketManager<MetaMarketManager>(settings.resetHour, settings.marketTabData)
{
    public override bool IsOffered(MarketItemSlotConfig slot, int itemId, int level) =>
        (slot.IsFixSlot() || MetaDiscoveryManager.Instance.IsTypeDiscovered(itemId)) && MetaDataManager.MetaPlayerLevel.Value >= slot.unlockLevel;

    protected override string? ReadRecord() => MetaDataManager.Instance.GetMarketData();

    protected override void WriteRecord(string text) => MetaDataManager.Instance.SaveMarketData(text);

    protected override BaseRewardBubble GetEmptyBubble() =>
        (MapContext.Current?.Bubbles ?? throw new InvalidOperationException("The valley has no bubbles.")).GetEmptyBubble();
}
