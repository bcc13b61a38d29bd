using Quorvale.Engine;

namespace Quorvale.Game.Events;

/// <summary>The tournaments' own calendar, used when the remote one is off. A row's key is the save key of its tournament.</summary>
public sealed class LeaderboardEventCalendarSO
{
    public OrderedDictionary<int, LeaderboardEventCalendarConfig> calendarData = [];

    /// <summary>
    /// One tournament for each flagged kind, from the first row of that kind whose data is not yet erased. A local
    /// tournament is announced when it starts, so it is never seen in its announced phase.
    /// </summary>
    public Dictionary<LeaderBoardEventType, LeaderBoardRemoteConfigEntry> BuildSchedule(LeaderboardEventManageConfig manage, DateTime now)
    {
        var flagged = manage.isActiveEvent.Where(pair => pair.Value).Select(pair => pair.Key).ToHashSet();
        Dictionary<LeaderBoardEventType, LeaderBoardRemoteConfigEntry> schedule = [];
        foreach (var (key, row) in calendarData)
        {
            if (row.ToEntry(key) is not { } entry || now >= entry.dataEraseDate || !flagged.Contains(row.eventType))
            {
                continue;
            }

            schedule.TryAdd(row.eventType, entry);
            if (schedule.Count >= flagged.Count)
            {
                break;
            }
        }

        return schedule;
    }
}

/// <summary>One row of the local calendar; the dates are days of the month.</summary>
public sealed class LeaderboardEventCalendarConfig
{
    private static readonly TimeSpan LastSecond = new(23, 59, 59);

    public LeaderBoardEventType eventType;
    public int startDate;
    public int startMonth;
    public int startYear;
    public int endDate;
    public int endMonth;
    public int endYear;
    public int dataEraseDate;
    public int dataEraseMonth;
    public int dataEraseYear;

    /// <summary>The row as a schedule entry, or none when one of its dates does not exist.</summary>
    public LeaderBoardRemoteConfigEntry? ToEntry(int saveKey)
    {
        try
        {
            var start = new DateTime(startYear, startMonth, startDate);
            return new()
            {
                dataSaveKey = saveKey,
                eventAnnouncementDate = start,
                startDate = start,
                endDate = new DateTime(endYear, endMonth, endDate) + LastSecond,
                dataEraseDate = new DateTime(dataEraseYear, dataEraseMonth, dataEraseDate) + LastSecond,
            };
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Error($"The tournament calendar's row {saveKey} names a day that does not exist, so it is skipped.");
            return null;
        }
    }
}
