using System.Text.Json.Serialization;

namespace Quorvale.Game.Shop;

/// <summary>
/// Decides what a slot sells, and for how much. A random pick holds from the moment the slot has a record.
/// Each way of choosing names its "kind" with <see cref="JsonKindAttribute"/>.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class MarketBaseItemSelectConfig
{
    /// <summary>The item id or level of a slot that has nothing to sell.</summary>
    public const int Nothing = -1;

    public List<int> levels = [];
    public int purchaseCoinAmount;
    public int purchaseGemsAmount;

    private IMarket? market;
    private MarketTabType marketTabType;
    private int slotId;

    /// <summary>The chains that it names outright, for the content check.</summary>
    internal virtual IEnumerable<int> NamedChains => [];

    protected MarketSlotSaveDataConfig? Record => market?.GetSaveItem(marketTabType, slotId);

    public virtual void Init(IMarket market, MarketTabType marketTabType, int slotId) =>
        (this.market, this.marketTabType, this.slotId) = (market, marketTabType, slotId);

    public abstract int GetItemID();

    public int GetItemLevel() => Pick(levels, Record?.itemLevel);

    public virtual int GetCoinValue() => purchaseCoinAmount;

    public virtual int GetGemValue() => purchaseGemsAmount;

    /// <summary>Whether it is offered before the player has discovered its item.</summary>
    public virtual bool IsFixSlot() => false;

    public virtual bool IsFreeChest() => false;

    /// <summary>Whether its price comes from a table of the market rather than from its own amounts.</summary>
    internal virtual bool IsPricedByTable => false;

    protected static int Pick(IReadOnlyList<int> candidates, int? recorded) =>
        candidates.Count == 0 ? Nothing : recorded ?? candidates[Chance.Range(0, candidates.Count)];
}
