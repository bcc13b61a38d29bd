/*
 * Checks the dates and rewards of the two events. The first test expands the shipped rows for many
 * moments, without starting a game, and compares the dates with a fortnightly rhythm in which the
 * two slots take turns. The others start a game and look at the configuration it builds, once with
 * the shipped content and once with a row that overrides the first event.
 */
using System.Globalization;
using Quorvale.Game.Content;
using Quorvale.Game.EventMap;
using Quorvale.Services;

namespace Quorvale.Game.Tests.EventMap;

/// <summary>The shipped rows compute the events' dates from the clock, so that one event or the next can be joined on any date.</summary>
public sealed class EventDatesTests
{
    /// <summary>
    /// The rhythm is counted from this Monday. Monday 10 June 2030 is 2352 days later, a multiple
    /// of 14, so it belongs to slot 0, and 3 June, with a remainder of 7, belongs to slot 1.
    /// </summary>
    private static readonly DateTime FirstMonday = new(2024, 1, 1);

    private static readonly string ShippedRows = File.ReadAllText(Path.Combine(GameDriver.ShippedContent, "remote", "ActiveEvent.json"));

    [Fact]
    public void Each_slot_shows_its_earliest_week_not_yet_erased_under_a_key_of_its_start()
    {
        // The range crosses a year's end and covers more than two fortnights. As 7 and 24 share no
        // factor, the steps reach every hour of the day within a week.
        for (var now = new DateTime(2026, 12, 28, 3, 0, 0); now < new DateTime(2027, 2, 1); now = now.AddHours(7))
        {
            var rows = RowsAt(now);
            Assert.Equal(2, rows.Count);
            // The position of a row is its slot, which decides the Mondays it may start on.
            foreach (var (row, slot) in rows.Select((row, slot) => (row, slot)))
            {
                var start = row.startDate;
                Assert.Equal(slot * 7, (int)(start - FirstMonday).TotalDays % 14);
                Assert.Equal(TimeSpan.Zero, start.TimeOfDay);
                Assert.Equal(
                    (start.AddDays(-1), start.AddDays(7).AddHours(6), start.AddDays(12), "Event_" + start.ToString("yyyyMMdd", CultureInfo.InvariantCulture)),
                    (row.eventAnnouncementDate, row.endDate, row.dataEraseDate, row.dataSaveKey));
                // A slot's weeks lie 14 days apart, so the week before must already be erased and
                // this one not. A week that starts on 10 June is erased on the 22nd at 00:00, and
                // after that the slot shows the one of 24 June.
                Assert.True(row.dataEraseDate >= now && row.dataEraseDate.AddDays(-14) < now, $"{now}: slot {slot} starts {start}");
            }

            Assert.NotEqual(rows[0].sceneName, rows[1].sceneName);
            // One week runs until 06:00 on the Monday when the next begins, and the next is
            // announced a day before its start, so the two overlap.
            Assert.Contains(rows, row => Schedule(row).IsEventHasbeenAnouced(now)
                || (Schedule(row).IsEventActive(now) && Schedule(row).IsAbleTobeAnouced(false, now)));
        }
    }

    [Fact]
    public void Every_road_rises_from_stage_one_and_pays_only_items_of_the_other_maps()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var config = ActiveEventHelper.Instance.ActiveEventRemoteDataConfig;
        // The range holds the chains 300 to 399.
        var eventChains = Enumerable.Range(300, 100).ToHashSet();

        Assert.Equal(2, config.activeEvents.Count);
        foreach (var data in config.activeEvents.Select(activeEvent => activeEvent.activeEventData))
        {
            foreach (var road in new[] { data.eventRewardConfigs, data.metaEventRewardConfigs, data.metaAndSeasonalEventRewardConfigs })
            {
                Assert.Equal(Enumerable.Range(1, road.Count), road.Select(stage => stage.index));
                // Each stage is paired with the next, so equal points fail as well as falling
                // ones.
                Assert.True(road.Count >= 15 && road.Zip(road.Skip(1)).All(pair => pair.First.starPoint < pair.Second.starPoint));
                Assert.DoesNotContain(road, stage => eventChains.Contains(stage.normalRewardData.itemID) || eventChains.Contains(stage.ticketRewardData.itemID));
                Assert.All(road, stage => Assert.NotNull(stage.GetNormalRewardSprite()));
            }

            Assert.True(data.GemBuyPrice > 0 && data.Logo is not null && data.PopupPicture is not null);
        }
    }

    [Fact]
    public void The_rows_in_force_replace_the_events_scenes_keys_and_dates_by_position()
    {
        const string Override = """
            { "ActiveEvent": [{ "sceneName": "Elsewhere", "dataSaveKey": "Event_Moved", "eventAnnouncementDate": "2030-06-04T00:00:00",
              "startDate": "2030-06-05T00:00:00", "endDate": "2030-06-12T06:00:00", "dataEraseDate": "2030-06-17T00:00:00" }] }
            """;
        // The override has a single row for two events, so only the first can change.
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { RemoteConfig = Override });
        var config = ActiveEventHelper.Instance.ActiveEventRemoteDataConfig;

        var moved = config.GetActiveEventRemoteAssetData("Elsewhere")!;
        Assert.Same(config.activeEvents[0], moved);
        Assert.Equal(("Event_Moved", new DateTime(2030, 6, 12, 6, 0, 0)), (moved.dataSaveKey, moved.activeEventData.EndDate));
        // The progress must follow the new key too, or it would belong to another event than the
        // save.
        Assert.Equal("Event_Moved", moved.ProgressData.eventId);

        // The second event has no row, so it keeps what its asset says.
        Assert.Equal(("GlowcapHollow", "Event_GlowcapHollow"), (config.activeEvents[1].sceneName, config.activeEvents[1].dataSaveKey));
    }

    /// <summary>
    /// Expanding the rows for a given moment lets a test choose any date without moving a game's
    /// clock.
    /// </summary>
    private static List<ActiveEventRemoteConfigEntry> RowsAt(DateTime now) =>
        ContentFiles.Parse<List<ActiveEventRemoteConfigEntry>>(RollingDates.Expand(ShippedRows, now), "ActiveEvent");

    /// <summary>
    /// A schedule needs only the row's dates, so it can be asked about a moment without the event
    /// being set up in a game.
    /// </summary>
    private static ActiveEventData Schedule(ActiveEventRemoteConfigEntry row)
    {
        var data = new ActiveEventData();
        data.Init(row);
        return data;
    }
}
