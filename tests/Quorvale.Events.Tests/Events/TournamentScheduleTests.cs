/*
 * Checks where tournaments get their dates and keys: from the weekly schedule served to the game,
 * from a served schedule with an empty entry, and from the local calendar, which is filtered by
 * kind and by how long its data lasts. The last test covers the look-ups of points, rank rewards
 * and entry text, with their fallbacks. The calendar is built on plain objects, while a served
 * schedule is read from LeaderBoardHelper after a game has started.
 */
using Quorvale.Game.Events;

namespace Quorvale.Game.Tests.Events;

public sealed class TournamentScheduleTests
{
    /// <summary>
    /// Weeks are counted from this Monday. 3 June 2030 is 2345 days later, which makes it week 335
    /// and gives the key 1335.
    /// </summary>
    private static readonly DateTime FirstMonday = new(2024, 1, 1);

    /// <summary>
    /// The moments lie in the middle of a week, half an hour before a week ends on a Sunday, and
    /// half a minute after one has begun on a Monday.
    /// </summary>
    [Theory]
    [InlineData("2030-06-05 10:00")]
    [InlineData("2031-02-09 23:30")]
    [InlineData("2027-11-29 00:00:30")]
    public void The_served_schedule_holds_the_weeks_from_two_before_to_one_after_this_one_one_of_each_kind(string moment)
    {
        var now = DateTime.Parse(moment, System.Globalization.CultureInfo.InvariantCulture);
        using var game = GameDriver.Start(Saves.AtLevel(7), new DriverOptions { StartTime = now });
        var week = (int)Math.Floor((now - FirstMonday).TotalDays / 7);

        var schedule = LeaderBoardHelper.Instance.Schedule;
        Assert.Equal(4, schedule.Count);
        foreach (var occurrence in Enumerable.Range(week - 2, 4))
        {
            // The kinds take turns week by week, so four weeks in a row fill the schedule with one
            // entry of each. Week 335, for example, gives (335 + 2) % 4 = 1.
            var entry = schedule[(LeaderBoardEventType)((occurrence + 2) % 4)];
            var monday = FirstMonday.AddDays(7 * occurrence);
            Assert.Equal(1000 + occurrence, entry.dataSaveKey);
            // A tournament is announced the day before its Monday and ends one second before the
            // next Monday; its data is kept for two more weeks.
            Assert.Equal(
                (monday.AddDays(-1), monday, monday.AddDays(7).AddSeconds(-1), monday.AddDays(21).AddSeconds(-1)),
                (entry.eventAnnouncementDate, entry.startDate, entry.endDate, entry.dataEraseDate));
        }

        // Every configured tournament takes the dates and key of its kind.
        var tournament = LeaderBoardHelper.Instance.LeaderBoardRemoteAssetData.Single(t => t.leaderBoardEventType == (LeaderBoardEventType)((week + 2) % 4));
        Assert.Equal((1000 + week, true), (tournament.EventID, tournament.data.IsEventActive(now.AddSeconds(1))));
    }

    /// <summary>An empty entry in a served schedule counts as a missing one: the other kinds keep theirs.</summary>
    [Fact]
    public void A_served_schedule_with_an_empty_entry_keeps_the_other_kinds()
    {
        // Shared by both served schedules below, so that the two entries differ only in their
        // keys.
        const string Dates = """
            "eventAnnouncementDate": "2030-06-02T00:00:00", "startDate": "2030-06-03T00:00:00",
            "endDate": "2030-06-09T23:59:59", "dataEraseDate": "2030-06-23T23:59:59"
            """;
        using var game = GameDriver.Start(Saves.AtLevel(12), new DriverOptions
        {
            StartTime = new DateTime(2030, 6, 5, 10, 0, 0),
            RemoteConfig = $$"""
                {
                  "LeaderBoardEvent": { "MergeRush": null, "OpenChest": { "dataSaveKey": 1003, {{Dates}} } },
                  "PassiveEvent": { "passiveEventRemoteData": { "MergeRush": null, "OpenChest": { "eventID": 1005, {{Dates}} } } }
                }
                """,
        });
        game.Run(3);

        // A null entry in either schedule must not stop the start, so the map has to be reached
        // first.
        Assert.True(GameDriver.IsMapReady);
        Assert.Equal([LeaderBoardEventType.OpenChest], LeaderBoardHelper.Instance.Schedule.Keys);
        Assert.Equal(1003, LeaderBoardHelper.Instance.LeaderBoardRemoteAssetData.Single(t => t.leaderBoardEventType == LeaderBoardEventType.OpenChest).EventID);
    }

