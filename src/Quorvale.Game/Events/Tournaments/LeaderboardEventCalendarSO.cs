namespace Quorvale.Game.Events;

/// <summary>The tournaments' own calendar, used when the remote one is off. A row's key is the save key of its tournament.</summary>
public sealed class LeaderboardEventCalendarSO
{
    public OrderedDictionary<int, LeaderboardEventCalendarConfig> calendarData = [];

    /// <summary>
    /// One tournament for each flagged kind, from the first row of that kind whose data is not yet erased. A local
    /// tournament is announced when it starts, so it is never seen in its announced phase.
    /// </summary>
    public Dictionary<LeaderBoardEventType, LeaderBoardRemoteConfigEntry> BuildSchedule(LeaderboardEventManageConfig manage, DateTime now) =>
        EventCalendarConfig<LeaderBoardEventType>.FirstRowPerKind(calendarData, manage.isActiveEvent, now, (key, dates) => new LeaderBoardRemoteConfigEntry
        {
            dataSaveKey = key,
            eventAnnouncementDate = dates.Start,
            startDate = dates.Start,
            endDate = dates.End,
            dataEraseDate = dates.Erase,
        });
}

/// <summary>One row of the tournaments' calendar; the dates are days of the month.</summary>
public sealed class LeaderboardEventCalendarConfig : EventCalendarConfig<LeaderBoardEventType>;
