namespace Quorvale.Game.Shop;

// TODO(Shop): the market.
public sealed class MarketManager : SerializedManager<MarketManager>
{
    public TimeSpan marketResetReaminTime => TimeSpan.Zero;
}