    [Fact]
    public void The_local_calendar_takes_the_first_row_of_each_flagged_kind_whose_data_lasts()
    {
        // Seen from 8 March, row 7 fails because its kind is switched off, and row 8 because its
        // data was erased on 1 March. Row 9 is the first that remains for its kind, so row 10 is
        // passed over.
        var calendar = new LeaderboardEventCalendarSO();
        calendar.calendarData.Add(7, Row(LeaderBoardEventType.OpenChest, erase: 20));
        calendar.calendarData.Add(8, Row(LeaderBoardEventType.MergeRush, erase: 1));
        calendar.calendarData.Add(9, Row(LeaderBoardEventType.MergeRush, erase: 20));
        calendar.calendarData.Add(10, Row(LeaderBoardEventType.MergeRush, erase: 25));
        var manage = new LeaderboardEventManageConfig
        {
            isActiveEvent = { [LeaderBoardEventType.MergeRush] = true, [LeaderBoardEventType.OpenChest] = false },
        };

        var schedule = calendar.BuildSchedule(manage, new DateTime(2030, 3, 8, 12, 0, 0));

        var entry = Assert.Single(schedule).Value;
        Assert.Equal(9, entry.dataSaveKey);
        // The dates cover whole days: the start falls at midnight, the end and the erasure on the
        // last second of their day. Row sets no announcement date, and the announcement then
        // equals the start.
        Assert.Equal(
            (new DateTime(2030, 3, 5), new DateTime(2030, 3, 5), new DateTime(2030, 3, 11, 23, 59, 59), new DateTime(2030, 3, 20, 23, 59, 59)),
            (entry.eventAnnouncementDate, entry.startDate, entry.endDate, entry.dataEraseDate));
    }

    [Fact]
    public void Points_and_rank_rewards_fall_back_as_the_tables_say_and_the_entry_text_joins_its_terms()
    {
        var definition = new LeaderBoardData
        {
            eventStarPointData = { [22] = new() { [3] = 5 } },
            eventEnergyStarPointData = { [4] = 9 },
            eventBehaviourType = EventBehaviourType.OpenOrMergeChest,
        };

        // An item or level missing from the table earns 0 points.
        Assert.Equal((5, 0, 0), (definition.GetEventPoints(22, 3), definition.GetEventPoints(22, 4), definition.GetEventPoints(23, 3)));
        // An amount of energy missing from its table counts as that many points: 4 is listed and
        // gives 9, 6 is not and gives 6.
        Assert.Equal((9, 6), (definition.GetEventPoints(4), definition.GetEventPoints(6)));
        Assert.Equal(("Earn", "Points to participate in the Contest"), LeaderBoardData.EntryTerms(definition.eventBehaviourType));
        // A tournament without a kind gets the same terms as the chest one.
        Assert.Equal(("Earn", "Points to participate in the Contest"), LeaderBoardData.EntryTerms(EventBehaviourType.None));

        using var game = GameDriver.Start(Saves.AtLevel(7));
        Assert.Equal("Earn 50 Points to participate in the Contest", definition.GetDescription());
        // No rank rewards are defined here, so the default of 120 energy and nothing else is
        // returned.
        var missing = definition.GetRankReward(3);
        Assert.Equal((120, 0, 0, null), (missing.energyCount, missing.gemCount, missing.coinCount, missing.rewardData));
    }

    /// <summary>
    /// The tournament's days are fixed at 5 to 11 March 2030; a test varies just the kind and the
    /// day of erasure.
    /// </summary>
    private static LeaderboardEventCalendarConfig Row(LeaderBoardEventType type, int erase) => new()
    {
        eventType = type,
        startDate = 5,
        startMonth = 3,
        startYear = 2030,
        endDate = 11,
        endMonth = 3,
        endYear = 2030,
        dataEraseDate = erase,
        dataEraseMonth = 3,
        dataEraseYear = 2030,
    };
}
