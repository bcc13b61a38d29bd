namespace Quorvale.Game.Shop;

// TODO(Shop): the other tabs.
public enum MarketTabType
{
    Coin,
    Ingredients,
}
