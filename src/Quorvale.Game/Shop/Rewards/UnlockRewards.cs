namespace Quorvale.Game.Shop;

// TODO(Shop): the level-up rewards, and their table in the item catalogue.
public sealed class UnlockRewards
{
    public Dictionary<int, UnlockRewardsConfig> unlockRewards = [];

    public UnlockRewardsConfig? GetUnlockReward(int level) => unlockRewards.GetValueOrDefault(level);
}
