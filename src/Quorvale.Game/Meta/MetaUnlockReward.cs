using Quorvale.Game.Board;
using Quorvale.Game.Shop;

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

            foreach (var (animal, reward) in Read(AnimalFile).unlockRewards.Where(entry => entry.Value.landmark is not null))
            {
                check.RequireItem(reward.landmark!.itemId, reward.landmark.level, AnimalFile, $"$.unlockRewards.{animal}.landmark");
                check.Supply.AddOnMap(BuildInSceneName.META_GAMEPLAY_SCENE, reward.landmark.itemId, reward.landmark.level, AnimalFile);
            }
        }
    }
}

/// <summary>One meta reward. Its experience is the animal map's.</summary>
public sealed class MetaUnlockRewardConfig : UnlockRewardsConfig
{
    /// <summary>A landmark that goes into the landmark storage, to be stood in place of another.</summary>
    public ItemIdAndLevelConfig? landmark;

    protected override Currency Experience => MetaDataManager.MetaXP;

    public override void GiveReward()
    {
        base.GiveReward();
        if (landmark is { } won)
        {
            MetaLandmarkStorageManager.Instance.AddItem(won.itemId, won.level);
        }
    }
}
