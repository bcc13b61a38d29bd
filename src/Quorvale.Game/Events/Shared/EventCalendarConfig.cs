namespace Quorvale.Game.Events;

/// <summary>
/// One row of a shipped event calendar: the kind of event, and the day, month and year of its start, its end and the
/// erasure of its data. An event of a calendar is announced when it starts, at midnight, and ends and is erased at the
/// last second of its days.
/// </summary>
public abstract class EventCalendarConfig<TType>
    where TType : struct, Enum
{
    private static readonly TimeSpan LastSecond = new(23, 59, 59);

    public TType eventType;
    public int startDate;
    public int startMonth;
    public int startYear;
    public int endDate;
    public int endMonth;
    public int endYear;
    public int dataEraseDate;
    public int dataEraseMonth;
    public int dataEraseYear;

    /// <summary>For each enabled kind, the first row in calendar order whose data is not yet erased, as the caller's entry.</summary>
    public static Dictionary<TType, TEntry> FirstRowPerKind<TRow, TEntry>(
        IEnumerable<KeyValuePair<int, TRow>> calendar, IReadOnlyDictionary<TType, bool> isActiveEvent, DateTime now, Func<int, CalendarDates, TEntry> entry)
        where TRow : EventCalendarConfig<TType>
    {
        var enabled = isActiveEvent.Where(pair => pair.Value).Select(pair => pair.Key).ToHashSet();
        Dictionary<TType, TEntry> schedule = [];
        foreach (var (key, row) in calendar)
        {
            if (schedule.Count >= enabled.Count)
            {
                break;
            }

            if (row.Dates(key) is { } dates && now < dates.Erase && enabled.Contains(row.eventType))
            {
                schedule.TryAdd(row.eventType, entry(key, dates));
            }
        }

        return schedule;
    }

    /// <summary>The row's moments, or none when a day does not exist, so that a misprinted row is passed over.</summary>
    public CalendarDates? Dates(int key)
    {
        static DateTime? Day(int year, int month, int day) =>
            year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month) ? new DateTime(year, month, day) : null;

        if ((Day(startYear, startMonth, startDate), Day(endYear, endMonth, endDate), Day(dataEraseYear, dataEraseMonth, dataEraseDate)) is ({ } start, { } end, { } erase))
        {
            return new CalendarDates(start, end + LastSecond, erase + LastSecond);
        }

        Log.Error($"The calendar's row {key} names a day that does not exist, so it is skipped.");
        return null;
    }
}

/// <summary>When a calendar's event starts, ends and is erased.</summary>
public readonly record struct CalendarDates(DateTime Start, DateTime End, DateTime Erase);
