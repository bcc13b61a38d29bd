namespace Quorvale.Game.Shop;

/// <summary>The currencies that one level brings.</summary>
public sealed class UnlockRewardsConfig
{
    public int coins;
    public int xp;
    public int gems;
    public int energy;

    public string GetRewardString() =>
        (coins > 0 ? $"{Constant.CoinIcon}{coins} " : "")
        + (xp > 0 ? $"{Constant.XPIcon}{xp} " : "")
        + (gems > 0 ? $"{Constant.GemsIcon}{gems} " : "")
        + (energy > 0 ? $"{Constant.EnergyIcon}{energy}" : "");

    public void GiveReward()
    {
        ForEachAmount<Currency>(
            [DataManager.Coin, DataManager.XP, DataManager.Gems, DataManager.Energy], (currency, amount) => currency.Add(amount));
    }

    public void PlayAnimaion(INode origin)
    {
        var effects = VFXView.Instance;
        ForEachAmount(
            [effects.CoinAnimation, effects.XpAnimation, effects.GemsAnimation, effects.EnergyAnimation],
            (flight, amount) => flight.UIStartAnimation(origin.Object.Position, amount));
    }

    private void ForEachAmount<T>(T[] targets, Action<T, int> action)
    {
        foreach (var (target, amount) in targets.Zip([coins, xp, gems, energy]).Where(pair => pair.Second > 0))
        {
            action(target, amount);
        }
    }
}
