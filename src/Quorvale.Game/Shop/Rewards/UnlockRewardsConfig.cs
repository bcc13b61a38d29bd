namespace Quorvale.Game.Shop;

// TODO(Shop): one level's rewards.
public sealed class UnlockRewardsConfig;
