using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>
/// The content of the seasons: the authored seasons, which take turns month by month, and one entry for each season
/// that the remote list serves, each with its own copy of its season's definition.
/// </summary>
public sealed class SeasonalEventDataAsset
{
    public const string ContentKey = "SeasonalEvent";
    public const string IdPrefix = "season-";

    /// <summary>The authored seasons, in the order in which the months take them.</summary>
    public List<SeasonalEventRemoteAssetData> seasons = [];

    [JsonIgnore]
    public List<SeasonalEventRemoteAssetData> eventRemoteAssetData = [];

    /// <summary>
    /// The season of a month: the one that names the month among its months, so that a season added later changes no other
    /// season's months. Where no season names months, months are counted as year x 12 + month and take the seasons in turn.
    /// A record whose id names no month takes none.
    /// </summary>
    public SeasonalEventRemoteAssetData? SeasonOf(string eventId)
    {
        if (seasons.Count == 0 || !eventId.StartsWith(IdPrefix, StringComparison.Ordinal)
            || !DateTime.TryParseExact(eventId[IdPrefix.Length..], "yyyy-MM", CultureInfo.InvariantCulture, DateTimeStyles.None, out var month))
        {
            return null;
        }

        return seasons.Exists(season => season.months.Count > 0)
            ? seasons.Find(season => season.months.Contains(month.Month))
            : seasons[((month.Year * 12) + month.Month) % seasons.Count];
    }

    /// <summary>Builds one entry for each served season that has content, with the id of its record.</summary>
    public void ForServedEvents(IEnumerable<SeasonalEventRemoteConfigEntry> records)
    {
        eventRemoteAssetData = [];
        foreach (var record in records.DistinctBy(record => record.eventID))
        {
            if (SeasonOf(record.eventID) is { } season)
            {
                var entry = Copy(season);
                entry.seasonalEventData.eventID = entry.dataSaveKey = record.eventID;
                eventRemoteAssetData.Add(entry);
            }
        }
    }

    // A season serves several months, and each month's entry is changed as it runs.
    private static SeasonalEventRemoteAssetData Copy(SeasonalEventRemoteAssetData season) =>
        ContentFiles.Parse<SeasonalEventRemoteAssetData>(JsonSerializer.Serialize(season, ContentFiles.Options), ContentKey);
}
