namespace Quorvale.Game.Shop;

/// <summary>The odds of one kind of reward, and how many entries it gives.</summary>
public sealed record RewardProbabilityConfig(IReadOnlyList<RewardWithProbability> rewardWithProbabilities, int minRange, int maxRange);

public sealed record RewardWithProbability(RewardConfig rewardConfig, float probablityInPercentage);
