using Quorvale.Game.Shop;

namespace Quorvale.Game.State;

/// <summary>Coins. A spend beyond the balance opens the coin offer or the market instead.</summary>
public sealed class CurrencyCoin : Currency
{
    private const int CoinTab = 0;

    public override void Add(int value, Action? successAction = null, Vector3 position = default)
    {
        if (!TryAdd(value, successAction, position) && IAPOfferManager.Current?.ShowCoinOneTimeOffer() != true)
        {
            GameplayUIManager.Instance.FindView<MarketView>()?.Show(CoinTab);
        }
    }
}
