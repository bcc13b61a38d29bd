/*
 * Holds four amounts and either adds them to the player's currencies or plays their flights on
 * screen. GiveReward and PlayAnimaion do not call each other, but both go through ForEachAmount,
 * which matches targets to amounts.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Shop;

/// <summary>The currencies that one level brings.</summary>
public class UnlockRewardsConfig
{
    public int coins;
    public int xp;
    public int gems;
    public int energy;

    /// <summary>The experience that <see cref="xp"/> adds to.</summary>
    protected virtual Currency Experience => DataManager.XP;

    public string GetRewardString() =>
        RewardText.Of((Constant.CoinIcon, coins), (Constant.XPIcon, xp), (Constant.GemsIcon, gems), (Constant.EnergyIcon, energy));

    public virtual void GiveReward()
    {
        ForEachAmount<Currency>(
            [DataManager.Coin, Experience, DataManager.Gems, DataManager.Energy], (currency, amount) => currency.Add(amount));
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
        // Zip pairs by position, so targets must come in the order coins, xp, gems, energy; a
        // swapped array would compile and pay the wrong currency. Amounts of zero or less are
        // skipped.
        foreach (var (target, amount) in targets.Zip([coins, xp, gems, energy]).Where(pair => pair.Second > 0))
        {
            action(target, amount);
        }
    }
}
