using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>One tournament of the schedule: its save key, which is also its id, and its four dates.</summary>
public sealed class LeaderBoardRemoteConfigEntry
{
    /// <summary>A rolling schedule writes it as text, as it is filled in from the clock.</summary>
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    public int dataSaveKey;
    public DateTime eventAnnouncementDate;
    public DateTime startDate;
    public DateTime endDate;
    public DateTime dataEraseDate;
}
