using Quorvale.Game.Board;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>A slot of the valley's market. Its free chest waits for the valley's tutorial to introduce it.</summary>
public sealed class MetaMarketSlotView : BaseMarketSlotView
{
    protected override bool IsFreeChestWithheld => !MetaTutorialManager.Instance.IsFreeChestShown;

    public override bool IsFreeChestSlot() => itemId == ItemIDConstant.MetaFreeChest;

    public bool IsRareChestSlot() => itemId == ItemIDConstant.RareChest && level == 1;

    protected override void ReportPurchase() => AnalyticsEventManager.Instance.AnimalKingdom_MarketPurchase(itemId, level);
}
