using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The four dates of a scheduled event and the phases that follow from them. No phase is stored: each test reads the
/// game clock afresh, so every start of a scene finds the phase of the moment. The active event, the passive events
/// and the tournaments keep their dates in records that derive from this one.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The fields are the stored dates, the properties the names that callers read them by.")]
public abstract class EventSchedule
{
    /// <summary>How long before its announcement an event is announced soon.</summary>
    public const double AnnouncedSoonMinutes = 45.0;

    /// <summary>An event that ends within this many hours takes no one new.</summary>
    public const double JoinHoursBeforeEnd = 6.0;

    public DateTime eventAnnouncementDate;
    public DateTime startDate;
    public DateTime endDate;
    public DateTime dataEraseDate;

    [JsonIgnore]
    public DateTime AnnouncementDate => eventAnnouncementDate;

    [JsonIgnore]
    public DateTime StartDate => startDate;

    [JsonIgnore]
    public DateTime EndDate => endDate;

    [JsonIgnore]
    public DateTime DataEraseDate => dataEraseDate;

    // The bounds are strict: at the instant of the start an event is neither announced nor running, and at the
    // instant of the end it is neither running nor ended.
    public bool IsEventHasbeenAnouced() => IsEventHasbeenAnouced(TimeManager.Now);

    public bool IsEventHasbeenAnouced(DateTime now) => eventAnnouncementDate <= now && now < startDate;

    public bool IsEventActive() => IsEventActive(TimeManager.Now);

    public bool IsEventActive(DateTime now) => startDate < now && now < endDate;

    public bool IsEventEnded() => IsEventEnded(TimeManager.Now);

    public bool IsEventEnded(DateTime now) => endDate < now;

    public bool IsDataEraseDateExist() => IsDataEraseDateExist(TimeManager.Now);

    public bool IsDataEraseDateExist(DateTime now) => dataEraseDate < now;

    public bool IsDataEarseDataExist() => IsDataEraseDateExist();

    /// <summary>Any moment less than 45 minutes before the announcement, and the instants between the phases.</summary>
    public bool IsEventHasbeenAnoucedSoon() => IsEventHasbeenAnoucedSoon(TimeManager.Now);

    public bool IsEventHasbeenAnoucedSoon(DateTime now) =>
        (eventAnnouncementDate - now).TotalMinutes < AnnouncedSoonMinutes
        && !IsEventHasbeenAnouced(now) && !IsEventActive(now) && !IsEventEnded(now);

    /// <summary>Whether the event may still be joined: more than 6 hours are left, or the player already takes part.</summary>
    public bool IsAbleTobeAnouced(bool isFirstTimeStart = false) => IsAbleTobeAnouced(isFirstTimeStart, TimeManager.Now);

    public bool IsAbleTobeAnouced(bool isFirstTimeStart, DateTime now) =>
        (endDate - now).TotalHours > JoinHoursBeforeEnd || isFirstTimeStart;

    /// <summary>Takes new dates, such as those of a remote row.</summary>
    public void SetDates(DateTime announcement, DateTime start, DateTime end, DateTime erase) =>
        (eventAnnouncementDate, startDate, endDate, dataEraseDate) = (announcement, start, end, erase);

    /// <summary>
    /// Runs the action once the game clock has reached the target, on a routine of the host, so that it ends with the
    /// host's scene. A target already passed runs it at once; otherwise it runs one second after the first poll that
    /// finds the target reached.
    /// </summary>
    public static Routine WaitForTime(Component host, DateTime target, Action? action) =>
        host.StartRoutine(RoutineRunner.UntilThenInvoke(() => target, action));
}
