using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>The shipped calendar: event id to the days on which it runs, in the order written.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "calendarData is the stored calendar, CalendarData the name that callers read it by.")]
public sealed class PassiveEventCalendarSO
{
    public Dictionary<int, PassiveEventCalendarConfig> calendarData = [];

    [JsonIgnore]
    public IReadOnlyDictionary<int, PassiveEventCalendarConfig> CalendarData => calendarData;

    /// <summary>
    /// For each enabled type, the first row in calendar order whose erase day has not passed. An event of the calendar
    /// is announced at its start, at midnight, and ends and is erased at the last second of its days.
    /// </summary>
    public PassiveEventRemoteData GetPassiveEventLocalScheduleData(IReadOnlyDictionary<PassiveEventType, bool> isActiveEvent, DateTime now)
    {
        var enabled = isActiveEvent.Where(entry => entry.Value).Select(entry => entry.Key).ToHashSet();
        var schedule = new PassiveEventRemoteData();
        foreach (var (id, row) in calendarData)
        {
            if (schedule.passiveEventRemoteData.Count >= enabled.Count)
            {
                break;
            }

            if (row.Dates() is not var (start, end, erase) || now >= erase || !enabled.Contains(row.eventType))
            {
                continue;
            }

            schedule.passiveEventRemoteData.TryAdd(row.eventType, new PassiveEventDateData
            {
                eventID = id,
                eventAnnouncementDate = start,
                startDate = start,
                endDate = end,
                dataEraseDate = erase,
            });
        }

        return schedule;
    }
}

/// <summary>One row of the calendar: the type, and the day, month and year of its start, end and erasure.</summary>
public sealed class PassiveEventCalendarConfig
{
    private static readonly TimeSpan LastSecond = new(23, 59, 59);

    public PassiveEventType eventType;
    public int startDate;
    public int startMonth;
    public int startYear;
    public int endDate;
    public int endMonth;
    public int endYear;
    public int dataEraseDate;
    public int dataEraseMonth;
    public int dataEraseYear;

    /// <summary>The row's moments, or nothing when a day does not exist, so a misprinted row is passed over rather than thrown on.</summary>
    public (DateTime Start, DateTime End, DateTime Erase)? Dates()
    {
        static DateTime? Day(int year, int month, int day) =>
            year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month) ? new DateTime(year, month, day) : null;

        return (Day(startYear, startMonth, startDate), Day(endYear, endMonth, endDate), Day(dataEraseYear, dataEraseMonth, dataEraseDate)) is ({ } start, { } end, { } erase)
            ? (start, end + LastSecond, erase + LastSecond)
            : null;
    }
}
