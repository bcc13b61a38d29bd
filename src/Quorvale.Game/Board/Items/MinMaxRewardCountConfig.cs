/*
 * Holds two bounds for a reward count, both 0 until set.
 */
namespace Quorvale.Game.Board;

public sealed class MinMaxRewardCountConfig
{
    public int minRewardCount;
    public int maxRewardCount;
}
