namespace Quorvale.Game.Shop;

/// <summary>Adds a currency and flies it from an element of the interface to its counter. An amount of 0 gives nothing.</summary>
public static class CurrencyGift
{
    public static void Coins(int amount, INode from) => Give(DataManager.Coin, VFXView.Instance.CoinAnimation, amount, from);

    public static void Gems(int amount, INode from) => Give(DataManager.Gems, VFXView.Instance.GemsAnimation, amount, from);

    public static void Energy(int amount, INode from) => Give(DataManager.Energy, VFXView.Instance.EnergyAnimation, amount, from);

    public static void Give(Currency currency, CurrencyAnimation flight, int amount, INode from)
    {
        if (amount > 0)
        {
            currency.Add(amount);
            flight.UIStartAnimation(from.Object.Position, amount);
        }
    }
}
