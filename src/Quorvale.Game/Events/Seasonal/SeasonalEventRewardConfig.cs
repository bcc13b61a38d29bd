/*
 * Holds one stage of a season's road as plain data and turns each reward and its size into a list
 * with that many entries.
 */
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>One stage of a season's road: the piece whose discovery opens it, its normal reward and its premium reward.</summary>
public sealed class SeasonalEventRewardConfig
{
    public int index;
    public RewardConfig item = new();
    public RewardConfig normalRewardData = new();
    public int normalRewardsize;
    public RewardConfig ticketRewardData = new();
    public int ticketRewardsize;
    public int rewardBuyPriceInGem;
    public int x = 100;
    public int y = 100;

    public List<RewardConfig> GetNormalReward() => Copies(normalRewardData, normalRewardsize);

    public List<RewardConfig> GetTicketNormalReward() => Copies(ticketRewardData, ticketRewardsize);

    public Picture? GetNormalRewardSprite() => normalRewardData.GetRewardSprite();

    public Picture? GetTicketRewardSprite() => ticketRewardData.GetRewardSprite();

    public int GetRewardGemCount() => rewardBuyPriceInGem;

    /// <summary>
    /// A size of 3 gives three entries, each from its own As call. Zero or less gives an empty
    /// list; without the clamp, Enumerable.Range would throw on a negative count.
    /// </summary>
    private static List<RewardConfig> Copies(RewardConfig reward, int count) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(_ => reward.As(reward.itemID, reward.level))];
}
