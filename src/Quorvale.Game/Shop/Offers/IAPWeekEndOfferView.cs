namespace Quorvale.Game.Shop;

/// <summary>The offer that returns every weekend. Nobody presents it.</summary>
public sealed class IAPWeekEndOfferView(IAPWeekEndOfferDataConfig offer) : IAPOfferView(offer)
{
    protected override string BuyTerm => "Buy For Free";

    protected override Picture? Presenter => null;
}
