using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>The shipped calendar of the passive events: event id to the days on which it runs, in the order written.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "calendarData is the stored calendar, CalendarData the name that callers read it by.")]
public sealed class PassiveEventCalendarSO
{
    public Dictionary<int, PassiveEventCalendarConfig> calendarData = [];

    [JsonIgnore]
    public IReadOnlyDictionary<int, PassiveEventCalendarConfig> CalendarData => calendarData;

    /// <summary>For each enabled type, the first row in calendar order whose erase day has not passed.</summary>
    public PassiveEventRemoteData GetPassiveEventLocalScheduleData(IReadOnlyDictionary<PassiveEventType, bool> isActiveEvent, DateTime now) => new()
    {
        passiveEventRemoteData = EventCalendarConfig<PassiveEventType>.FirstRowPerKind(calendarData, isActiveEvent, now, (id, dates) => new PassiveEventDateData
        {
            eventID = id,
            eventAnnouncementDate = dates.Start,
            startDate = dates.Start,
            endDate = dates.End,
            dataEraseDate = dates.Erase,
        }),
    };
}

/// <summary>One row of the passive events' calendar.</summary>
public sealed class PassiveEventCalendarConfig : EventCalendarConfig<PassiveEventType>;
