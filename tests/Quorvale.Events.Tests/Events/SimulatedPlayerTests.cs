/*
 * Checks the simulated competitors of a tournament: the points their daily sessions yield between
 * two refreshes, how many carry the season pass mark, how profile ids are handed out, and how a
 * stored record that cannot be parsed is replaced. The point draws run on a bot built here and
 * need no game, while the other tests start a GameDriver before they touch the tournament, the
 * registry or the store.
 */
using Quorvale.Game.Events;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Events;

public sealed class SimulatedPlayerTests
{
    // Each session gives a fixed amount of its own, so the total tells which sessions were drawn: 9h 1, 14h 10, 20h 100.
    private static readonly (int Hour, int Points)[] Sessions = [(9, 1), (14, 10), (20, 100)];

    /// <summary>
    /// Sessions count by whole hour, so the one in the hour of the last update is drawn again:
    /// 14:20 to 14:50 still gives 10. Over several days, 3 May 21:10 lies past 20h and adds
    /// nothing, 4 May gives 111 and 5 May up to 10:05 gives 1. In the last case the end caps the
    /// draw: 100 is left of 5 May, 111 comes from 6 May, and nothing after.
    /// </summary>
    public static TheoryData<string, string, string, string, string, int> Refreshes => new()
    {
        // case, start, end, last update (empty: new), now, points drawn
        { "new on the start day at 14:20", "2030-05-01 00:00", "2030-05-07 23:59:59", "", "2030-05-01 14:20", 11 },
        { "again at 14:50 the same day", "2030-05-01 00:00", "2030-05-07 23:59:59", "2030-05-01 14:20", "2030-05-01 14:50", 10 },
        { "from 3 May 21:10 to 5 May 10:05", "2030-05-01 00:00", "2030-05-07 23:59:59", "2030-05-03 21:10", "2030-05-05 10:05", 1 + 111 },
        { "after the end, last seen 5 May 18:30", "2030-05-01 00:00", "2030-05-06 23:59:59", "2030-05-05 18:30", "2030-05-08 12:00", 111 + 100 },
    };

    [Theory]
    [MemberData(nameof(Refreshes))]
    public void A_refresh_draws_the_sessions_passed_since_the_last_one_by_hour(string moment, string start, string end, string last, string now, int points)
    {
        var sessions = Bot().botSessionConfigs.Values;
        var lastUpdate = last.Length > 0 ? At(last) : DateTime.MinValue;
        Assert.True(points == LeaderBoardBotPlayer.DrawSessions(sessions, At(start), At(end), lastUpdate, At(now)), moment);
    }

    /// <summary>
    /// A quarter is rounded down: 3 / 4 allows 0 marks and 30 / 4 allows 7. A range is accepted
    /// because the number marked is not fixed.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(30, 1, 7)]
    public void A_quarter_of_the_field_at_most_is_shown_holding_the_season_pass(int players, int fewest, int most)
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        var tournament = new LeaderBoardRemoteAssetData { dataSaveKey = 77 };
        // Key 0 is the league the field belongs to. The player stands first, followed by bots with
        // ids from 1 to players - 1.
        tournament.data.leaderBoardPlayers[0] = [new LeaderBoardUserPlayer(), .. Enumerable.Range(1, players - 1).Select(id => Bot(id))];

        tournament.InitLeaderBoardPlayer(tournament.ProgressData);

        var marked = tournament.LeaderBoardPlayers.OfType<LeaderBoardBotPlayer>().Count(bot => bot.IsMarkedAsPassHolder);
        Assert.InRange(marked, fewest, most);
        // Read back from the store, to show that the set-up also saved the field. The player's own
        // entry is written as an empty object but keeps its place, so the count still matches.
        var stored = PlayerPrefbsHelper.GetJson<LeaderBoardRewardProgressData>(tournament.rewardRoadSaveKey)!.leaderBoardPlayerData;
        Assert.Equal(players, stored.Count);
        Assert.Equal("{}", stored[0]);
    }

    [Fact]
    public void Profiles_are_handed_out_without_repeats_until_the_registry_has_redrawn_six_times()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        var registry = new LeaderboardBotManager([.. Enumerable.Range(0, 10).Select(id => new LeaderBoardBotProfileConfig { name = $"p{id}" })]);

        // Twelve requests against ten profiles cannot all differ, so the search for an unused id
        // has to give up at some point; its counter then stands at six.
        var ids = Enumerable.Range(0, 12).Select(_ => registry.GetBotId()).ToList();

        Assert.NotEqual(ids.Count, ids.Distinct().Count());
        Assert.Equal(6, registry.whileloopcount);
        // Id 10 lies one past the last profile, 9, and gets the traveller's name instead of
        // failing.
        Assert.Equal(LeaderBoardBotProfileConfig.TravellerName, registry.GetBotProfile(10).GetName());
    }

    [Fact]
    public void An_unreadable_record_is_reported_and_started_anew()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        var tournament = new LeaderBoardRemoteAssetData { dataSaveKey = 78 };
        // The text breaks off inside an array, so it cannot be parsed.
        PlayerPrefbsHelper.SetString(tournament.rewardRoadSaveKey, "{\"curruntPoint\": [");

        // Reading the property is what loads the record; the replacement is also written to the
        // store at once, as the last assertion shows.
        var record = tournament.ProgressData;

        Assert.Equal((78, 0), (record.eventId, record.curruntPoint));
        Assert.Equal(78, PlayerPrefbsHelper.GetJson<LeaderBoardRewardProgressData>(tournament.rewardRoadSaveKey)!.eventId);
    }

    private static DateTime At(string text) => DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    private static LeaderBoardBotPlayer Bot(int id = 1)
    {
        var bot = new LeaderBoardBotPlayer { id = id };
        foreach (var (session, index) in Sessions.Select((session, index) => (session, index)))
        {
            // The expected totals are exact, so maxPoint has to be exclusive: a range from 10 to
            // 11 can only yield 10.
            bot.botSessionConfigs.Add(index, new() { timeInHour = session.Hour, minPoint = session.Points, maxPoint = session.Points + 1 });
        }

        return bot;
    }
}
