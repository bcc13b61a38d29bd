/*
 * Plays tournaments through a running game, from the first points to the pay-out after the end.
 * Merged chests or direct calls to UpdateEventPoint add to the record of the running tournament,
 * which is saved under the event id plus a suffix; reaching the entry threshold makes the player a
 * participant. Once the end has passed, the final rank decides the move between leagues and the
 * prize. Tests that click first let the game settle and close the views opened at the start, which
 * would otherwise cover the map.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Events;

/// <summary>
/// On Wednesday 5 June 2030 the week-335 tournament (1335, chest opening) runs; the week before, 1334 (merge rush),
/// has ended. A free chest made by a merge earns 10 points.
/// </summary>
public sealed class TournamentRunTests
{
    /// <summary>
    /// The ids also form the first part of the keys under which the records are saved.
    /// </summary>
    private const int Running = 1335;
    private const int LastWeek = 1334;
    private const int FreeChest = 34;

    /// <summary>
    /// Looked up on each use, because a relaunch or a manager added by a test replaces the
    /// instance.
    /// </summary>
    private static LeaderBoardManager Tournaments => LeaderBoardManager.Instance;

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    public void Tournaments_take_the_player_from_the_seventh_stored_level(int level, int buttons)
    {
        using var game = GameDriver.Start(Saves.AtLevel(level));
        game.Settle();

        Assert.Equal(buttons, Tournaments.leaderboards.Count);
        Assert.Equal(buttons, SceneLoader.FindAll<LeaderBoardButton>().Count());
        Assert.Equal(buttons, SceneLoader.FindAll<LeaderBoardMapDecoration>().Count());
    }

    [Fact]
    public void The_league_mark_on_the_island_shows_the_players_league_and_a_click_on_it_lists_the_leagues()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        game.Settle();
        game.CloseViews();
        var mark = LeagueMark;
        Assert.Equal([0], ShownMarks(mark));
        // The mark follows the new league at once; no frame has to pass between this call and the
        // check.
        Tournaments.SetLeauge(2);
        Assert.Equal([2], ShownMarks(mark));

        // The camera has to be moved first, since the click goes to a point on the screen and that
        // point is worked out after the move.
        game.LookAt(GridPoint.Under(mark.Button.Position));
        game.AssertLooksRight("league-mark");
        game.ClickAt(game.PointOf(mark.Button));
        game.Settle();
        var leagues = game.View<LeaderBoardLeaugeInfoView>();
        Assert.True(leagues.IsActive);
        Assert.True(leagues.Slots[2].currentLeaugeText.IsActiveSelf);
    }

    [Fact]
    public void The_roads_button_tells_what_the_tournament_takes_and_when_it_ends()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        game.Settle();
        game.CloseViews();
        Tournaments.ShowLeaderBoardRewardRoad(Running);
        game.Click("Show");
        var info = game.View<LeaderBoardInfoPopUp>();
        Assert.True(info.IsActive);
        Assert.Equal("Earn 50 Points to participate in the Contest", info.Description);
        // The end is Sunday 9 June at 23:59:59, so from a little past 10:00 on Wednesday 5 June
        // there are 4 days and 13 full hours left; the minutes are dropped.
        Assert.Equal("Ends in 04d:13h", info.EndTimerText);
        // The tournament is already running, so there is no start to count down to.
        Assert.Null(info.StartTimerText);
        game.AssertLooksRight("tournament-info");

        // At the end it closes itself.
        game.Clock.Now = Tournaments.GetLeaderBoard(Running)!.leaderBoardData.EndDate;
        game.Run(2);
        Assert.False(info.IsActive);
    }

    [Fact]
    public void A_player_who_never_entered_hears_at_the_end_that_the_tournament_is_over_and_may_look_at_the_leagues()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        game.Settle();
        game.CloseViews();
        // Set two seconds before the end, so that the running game itself passes it and the
        // remaining seconds leave time for the notice to open.
        game.Clock.Now = Tournaments.GetLeaderBoard(Running)!.leaderBoardData.EndDate.AddSeconds(-2);
        game.Run(12);

        var over = game.View<LeaderBoardOverPopUp>();
        // On failure the message names the views that were open instead.
        Assert.True(over.IsActive, string.Join(",", BaseView.OpenViews.Select(v => v.GetType().Name)));
        Assert.Equal("Chest Tourney", over.TitleText);
        Assert.Empty(SceneLoader.FindAll<LeaderBoardButton>());
        game.Click("Leagues");
        Assert.False(over.IsActive);
        Assert.True(game.View<LeaderBoardLeaugeInfoView>().IsActive);
    }

    [Fact]
    public void Merged_chests_earn_points_the_threshold_enters_the_player_and_the_button_shows_the_rank()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        game.Settle();
        game.CloseViews();
        var run = Tournaments.GetLeaderBoard(Running)!;
        var button = SceneLoader.FindAll<LeaderBoardButton>().Single();
        // Before the player has entered there is no rank, and the button shows a single space.
        Assert.Equal(" ", button.RankText);

        // Four merges at 10 points each give 40, just short of the 50 needed to enter.
        MergeChests(game, times: 4);
        Assert.Equal((40, false), (run.rewardProgressData.curruntPoint, run.rewardProgressData.isFirstTimeStart));
        // The record is counted as soon as the merge is done, but the button's text is given time
        // to catch up.
        game.Run(3);
        Assert.Equal("40/50", button.PointsText);

        // The fifth merge reaches 50. From then on the button drops the threshold from its text
        // and shows a rank.
        MergeChests(game, times: 1);
        game.Run(3);
        var progress = run.rewardProgressData;
        Assert.True(progress.isFirstTimeStart);
        // Reads the stored copy, so that the points are known to survive a restart and not just to
        // stand in memory.
        Assert.Equal(50, PlayerPrefbsHelper.GetJson<LeaderBoardRewardProgressData>(Running + LeaderBoardRemoteAssetData.RewardRoadDataSuffix)!.curruntPoint);
        // The stored rank counts from 0, the one on the button from 1.
        Assert.Equal((progress.curruntLeaderBoardRankIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), button.RankText);
        Assert.Equal("50", button.PointsText);
        Assert.Contains(game.NamedEvents(), name => name.StartsWith("Leaderboard_Entered", StringComparison.Ordinal));

        // The first stage opened the road with its arrow, showing the ranking of the league's 30.
        var road = run.RewardRoad!;
        // No click opens the road here; it comes up on its own after the points are counted, so
        // the test waits for it.
        game.RunUntil(() => road.IsActive);
        Assert.True(road.IsOpenState);
        Assert.Equal(30, road.Rows.Count);
        Assert.Single(road.Rows, row => row.IsOwnRow);
        game.Run(2);
        game.AssertLooksRight("tournament-road");

        // Shown again, the road's rows are new: the old ones have left the shared list, and no row doubles its reward cells.
        road.Hide();
        game.Run(1);
        Tournaments.ShowLeaderBoardRewardRoad(Running);
        game.RunUntil(() => road.IsActive);
        Assert.Equal(road.Rows.Count, LeaderBoardPlayerInfoView.SharedRows.Count);
        Assert.All(LeaderBoardPlayerInfoView.SharedRows, row => Assert.Contains(row, road.Rows));
        Assert.All(road.Rows.Take(10), row => Assert.Equal(2, row.ItemCells.Count));

        // The first stage's claim on the road pays it and closes the road.
        game.Settle();
        Assert.True(road.StageSlots.First().IsReached);
        game.Click("ClaimNormal");
        game.RunUntil(() => !road.IsActive);
        Assert.Equal([1], progress.normalClaimIndex);
    }

    [Fact]
    public void A_deed_reported_before_the_set_up_counts_once_it_is_done_and_other_deeds_count_nothing()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        game.Settle();
        // The manager from the start is already set up. It is destroyed, a step lets that take
        // effect, and a new one is added whose Init has not run yet.
        Tournaments.Object.Destroy();
        game.Step();
        SceneLoader.ActiveScene.Root.AddChild(Make(new LeaderBoardManager(LeaderBoardLeaugeConfig.Read())).Object);
        var cell = SceneLoader.FindAll<BaseCell>().First();
        // Reported before Init, this deed must be kept and then counted by Init, which gives the
        // 10 points checked below.
        Tournaments.UpdateEventPoint(FreeChest, 1, cell, [EventBehaviourType.OpenOrMergeChest]);
        Tournaments.Init();

        var progress = Tournaments.GetLeaderBoard(Running)!.rewardProgressData;
        Assert.Equal(10, progress.curruntPoint);

        // Neither of these two kinds of deed is the one this tournament takes, so the points stay
        // at 10.
        Tournaments.UpdateEventPoint(FreeChest, 1, cell, [EventBehaviourType.MergeObject, EventBehaviourType.BuilderUseEvent]);
        // The kind fits, but the points table gives nothing for the chest with 7 as the second
        // argument.
        Tournaments.UpdateEventPoint(FreeChest, 7, cell, [EventBehaviourType.OpenOrMergeChest]);
        Assert.Equal(10, progress.curruntPoint);
        // A kind listed twice counts twice: 10 + 2 * 10 = 30.
        Tournaments.UpdateEventPoint(FreeChest, 1, cell, [EventBehaviourType.OpenOrMergeChest, EventBehaviourType.OpenOrMergeChest]);
        Assert.Equal(30, progress.curruntPoint);
    }

    [Fact]
    public void After_the_end_a_participant_moves_up_a_league_sees_the_move_and_is_paid_from_the_new_leagues_table()
    {
        using var game = GameDriver.Start(store =>
        {
            Saves.AtLevel(7)(store);
            // Written before the launch, so the game starts with a participant in a tournament
            // that has already ended. The high score puts the player first, at rank 0.
            store.SetString(LastWeek + LeaderBoardRemoteAssetData.RewardRoadDataSuffix, $$"""{"eventId": {{LastWeek}}, "curruntPoint": 100000, "isFirstTimeStart": true}""");
        });
        // Taken before the ended tournament is worked through, so that the difference of 45
        // checked later covers the whole payment.
        var gems = DataManager.Gems.Value;
        game.Settle();
        game.Run(6);

        var progress = LastWeekRecord();
        Assert.Equal((0, 1, true), (progress.curruntLeaderBoardRankIndex, LeaderBoardManager.CurrentLeauge, progress.isLeaugeRewardGiven));
        // Stages 1 to 6 are marked as claimed although nobody pressed a claim button on the road.
        Assert.Equal([1, 2, 3, 4, 5, 6], progress.normalClaimIndex);
        var change = game.View<LeaderBoardLeaugeChangeView>();
        // Other views may be queued ahead of this one and are hidden until it is reached.
        QueuedViews.HideUntil(game, change);
        // The view keeps the league the player came from, 0, while the manager already holds the
        // new one, 1.
        Assert.Equal((0, 0), (change.playerRank, change.currentLeauge));
        Assert.Equal("League Up", change.TitleText);
        Assert.Equal("Acorn League", change.CurrentLeagueName);
        Assert.True(GameDriver.HasPlayed(SFXType.LeagueUp));
        Assert.Equal(gems + 45, DataManager.Gems.Value);
        var box = game.View<LeaderBoardGiftboxRewardPopup>();
        QueuedViews.HideUntil(game, box);
        Assert.Equal(0, box.rankIndex);
        game.AssertLooksRight("tournament-gift-box");
        Assert.DoesNotContain(LastWeek, SceneLoader.FindAll<LeaderBoardButton>().Select(button => button.EventID));

        // The ended tournament's road counts no time below zero.
        Assert.Equal("00:00", Tournaments.GetLeaderBoard(LastWeek)!.RewardRoad!.TimerText);

        // Closed for good: the next start sets it up no more.
        game.Relaunch();
        game.Settle();
        Assert.Null(Tournaments.GetLeaderBoard(LastWeek));
        // The league won is saved as well and outlives the restart.
        Assert.Equal(1, LeaderBoardManager.CurrentLeauge);
    }

    /// <summary>
    /// Ranks count from 0, so 0 to 9 rise, 10 to 19 stay and 20 and up fall. In the top league the
    /// first ten stay and the fall begins at rank 10. The lowest league can yield -1, which is not
    /// corrected here but by SetLeauge.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 12, 2, LeagueMove.Retained)]
    [InlineData(2, 4, 3, 3, LeagueMove.Up)]
    [InlineData(2, 4, 25, 1, LeagueMove.Down)]
    [InlineData(0, 4, 25, -1, LeagueMove.Down)]
    [InlineData(4, 4, 0, 4, LeagueMove.Retained)]
    [InlineData(4, 4, 9, 4, LeagueMove.Retained)]
    [InlineData(4, 4, 10, 3, LeagueMove.Down)]
    [InlineData(1, 4, 19, 1, LeagueMove.Retained)]
    [InlineData(1, 4, 20, 0, LeagueMove.Down)]
    public void The_first_ten_rise_the_next_ten_stay_and_the_rest_fall_but_at_the_top_none_rises(int league, int top, int rank, int next, LeagueMove move) =>
        Assert.Equal((next, move), LeaderBoardEvent.NextLeague(league, top, rank));

    [Fact]
    public void The_league_is_clamped_to_the_table()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        // The table has leagues 0 to 4, so 7 becomes 4 and -1 becomes 0. NextLeague relies on this
        // when the last of the lowest league fall.
        Tournaments.SetLeauge(7);
        Assert.Equal(4, LeaderBoardManager.CurrentLeauge);
        Tournaments.SetLeauge(-1);
        Assert.Equal(0, LeaderBoardManager.CurrentLeauge);
    }

    /// <summary>
    /// Single also demands that exactly one mark stands on the island.
    /// </summary>
    private static LeaderBoardMapDecoration LeagueMark => SceneLoader.FindAll<LeaderBoardMapDecoration>().Single();

    private static int[] ShownMarks(LeaderBoardMapDecoration mark) => [.. mark.LeagueMarks.Where(pair => pair.Value.IsActiveSelf).Select(pair => pair.Key)];

    /// <summary>
    /// Reads the record from the store, not from the live tournament, so the assertions see what
    /// was really saved.
    /// </summary>
    private static LeaderBoardRewardProgressData LastWeekRecord() =>
        PlayerPrefbsHelper.GetJson<LeaderBoardRewardProgressData>(LastWeek + LeaderBoardRemoteAssetData.RewardRoadDataSuffix)!;

    /// <summary>
    /// Each round performs one merge worth 10 points. The board is cleared first, so that the
    /// result of the last round is not in the way; two chests lie side by side and the third is
    /// dropped on one of them to make three.
    /// </summary>
    private static void MergeChests(GameDriver game, int times)
    {
        for (var merge = 0; merge < times; merge++)
        {
            game.ClearBoard();
            game.Place(FreeChest, 0, [(0, 0), (0, 1), (2, 2)], ready: true);
            game.Drag((2, 2), (0, 0));
            game.Step();
        }
    }
}
