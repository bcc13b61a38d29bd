/*
 * Checks the reward road of an event: how points move a player along its stages, which rewards
 * wait to be claimed, how they are collected, and how a stored record that can't be read is
 * replaced. The point and claim tests work on a bare road from Road, without a game. The damaged
 * record test needs a running game, because it goes through the saved preferences and the logger.
 */
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.EventMap;

public sealed class RewardRoadProgressTests
{
    /// <summary>
    /// Starting at 5, an award of 15 needs 5 to reach 10 and 10 more to reach 20, so it splits into
    /// 5 and 10. Reaching a threshold exactly moves the index on, as 0 plus 10 gives index 2. The
    /// index stops at 3, the last stage, and points beyond 30 are credited in one piece.
    /// </summary>
    [Theory]
    [InlineData(5, 15, new[] { 5, 10 }, 20, 3)]
    [InlineData(5, 30, new[] { 5, 10, 10, 5 }, 35, 3)]
    [InlineData(35, 5, new[] { 5 }, 40, 3)]
    [InlineData(0, 10, new[] { 10 }, 10, 2)]
    public void An_award_is_split_at_each_threshold_it_crosses(int before, int award, int[] credits, int after, int index)
    {
        var progress = Road(10, 20, 30);
        progress.AddEventPoints(before);

        var split = progress.SplitAward(award);
        split.ForEach(progress.AddEventPoints);

        Assert.Equal(credits, split);
        Assert.Equal((after, index), (progress.curruntPoint, progress.curruntIndex));
    }

    [Fact]
    public void Only_the_stage_below_the_current_one_counts_as_waiting_and_the_ticket_track_needs_the_ticket()
    {
        var progress = Road(10, 20, 30);
        // With 25 points stages 1 and 2 are reached and stage 3 is current, so stage 2 is the one
        // whose claim decides the result.
        progress.AddEventPoints(25);

        progress.AddToNormalClaim(1);
        Assert.True(progress.IsAnyNormalRewardRemainClaim());
        progress.AddToNormalClaim(2);
        Assert.False(progress.IsRewardRemainClaim());

        // Without the ticket this claim is dropped, which is why the list is still empty. Once the
        // ticket is bought, the unclaimed ticket reward of stage 2 counts as waiting.
        progress.AddToTicketClaim(1);
        Assert.Empty(progress.ticketClaimIndex);
        progress.isTicketBuy = true;
        Assert.True(progress.IsAnyTicketRewardClaimRemain());
    }

    [Fact]
    public void Collecting_gives_each_reached_stage_once_and_saves_every_claim_before_it_is_given()
    {
        var progress = Road(10, 20, 30);
        progress.isTicketBuy = true;
        progress.AddEventPoints(20);
        var saves = new List<int>();

        // The callback notes how many claims are recorded at the moment of saving. The values 1 to
        // 4 show that a claim is in its list before the save runs, and that there is one save per
        // reward, not one at the end. Rewards come stage by stage, free track before ticket track.
        var rewards = progress.CollectReachedRewards(() => saves.Add(progress.normalClaimIndex.Count + progress.ticketClaimIndex.Count));

        Assert.Equal([101, 201, 102, 202], rewards.Select(reward => reward.itemID));
        Assert.Equal([1, 2, 3, 4], saves);
        Assert.Empty(progress.CollectReachedRewards(() => saves.Add(0)));
    }

    [Fact]
    public void A_seasonal_placeholder_gives_a_coin_of_its_level_while_no_season_runs_and_an_empty_track_gives_nothing()
    {
        // No ticketRewardsize is set, so it is zero: the ticket track gives an empty list although
        // its reward data still resolves to a coin. The separate count of 2 is needed because
        // Assert.All also passes on an empty list.
        var stage = new EventRewardConfig
        {
            normalRewardData = new RewardConfig { itemID = ItemIDConstant.SeasonalEventChest_NotToUseInItem, level = 2 },
            normalRewardsize = 2,
            ticketRewardData = new RewardConfig { itemID = ItemIDConstant.SeasonalEventItem_NotToUseInItem, level = 1 },
        };

        Assert.All(stage.GetNormalReward(), reward => Assert.Equal((ItemIDConstant.Coin, 2), (reward.itemID, reward.level)));
        Assert.Equal(2, stage.GetNormalReward().Count);
        Assert.Equal(ItemIDConstant.Coin, stage.TicketRewardData().itemID);
        Assert.Empty(stage.GetTicketNormalReward());
    }

    [Fact]
    public void A_damaged_progress_text_is_reported_and_the_event_starts_from_zero()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var activeEvent = ActiveEventHelper.Instance.ActiveEventRemoteDataConfig.activeEvents[0];
        // The broken text has to be stored before Init and before ProgressData is read, so that
        // the read meets it.
        PlayerPrefbsHelper.SetString(activeEvent.RewardRoadSaveKey, "{ not a record");
        activeEvent.Init(new ActiveEventRemoteConfigEntry { sceneName = activeEvent.sceneName, dataSaveKey = activeEvent.dataSaveKey });

        var progress = activeEvent.ProgressData;

        Assert.Equal((activeEvent.dataSaveKey, 0, 1), (progress.eventId, progress.curruntPoint, progress.curruntIndex));
        Assert.Contains(game.Logger.Errors, line => line.Contains(activeEvent.dataSaveKey, StringComparison.Ordinal));
        // Reading the preference again shows that the broken text was overwritten with a readable
        // record of the same event.
        Assert.Equal(progress.eventId, PlayerPrefbsHelper.GetJson<ActiveEventRewardProgressData>(activeEvent.RewardRoadSaveKey)!.eventId);
    }

    /// <summary>A road whose stage i gives item 100 + i on the free track and 200 + i on the ticket track.</summary>
    internal static ActiveEventRewardProgressData Road(params int[] thresholds)
    {
        // Stage numbers start at 1 while i starts at 0, hence i + 1 for the index and 101 + i for
        // the item. Pass the thresholds in rising order.
        var data = new ActiveEventData
        {
            eventRewardConfigs = thresholds.Select((star, i) => new EventRewardConfig
            {
                index = i + 1,
                starPoint = star,
                normalRewardData = new RewardConfig { itemID = 101 + i },
                normalRewardsize = 1,
                ticketRewardData = new RewardConfig { itemID = 201 + i },
                ticketRewardsize = 1,
            }).ToList(),
        };
        return new ActiveEventRewardProgressData { eventId = "Event_Test", EventData = data };
    }
}
