/*
 * Answers the special offer popup from the active event's balloon prices.
 */
using Quorvale.Game.EventMap;

namespace Quorvale.Game.Shop;

public sealed class ActiveEventSpecialOfferPopUpBehaviour : BaseSpecialOfferPopUpBehaviour
{
    private static BalloonItemPurchaseValues Prices => ActiveEventBalloonHelper.Instance.balloonItemPurchaseValues;

    /// <summary>
    /// The discount is always taken off here: a price of 200 with 25 percent gives 150.
    /// </summary>
    public override int GetGemsCount(int itemId, int itemLevel) => Prices.GetGemsCount(itemId, itemLevel, isActiveOffer: true);

    public override bool IsActiveOffer(int itemId, int itemLevel) => Prices.IsActiveOffer(itemId, itemLevel);

    public override int GetOfferPercentage(int itemId, int itemLevel) => Prices.GetOfferPercentage(itemId, itemLevel);
}
