namespace Quorvale.Game.Shop;

// TODO(Shop): the offer views' content, read from content/shops/offer-views.json.
public sealed class IAPViewData;
