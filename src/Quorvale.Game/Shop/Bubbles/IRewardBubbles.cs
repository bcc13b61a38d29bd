namespace Quorvale.Game.Shop;

/// <summary>The bubbles in which a map hands out rewards.</summary>
public interface IRewardBubbles
{
    /// <param name="from">What on the map the rewards came from.</param>
    void AddNewBubble(IEnumerable<RewardConfig> rewards, INode? from = null);

    /// <summary>A hidden bubble, for the caller to fill and then switch on.</summary>
    BaseRewardBubble GetEmptyBubble(INode? from = null);
}
