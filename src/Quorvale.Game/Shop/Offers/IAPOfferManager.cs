namespace Quorvale.Game.Shop;

// TODO(Shop): the offers.
public sealed class IAPOfferManager : SerializedManager<IAPOfferManager>
{
    public bool ShowCoinOneTimeOffer() => false;

    public bool ShowGemOneTimeOffer() => false;

    public bool ShowEnergyOneTimeOffer() => false;
}
