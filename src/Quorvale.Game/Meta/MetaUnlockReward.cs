namespace Quorvale.Game.Meta;

// TODO(Meta): the animal map's rewards by level and by creature.
public sealed class MetaUnlockReward
{
    public Dictionary<int, MetaUnlockRewardConfig> unlockRewards = [];

    public MetaUnlockRewardConfig? GetUnlockReward(int key) => unlockRewards.GetValueOrDefault(key);
}

public sealed class MetaUnlockRewardConfig;
