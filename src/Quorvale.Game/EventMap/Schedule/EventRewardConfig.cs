using System.Diagnostics.CodeAnalysis;
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// One stage of a reward road, of the active event or of a passive event: its point threshold, what its free and its
/// golden-ticket tracks give, what reaching it pays, and the gem price at which the so-close offer sells it.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "normalRewardData is the stored reward, NormalRewardData() the one it stands for now.")]
public sealed class EventRewardConfig
{
    public int index;
    public RewardConfig normalRewardData = new();
    public int normalRewardsize;
    public RewardConfig ticketRewardData = new();
    public int ticketRewardsize;

    /// <summary>The point total at which the stage is reached, counted from the road's start.</summary>
    public int starPoint;
    public int rewardBuyPriceInGem;
    public int rewardEnergyCount;
    public int rewardGemCountCount;
    public int x = 100;
    public int y = 100;

    public RewardConfig NormalRewardData() => Resolve(normalRewardData);

    public RewardConfig TicketRewardData() => Resolve(ticketRewardData);

    public List<RewardConfig> GetNormalReward() => Enumerable.Range(0, normalRewardsize).Select(_ => NormalRewardData()).ToList();

    public List<RewardConfig> GetTicketNormalReward() => Enumerable.Range(0, ticketRewardsize).Select(_ => TicketRewardData()).ToList();

    public Picture? GetNormalRewardSprite() => NormalRewardData().GetRewardSprite();

    public Picture? GetTicketRewardSprite() => TicketRewardData().GetRewardSprite();

    public int GetRewardGemCount() => rewardBuyPriceInGem;

    // The seasonal placeholders are resolved at every call, so a stage claimed after the seasonal event ended gives a
    // coin of the stored level.
    private static RewardConfig Resolve(RewardConfig stored)
    {
        var seasonal = SeasonalEventManager.Current;
        var itemId = stored.itemID switch
        {
            ItemIDConstant.SeasonalEventChest_NotToUseInItem => seasonal?.GetSeasonalEvenChestItemId() ?? ItemIDConstant.None,
            ItemIDConstant.SeasonalEventItem_NotToUseInItem => seasonal?.GetSeasonalEventItemId() ?? ItemIDConstant.None,
            var id => id,
        };
        return new RewardConfig { itemID = itemId == ItemIDConstant.None ? ItemIDConstant.Coin : itemId, level = stored.level };
    }
}
