/*
 * Checks how a tournament record turns its points into a stage, how far the road's bar is filled,
 * and when a reward still waits to be claimed. Everything runs on plain objects with stages at
 * 100, 250 and 500 points, without a running game.
 */
using Quorvale.Game.Events;

namespace Quorvale.Game.Tests.Events;

public sealed class TournamentProgressTests
{
    [Theory]
    [InlineData(0, 1, 100, 0, false)]
    [InlineData(260, 3, 500, 250, false)]
    [InlineData(500, 3, 500, 250, true)]
    [InlineData(600, 3, 500, 250, true)]
    public void The_stage_in_progress_is_the_first_not_reached_or_the_last(int points, int stage, int current, int previous, bool complete)
    {
        // With 260 points the stages at 100 and 250 are reached, so stage 3 is in progress, from
        // 250 to 500. At 600 there is no further stage, so the last one stays and counts as
        // complete.
        var record = Record(points);
        Assert.Equal((stage, current, previous, complete),
            (record.GetCurrentRewardIndex(), record.GetCurrentIndexStar(), record.GetPreviousIndexStar(), record.IsReachMaxLevel()));
    }

    /// <summary>
    /// The fill is the finished stages plus the share of the current one, divided by the stage
    /// number: (2 + 125 / 250) / 3 = 0.8333. A stage without width adds no share, so (1 + 0) / 2 =
    /// 0.5, and stage 0 gives 0 instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 375, 250, 500, 0.8333f)]
    [InlineData(1, 50, 0, 100, 0.5f)]
    [InlineData(3, 500, 250, 500, 1f)]
    [InlineData(2, 100, 100, 100, 0.5f)]
    [InlineData(0, 0, 0, 0, 0f)]
    public void The_bar_spans_the_stages_up_to_the_one_in_progress(int stage, int points, int previous, int current, float fill) =>
        Assert.Equal(fill, LeaderBoardRewardRoadPopUp.StageBarFill(stage, points, previous, current), precision: 3);

    [Fact]
    public void A_reward_waits_once_points_were_counted_for_a_stage_not_yet_claimed()
    {
        // Points alone make no reward wait: curruntRewardIndex is still at its default here.
        var record = Record(260);
        Assert.False(record.IsRewardRemainClaim());

        record.curruntRewardIndex = 3;
        record.AddToNormalClaim(1);
        record.AddToNormalClaim(2);
        // Claiming the same stage twice must leave a single entry in the list.
        record.AddToNormalClaim(2);
        Assert.Equal([1, 2], record.normalClaimIndex);
        Assert.True(record.IsRewardRemainClaim());
        record.AddToNormalClaim(3);
        Assert.False(record.IsRewardRemainClaim());
    }

    private static LeaderBoardRewardProgressData Record(int points)
    {
        var definition = new LeaderBoardData
        {
            eventRewardConfigs = [Stage(1, 100), Stage(2, 250), Stage(3, 500)],
        };
        return new LeaderBoardRewardProgressData { curruntPoint = points, EventData = definition };
    }

    private static LeaderBoardRewardConfig Stage(int index, int points) => new() { index = index, starPoint = points, normalRewardsize = 1 };
}
