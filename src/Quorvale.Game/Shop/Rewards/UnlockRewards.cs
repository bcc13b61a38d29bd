namespace Quorvale.Game.Shop;

/// <summary>What each level brings, by the level as the player sees it.</summary>
public sealed class UnlockRewards : RewardsByKey<UnlockRewardsConfig>
{
    public const string File = "level-rewards.json";

    private sealed class Rules : IContentRules
    {
        public void Check(ContentCheck check) => CheckTable<UnlockRewards>(check, File);
    }
}
