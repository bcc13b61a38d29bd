/*
 * Checks the dates, ids and point tables behind the passive events, mostly on plain data with no
 * game running. Parse expands the shipped remote files for a chosen moment, so the rolling weeks
 * can be checked at many points in time. Row builds entries for the calendar, the other source,
 * whose schedule takes the same form and can be fed to PassiveEventData. Only the last test starts
 * a game, on an edited copy of the content, to see that the content check names the mistake.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Quorvale.Game.Content;
using Quorvale.Game.Events;
using Quorvale.Services;

namespace Quorvale.Game.Tests.Events;

/// <summary>Where a passive event's weeks come from: the shipped remote values, computed from the clock, or the shipped calendar.</summary>
public sealed class PassiveScheduleTests
{
    /// <summary>
    /// A Monday that counts as week 0. Event ids are 1000 plus the number of weeks since then.
    /// </summary>
    private static readonly DateTime FirstMonday = new(2024, 1, 1);

    // As the remote configuration reads them: ids may come as text.
    private static readonly JsonSerializerOptions RemoteOptions = new(ContentFiles.Options) { NumberHandling = JsonNumberHandling.AllowReadingFromString };

    [Fact]
    public void The_remote_schedule_holds_the_weeks_from_two_before_to_one_after_each_kind_in_its_own_week()
    {
        var shipped = File.ReadAllText(Path.Combine(GameDriver.ShippedContent, "remote", "PassiveEvent.json"));
        var tournaments = File.ReadAllText(Path.Combine(GameDriver.ShippedContent, "remote", "LeaderBoardEvent.json"));
        // Steps of 13 hours drift through the hours of the day, and the span crosses New Year and
        // several changes of week, where date arithmetic is most likely to slip.
        for (var now = new DateTime(2026, 12, 27, 5, 0, 0); now < new DateTime(2027, 3, 1); now = now.AddHours(13))
        {
            // For example, December 27, 2026 at 05:00 is 1091.2 days on; divided by 7 that is
            // 155.9, so week 155, and the ids expected are 1153 to 1156.
            var week = (int)Math.Floor((now - FirstMonday).TotalDays / 7);
            var schedule = Parse<PassiveEventRemoteData>(shipped, now).passiveEventRemoteData;
            // Throws if two kinds share an id, so this also checks that the weeks are distinct.
            var byWeek = schedule.Values.ToDictionary(entry => entry.eventID - 1000);
            Assert.Equal(Enumerable.Range(week - 2, 4).ToHashSet(), byWeek.Keys.ToHashSet());
            foreach (var (type, entry) in schedule)
            {
                var n = entry.eventID - 1000;
                var start = FirstMonday.AddDays(7 * n);
                // The kinds take turns in a cycle of four, so four weeks in a row hold each kind
                // once; week 155 belongs to the kind whose value is 3.
                Assert.Equal((int)type, n % 4);
                // Announced a day ahead, open for seven days to the last second, and erased two
                // weeks after the end. That late erasure is why weeks already over are still in
                // the schedule.
                Assert.Equal(
                    (start.AddDays(-1), start, start.AddDays(7).AddSeconds(-1), start.AddDays(21).AddSeconds(-1)),
                    (entry.eventAnnouncementDate, entry.startDate, entry.endDate, entry.dataEraseDate));
            }

            // The tournaments follow the same weeks, each kind two weeks on from the passive event of its name.
            var leagues = Parse<Dictionary<string, TournamentWeek>>(tournaments, now);
            Assert.Equal(byWeek.Keys.ToHashSet(), leagues.Values.Select(entry => entry.dataSaveKey - 1000).ToHashSet());
            // In week 155 the passive event has kind 3, while the tournament has (155 + 2) % 4 =
            // 1.
            Assert.All(leagues, entry => Assert.Equal((int)Enum.Parse<PassiveEventType>(entry.Key), (entry.Value.dataSaveKey - 1000 + 2) % 4));
            Assert.All(leagues.Values, entry => Assert.Equal(FirstMonday.AddDays(7 * (entry.dataSaveKey - 1000)), entry.startDate));
        }
    }

    [Fact]
    public void The_calendar_takes_per_enabled_kind_its_first_row_not_yet_erased()
    {
        // Seen from June 5, row 1 was erased the day before, row 2 is of a disabled kind, row 4
        // comes after row 3 of the same kind, and row 5 starts on June 31, which is no date. Only
        // row 3 is left.
        var calendar = new PassiveEventCalendarSO
        {
            calendarData =
            {
                [1] = Row(PassiveEventType.MergeRush, new(2030, 5, 1), new(2030, 5, 7), new(2030, 6, 4)),
                [2] = Row(PassiveEventType.OpenChest, new(2030, 6, 3), new(2030, 6, 9), new(2030, 6, 20)),
                [3] = Row(PassiveEventType.MergeRush, new(2030, 6, 3), new(2030, 6, 9), new(2030, 6, 20)),
                [4] = Row(PassiveEventType.MergeRush, new(2030, 6, 10), new(2030, 6, 16), new(2030, 6, 30)),
                [5] = new PassiveEventCalendarConfig { eventType = PassiveEventType.UseBuilder, startDate = 31, startMonth = 6, startYear = 2030 },
            },
        };
        var enabled = new Dictionary<PassiveEventType, bool>
        {
            [PassiveEventType.MergeRush] = true,
            [PassiveEventType.OpenChest] = false,
            [PassiveEventType.UseBuilder] = true,
        };

        var schedule = calendar.GetPassiveEventLocalScheduleData(enabled, new DateTime(2030, 6, 5, 10, 0, 0)).passiveEventRemoteData;

        var merge = Assert.Single(schedule).Value;
        Assert.Equal(3, merge.eventID);
        // A row carries no announcement date here, so the start serves for it. The end and the
        // erasure reach to the last second of their days.
        Assert.Equal(
            (new DateTime(2030, 6, 3), new DateTime(2030, 6, 3), new DateTime(2030, 6, 9, 23, 59, 59), new DateTime(2030, 6, 20, 23, 59, 59)),
            (merge.eventAnnouncementDate, merge.startDate, merge.endDate, merge.dataEraseDate));
    }

    [Fact]
    public void A_calendar_event_announced_at_its_start_is_never_in_the_announced_phase_and_takes_newcomers_until_six_hours_before_its_end()
    {
        var data = new PassiveEventData { passiveEventType = PassiveEventType.MergeRush };
        var calendar = new PassiveEventCalendarSO { calendarData = { [7] = Row(PassiveEventType.MergeRush, new(2030, 6, 3), new(2030, 6, 9), new(2030, 6, 20)) } };
        // The schedule is taken on June 1, before the event starts, and the row's key, 7, becomes
        // the event's id.
        data.Init(calendar.GetPassiveEventLocalScheduleData(new Dictionary<PassiveEventType, bool> { [PassiveEventType.MergeRush] = true }, new(2030, 6, 1)));

        Assert.Equal(7, data.EventID);
        Assert.True(data.IsEventHasbeenAnoucedSoon(new DateTime(2030, 6, 2, 23, 30, 0)));
        // Announcement and start fall on the same instant, so at that instant the event is already
        // past being merely announced.
        Assert.False(data.IsEventHasbeenAnouced(new DateTime(2030, 6, 3)));
        // Six hours before 23:59:59 is 17:59:59: one second earlier a newcomer is still admitted,
        // at the limit itself no longer.
        Assert.True(data.IsAbleTobeAnouced(false, new DateTime(2030, 6, 9, 17, 59, 58)));
        Assert.False(data.IsAbleTobeAnouced(false, new DateTime(2030, 6, 9, 17, 59, 59)));
    }

    [Theory]
    [InlineData(7, null, 7)]
    [InlineData(3, 4, 4)]
    public void An_energy_count_earns_its_table_entry_or_else_itself(int energy, int? entry, int points)
    {
        var data = new PassiveEventData();
        // With no entry, 7 energy earns 7 points; with the entry 4, 3 energy earns 4.
        if (entry is { } value)
        {
            data.eventEnergyStarPointData[energy] = value;
        }

        data.eventStarPointData[22] = new() { [3] = 5 };
        Assert.Equal(points, data.GetEventPoints(energy));
        // Items have no such fallback: an unknown level of item 22 and the unknown item 23 both
        // earn 0.
        Assert.Equal((5, 0, 0), (data.GetEventPoints(22, 3), data.GetEventPoints(22, 4), data.GetEventPoints(23, 3)));
    }

    [Theory]
    [InlineData("index", "3", "the stages are numbered from 1 without a gap, so stage 2 cannot be 3")]
    [InlineData("starPoint", "5", "each stage needs more points than the last")]
    [InlineData("IapOfferID", "99", "the offer 99 is not among the passive events' offers")]
    public void A_passive_event_whose_road_or_offer_does_not_hold_is_named(string key, string value, string reason)
    {
        // Declared before the game, so it is disposed after it, and the copied files outlast the
        // game that reads them.
        using var content = new ContentCopy();
        content.Edit("events/passive-events.json", json =>
        {
            var first = json["passiveEventData"]![0]!;
            if (key == "IapOfferID")
            {
                first[key] = JsonNode.Parse(value);
            }
            else
            {
                // Position 1 is the second stage, which is why the reason expected for the index
                // speaks of stage 2. The offer's id sits on the event itself and is set in the
                // other branch.
                first["eventRewardConfigs"]![1]![key] = JsonNode.Parse(value);
            }
        });
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        // Only the end of the message is compared, so the text in front of the reason is free to
        // change.
        Assert.Contains(ContentCheck.Run(), problem => problem.EndsWith(reason, StringComparison.Ordinal));
    }

    /// <summary>
    /// The dates in the text depend on now, so they are expanded before the JSON is read.
    /// </summary>
    private static T Parse<T>(string json, DateTime now) =>
        JsonSerializer.Deserialize<T>(RollingDates.Expand(json, now), RemoteOptions)!;

    /// <summary>
    /// Splits each date into the day, month and year fields of a calendar row; a time of day would
    /// be lost.
    /// </summary>
    private static PassiveEventCalendarConfig Row(PassiveEventType type, DateTime start, DateTime end, DateTime erase) => new()
    {
        eventType = type,
        startDate = start.Day,
        startMonth = start.Month,
        startYear = start.Year,
        endDate = end.Day,
        endMonth = end.Month,
        endYear = end.Year,
        dataEraseDate = erase.Day,
        dataEraseMonth = erase.Month,
        dataEraseYear = erase.Year,
    };

    /// <summary>
    /// The serializer matches these parameter names to the JSON's keys, so a renamed one would
    /// silently keep its default value.
    /// </summary>
    private sealed record TournamentWeek(int dataSaveKey, DateTime eventAnnouncementDate, DateTime startDate, DateTime endDate, DateTime dataEraseDate);
}
