namespace Quorvale.Game.Shop;

/// <summary>Where each map's balloon pop-up gets its prices.</summary>
public abstract class BaseSpecialOfferPopUpBehaviour
{
    public abstract int GetGemsCount(int itemId, int itemLevel);

    public abstract bool IsActiveOffer(int itemId, int itemLevel);

    public abstract int GetOfferPercentage(int itemId, int itemLevel);
}
