using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>One stage of a tournament's road: reached at a total of points, it gives some of one item.</summary>
public sealed class LeaderBoardRewardConfig
{
    public int index;
    public RewardConfig normalRewardData = new();
    public int normalRewardsize;
    public int starPoint;
    public int x = 100;
    public int y = 100;

    public List<RewardConfig> GetNormalReward() => [.. Enumerable.Repeat(normalRewardData, Math.Max(0, normalRewardsize))];

    public Picture? GetNormalRewardSprite() => normalRewardData.GetRewardSprite();
}
