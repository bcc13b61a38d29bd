/*
 * Checks the shipped seasonal events from two sides. The date tests expand the shipped records for
 * a chosen clock, parse them and, where seasons matter, hand them to a freshly parsed season list,
 * all without starting a game. The content tests start a game, because the content check and the
 * item catalogue work on loaded content. Records come out with last month first and this month
 * second, and the assertions index them in that order.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Events;
using Quorvale.Services;

namespace Quorvale.Game.Tests.Events;

/// <summary>The shipped seasons are computed from the clock: last month's and this month's, each with the authored season of its month.</summary>
public sealed class SeasonDatesTests
{
    /// <summary>
    /// The raw text still holds dates to be computed, so it can be read once and shared; RecordsAt
    /// expands it anew for each clock.
    /// </summary>
    private static readonly string ShippedRecords = File.ReadAllText(Path.Combine(GameDriver.ShippedContent, "remote", "SeasonalEvent.json"));

    /// <summary>
    /// The January case steps back over the year's end to December, the second ends a leap February
    /// on the 29th, and the third is a plain month of 30 days.
    /// </summary>
    [Theory]
    [InlineData("2027-01-01T00:00:00", "season-2026-12", "season-2027-01", "2027-01-31T23:59:59")]
    [InlineData("2028-02-29T23:59:58", "season-2028-01", "season-2028-02", "2028-02-29T23:59:59")]
    [InlineData("2030-06-05T10:00:00", "season-2030-05", "season-2030-06", "2030-06-30T23:59:59")]
    public void The_list_holds_last_month_and_this_month(string now, string previousId, string currentId, string currentEnd)
    {
        var records = RecordsAt(DateTime.Parse(now, CultureInfo.InvariantCulture));

        Assert.Equal([previousId, currentId], records.Select(record => record.eventID));
        // An end date is the last second of its month: 2026-12-31T23:59:59 plus one second is
        // 2027-01-01T00:00:00, so no moment falls between two seasons.
        Assert.Equal(records[0].endDate.AddSeconds(1), records[1].startDate);
        Assert.Equal((1, TimeSpan.Zero), (records[1].startDate.Day, records[1].startDate.TimeOfDay));
        Assert.Equal(DateTime.Parse(currentEnd, CultureInfo.InvariantCulture), records[1].endDate);
        // The first case's clock is the very second its season starts and the second's is one
        // second before its end, so this also holds the edges of the active span.
        Assert.True(records[1].IsEventActive(DateTime.Parse(now, CultureInfo.InvariantCulture)) && !records[0].IsEventActive(DateTime.Parse(now, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Each_served_month_gets_its_own_copy_of_the_season_that_its_month_count_takes()
    {
        var asset = ShippedSeasons();
        // A clock in June yields the records of May and June; the added one has an id without a
        // year and month, so no season can be found for it.
        var records = RecordsAt(new DateTime(2030, 6, 5)).Append(new SeasonalEventRemoteConfigEntry { eventID = "spring-fair" }).ToList();

        asset.ForServedEvents(records);

        // May takes the second season and June the third; an id that names no month has no season.
        Assert.Equal(["season-2030-05", "season-2030-06"], asset.eventRemoteAssetData.Select(entry => entry.EventID));
        Assert.Equal(
            [asset.seasons[1].seasonalEventData.eventName, asset.seasons[2].seasonalEventData.eventName],
            asset.eventRemoteAssetData.Select(entry => entry.seasonalEventData.eventName));
        // One authored season serves several months of a year, so the served entry must be a copy:
        // writing a month's id into the authored one would carry it over to the next month.
        Assert.NotSame(asset.seasons[2].seasonalEventData, asset.eventRemoteAssetData[1].seasonalEventData);
        Assert.Equal("", asset.seasons[2].seasonalEventData.eventID);
        Assert.Equal("season-2030-06", asset.eventRemoteAssetData[1].dataSaveKey);
    }

    /// <summary>A season added for one month leaves every other month with the season it had, the running one too.</summary>
    [Fact]
    public void A_new_season_takes_only_the_months_it_names()
    {
        var asset = ShippedSeasons();
        // Index 0 is January 2030 and index 23 December 2031, so month % 12 is the calendar month
        // less one, and two years show that the pattern repeats.
        var before = Enumerable.Range(0, 24).Select(month => asset.SeasonOf($"season-{new DateTime(2030, 1, 1).AddMonths(month):yyyy-MM}")).ToList();
        var fifth = new SeasonalEventRemoteAssetData { months = [4] };
        // April has to leave the first season before another takes it, as a month may belong to
        // one season only.
        asset.seasons[0].months.Remove(4);
        asset.seasons.Add(fifth);

        var after = Enumerable.Range(0, 24).Select(month => asset.SeasonOf($"season-{new DateTime(2030, 1, 1).AddMonths(month):yyyy-MM}")).ToList();

        // Indexes 3 and 15 are April 2030 and April 2031.
        Assert.Equal([fifth, fifth], after.Where((_, month) => month % 12 == 3));
        Assert.Equal(before.Where((_, month) => month % 12 != 3), after.Where((_, month) => month % 12 != 3));
        Assert.Equal(4, before.Distinct().Count());
    }

    /// <summary>
    /// The first season holds months 12, 4 and 8. Adding 1 collides with the season that has
    /// January, dropping 8 leaves August to nobody, and 13 lies outside the calendar.
    /// </summary>
    [Theory]
    [InlineData(0, "[12, 4, 8, 1]", "month 1 is taken by 2 seasons, not by one")]
    [InlineData(0, "[12, 4]", "month 8 is taken by 0 seasons, not by one")]
    [InlineData(3, "[3, 7, 11, 13]", "a season takes at least one month, each from 1 to 12")]
    public void A_year_whose_months_do_not_each_take_one_season_is_named(int season, string months, string reason)
    {
        using var content = new ContentCopy();
        // The edit goes into a copy and precedes the start, so the game loads the changed months
        // while the shipped file stays as it is.
        content.Edit("events/seasons.json", json => json["seasons"]![season]!["months"] = JsonNode.Parse(months));
        using var game = GameDriver.Start(Saves.NewGame, content.Options with { WaitsForMap = false });

        // Only the file name and the reason are matched, and other problems may stand in the list
        // beside this one.
        Assert.Contains(ContentCheck.Run(), problem => problem.StartsWith("events/seasons.json", StringComparison.Ordinal) && problem.EndsWith(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_season_has_three_chains_two_roads_of_one_stage_a_level_and_pieces_that_earn_and_sell()
    {
        using var game = GameDriver.Start(Saves.AtLevel(11));
        var asset = ContentFiles.Read<SeasonalEventDataAsset>("events/seasons.json");
        var catalogue = ItemCatalogManager.Instance;

        Assert.True(asset.seasons.Count >= 2);
        Assert.Equal(asset.seasons.Count, asset.seasons.Select(season => season.seasonalEventData.eventItem).Distinct().Count());
        foreach (var data in asset.seasons.Select(season => season.seasonalEventData))
        {
            // The catalogue's top level counts from zero: a chain whose top level is 5 has 6
            // levels, and each road then needs stages 1 to 6 giving pieces of levels 0 to 5.
            var levels = catalogue.GetItemMaxLevel(data.eventItem) + 1;
            Assert.All(new[] { data.eventChest, data.eventFreeChest }, chain => Assert.True(catalogue.IsItemContainerLoaded(chain)));
            foreach (var road in new[] { data.eventRewardConfigs, data.metaRewardConfigs })
            {
                Assert.Equal(Enumerable.Range(1, levels), road.Select(stage => stage.index));
                Assert.Equal(Enumerable.Range(0, levels), road.Select(stage => stage.item.level));
                Assert.All(road, stage => Assert.Equal(data.eventItem, stage.item.itemID));
                Assert.All(road, stage => Assert.NotNull(stage.GetTicketRewardSprite()));
            }

            var chain = ContentFiles.Read<ChainDefinition>($"chains/{ItemCatalogManager.MappingConfig.GetNameFromId(data.eventItem)}.json");
            // Plain pieces and buildings have separate definition types, so both are accepted, but
            // either must earn points when built and when sold.
            Assert.All(chain.Levels, piece => Assert.True(
                piece is SeasonalEventItemDefinition { BuildPoints: > 0, TradePoints: > 0 }
                    or SeasonalEventBuildingDefinition { BuildPoints: > 0, TradePoints: > 0 }));
            Assert.True(data.Logo is not null && data.BackgroundPicture is not null && data.productId.Length > 0);
        }
    }

    /// <summary>
    /// Parses the file anew on each call, so a test may change the seasons it gets without touching
    /// another's.
    /// </summary>
    private static SeasonalEventDataAsset ShippedSeasons() => ContentFiles.Parse<SeasonalEventDataAsset>(
        File.ReadAllText(Path.Combine(GameDriver.ShippedContent, "events", "seasons.json")), "events/seasons.json");

    private static List<SeasonalEventRemoteConfigEntry> RecordsAt(DateTime now) =>
        ContentFiles.Parse<List<SeasonalEventRemoteConfigEntry>>(RollingDates.Expand(ShippedRecords, now), "SeasonalEvent");
}
