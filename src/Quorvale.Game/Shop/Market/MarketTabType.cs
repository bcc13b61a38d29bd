namespace Quorvale.Game.Shop;

/// <summary>The tabs of the markets. The save refers to them by name.</summary>
public enum MarketTabType
{
    Coin = 0,
    Ingredients = 1,
    Houses = 2,
    Special = 3,
    Eventitem = 4,
    MetaItem = 5,
}
