namespace Quorvale.Game.Shop;

// TODO(Shop): the offers.
public sealed class IAPOfferManager : SerializedManager<IAPOfferManager>
{
    public bool ShowCoinOneTimeOffer() => false;

    public bool ShowGemOneTimeOffer() => false;

    public bool ShowEnergyOneTimeOffer() => false;

    public bool isActiveStarterOffer { get; private set; }

    public bool IsStarterOfferEnd => false;

    public bool IsDecoyOfferEnable => false;

    public bool IsActivePermanentOffer => false;

    public bool IsPassiveEventOfferId(int offerId) => false;

    public void ShowIAPOffer(int offerId, Action? successAction)
    {
    }
}
