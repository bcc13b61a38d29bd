namespace Quorvale.Game.Shop;

// TODO(Shop): one level's rewards.
public sealed class UnlockRewardsConfig
{
    // TODO(Shop): add the coins, experience, gems and energy.
    public void GiveReward()
    {
    }
}
