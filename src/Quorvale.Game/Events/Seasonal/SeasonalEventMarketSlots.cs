using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>A market slot that sells a chain of the running season, and keeps what it stored while no season runs.</summary>
public abstract class SeasonalEventSlotConfig : MarketBaseItemSelectConfig
{
    public sealed override int GetItemID() => Record?.itemId ?? SeasonChain(SeasonalEventManager.Current);

    public override bool IsFixSlot() => true;

    /// <summary>The season's chain that the slot sells, or -1 while none runs.</summary>
    protected abstract int SeasonChain(SeasonalEventManager? seasons);
}

/// <summary>The running season's chest.</summary>
[JsonKind("seasonal-chest")]
public sealed class SeasonalEventChestItemSelectConfig : SeasonalEventSlotConfig
{
    protected override int SeasonChain(SeasonalEventManager? seasons) => seasons?.GetSeasonalEvenChestItemId() ?? ItemIDConstant.None;
}

/// <summary>The running season's free chest, given away once each market period.</summary>
[JsonKind("seasonal-free-chest")]
public sealed class SeasonalEventFreeChestConfig : SeasonalEventSlotConfig
{
    public override bool IsFreeChest() => true;

    protected override int SeasonChain(SeasonalEventManager? seasons) => seasons?.GetSeasonalEventFreeChestItem() ?? ItemIDConstant.None;
}

/// <summary>A piece of the running season, priced in gems by its level.</summary>
[JsonKind("seasonal-piece")]
public sealed class SeasonalEventItemBuyConfig : SeasonalEventSlotConfig
{
    internal override bool IsPricedByTable => true;

    public override int GetGemValue() =>
        MarketManager.Current?.MarketHousesCoinPurchaseValues.GetSeasonalEventtPurchaseValue(GetItemLevel())
        ?? new MarketHousesPurchaseValues().GetSeasonalEventtPurchaseValue(GetItemLevel());

    protected override int SeasonChain(SeasonalEventManager? seasons) => seasons?.GetSeasonalEventItemId() ?? ItemIDConstant.None;
}
