namespace Quorvale.Game.Shop;

/// <param name="isActiveOffer">Whether the discount is pointed out. It is given either way.</param>
public sealed record BalloonItemBuyConfig(int gemsPurchaseCount, bool isActiveOffer = false, int offerPercentage = 0);

/// <summary>The prices of what balloons sell. An item without one gets no balloon.</summary>
public sealed class BalloonItemPurchaseValues
{
    public const int NoLevel = -1;

    private const int UnlistedPrice = 100;

    /// <summary>By chain id and level.</summary>
    public Dictionary<int, Dictionary<int, BalloonItemBuyConfig>> purchaseValue = [];

    public int GetFirstLevel(int itemId) => purchaseValue.GetValueOrDefault(itemId) is { Count: > 0 } levels ? levels.Keys.Min() : NoLevel;

    /// <param name="isActiveOffer">Takes the discount off.</param>
    public int GetGemsCount(int itemID, int itemLevel, bool isActiveOffer) => Find(itemID, itemLevel) is var (price, _, percentage)
        ? price - (isActiveOffer ? price * percentage / 100 : 0)
        : UnlistedPrice;

    public int GetOfferPercentage(int itemID, int itemLevel) => Find(itemID, itemLevel)?.offerPercentage ?? 0;

    public bool IsActiveOffer(int itemID, int itemLevel) => Find(itemID, itemLevel)?.isActiveOffer ?? false;

    public bool CanAddBallon(int itemId, int level) => Find(itemId, level) is not null;

    private BalloonItemBuyConfig? Find(int itemId, int level) => purchaseValue.GetValueOrDefault(itemId)?.GetValueOrDefault(level);
}
