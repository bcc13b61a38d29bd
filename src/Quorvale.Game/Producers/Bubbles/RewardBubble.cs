namespace Quorvale.Game.Producers;

// TODO(Producers): showing, saving and popping the bubble.
public sealed class RewardBubble : Component
{
    private readonly List<RewardConfig> rewards = [];

    public void InitWithReward(List<RewardConfig> added) => rewards.AddRange(added);
}
