using Quorvale.Game.Content;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Meta;

/// <summary>The animal map's rewards: by the meta level as shown, or by the animal whose habitat opens.</summary>
public sealed class MetaUnlockReward : RewardsByKey<MetaUnlockRewardConfig>
{
    public const string LevelFile = "valley/level-rewards.json";
    public const string AnimalFile = "valley/animal-rewards.json";

    public static MetaUnlockReward Read(string file) => ContentFiles.Read<MetaUnlockReward>(file);

    private sealed class Rules : IContentRules
    {
        public void Check(ContentCheck check)
        {
            CheckTable<MetaUnlockReward>(check, LevelFile);
            CheckTable<MetaUnlockReward>(check, AnimalFile);

            // Experience paid by a level-up would start the next level-up inside this one.
            foreach (var (level, reward) in Read(LevelFile).unlockRewards)
            {
                check.Require(reward.xp == 0, LevelFile, $"$.unlockRewards.{level}.xp", "a level-up pays no experience");
            }
        }
    }
}

/// <summary>One meta reward. Its experience is the animal map's.</summary>
public sealed class MetaUnlockRewardConfig : UnlockRewardsConfig
{
    protected override Currency Experience => MetaDataManager.MetaXP;
}
