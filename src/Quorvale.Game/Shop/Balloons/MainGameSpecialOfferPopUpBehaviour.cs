/*
 * Passes each question on to BalloonHelper.Instance when asked and keeps no prices itself, so the
 * pop-up gets the helper's current answer.
 */
namespace Quorvale.Game.Shop;

public sealed class MainGameSpecialOfferPopUpBehaviour : BaseSpecialOfferPopUpBehaviour
{
    public override int GetGemsCount(int itemId, int itemLevel) => BalloonHelper.Instance.GetGemsCount(itemId, itemLevel);

    public override bool IsActiveOffer(int itemId, int itemLevel) => BalloonHelper.Instance.IsActiveOffer(itemId, itemLevel);

    public override int GetOfferPercentage(int itemId, int itemLevel) => BalloonHelper.Instance.GetOfferPercentage(itemId, itemLevel);
}
