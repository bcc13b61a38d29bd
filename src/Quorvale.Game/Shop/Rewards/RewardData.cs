namespace Quorvale.Game.Shop;

// TODO(Shop): the reward table.
public sealed class RewardData;
