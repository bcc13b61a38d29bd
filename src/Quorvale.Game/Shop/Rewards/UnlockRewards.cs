namespace Quorvale.Game.Shop;

/// <summary>What each level brings, by the level as the player sees it.</summary>
public sealed class UnlockRewards
{
    public const string File = "level-rewards.json";

    public OrderedDictionary<int, UnlockRewardsConfig> unlockRewards = [];

    /// <summary>The last entry serves every level that has none of its own.</summary>
    public UnlockRewardsConfig GetUnlockReward(int level) => unlockRewards.GetValueOrDefault(level) ?? unlockRewards.Values.Last();

    private sealed class Rules : IContentRules
    {
        public void Check(ContentCheck check)
        {
            var levels = ContentFiles.Read<UnlockRewards>(File).unlockRewards.Keys;
            check.Require(
                levels.Count > 0 && levels.SequenceEqual(levels.Order()), File, "unlockRewards", "it needs levels, in rising order");
        }
    }
}
