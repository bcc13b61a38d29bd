using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>The balloon pop-up on an event map asks the event's balloons for its prices.</summary>
public sealed class ActiveEventSpecialOfferPopUpBehaviour : BaseSpecialOfferPopUpBehaviour
{
    private static ActiveEventBalloonHelper Balloons => ActiveEventBalloonHelper.Instance;

    public override int GetGemsCount(int itemId, int itemLevel) => Balloons.GetGemsCount(itemId, itemLevel);

    public override bool IsActiveOffer(int itemId, int itemLevel) => Balloons.IsActiveOffer(itemId, itemLevel);

    public override int GetOfferPercentage(int itemId, int itemLevel) => Balloons.GetOfferPercentage(itemId, itemLevel);
}
