using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>The schedule of the passive events: for each type, the id and dates of its occurrence.</summary>
public sealed class PassiveEventRemoteData
{
    public Dictionary<PassiveEventType, PassiveEventDateData> passiveEventRemoteData = [];
}

/// <summary>The id and the four dates of one occurrence of a passive event.</summary>
public sealed class PassiveEventDateData
{
    /// <summary>Computed from the clock, the id comes as text.</summary>
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    public int eventID;
    public DateTime eventAnnouncementDate = DateTime.MinValue;
    public DateTime startDate = DateTime.MinValue;
    public DateTime endDate = DateTime.MinValue;
    public DateTime dataEraseDate = DateTime.MinValue;
}

/// <summary>Whether the dates come from the remote schedule, and which types the shipped calendar may start.</summary>
public sealed class PassiveEventManageConfig
{
    public bool isRemoteCalendarActive;
    public Dictionary<PassiveEventType, bool> isActiveEvent = [];
}
