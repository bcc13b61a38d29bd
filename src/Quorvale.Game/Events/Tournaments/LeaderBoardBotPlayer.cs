using System.Collections;

namespace Quorvale.Game.Events;

/// <summary>
/// A simulated player, whose points grow as if it played its sessions every day at their hours. Its points are brought
/// up to date whenever the field is set up, and only then.
/// </summary>
[JsonKind("bot")]
public sealed class LeaderBoardBotPlayer : BaseLeaderBoardPlayer
{
    public const string LAST_POINT = "lastPoint";
    public const string LAST_UPDATE_TIME = "lastUpdateTime";
    public const string BOAT_NAME_ID = "boatNameId";
    public const string IS_SEASONAL_PASS_BUY = "isSeasonalPassBuy";

    /// <summary>The daily sessions, used in this order; the keys mean nothing.</summary>
    public OrderedDictionary<int, LeaderBoardBotSessionConfig> botSessionConfigs = [];

    private int lastPoint;
    private DateTime lastUpdateTime;
    private int boatNameId;
    private int eventId;
    private bool isSeasonalPassBuy;

    public int ProfileId => boatNameId;

    public DateTime LastUpdateTime => lastUpdateTime;

    public override void Init(int eventId, IDictionary? data)
    {
        this.eventId = eventId;
        if (data is not null)
        {
            lastPoint = data.GetConverted(LAST_POINT, 0);
            lastUpdateTime = data.GetConverted(LAST_UPDATE_TIME, DateTime.MinValue);
            boatNameId = data.GetConverted(BOAT_NAME_ID, 0);
            isSeasonalPassBuy = data.GetConverted(IS_SEASONAL_PASS_BUY, false);
        }
        else
        {
            (lastPoint, lastUpdateTime, isSeasonalPassBuy) = (0, DateTime.MinValue, false);
            boatNameId = LeaderboardBotManager.Current?.GetBotId() ?? 0;
        }

        SetPlayerPoint();
    }

    public override void SetPlayerPoint()
    {
        lastPoint += GetPoint();
        currentPoint = lastPoint;
        lastUpdateTime = TimeManager.Now;
    }

    public int GetPoint()
    {
        if (LeaderBoardManager.Current?.GetLeaderBoard(eventId)?.LeaderBoardData is not { } tournament)
        {
            return 0;
        }

        return GetPoint(tournament.StartDate, tournament.EndDate, TimeManager.Now);
    }

    public int GetPoint(DateTime start, DateTime end, DateTime now) => DrawSessions(botSessionConfigs.Values, start, end, lastUpdateTime, now);

    /// <summary>
    /// The sessions played since the last update: those of the last update's day from its hour on, every session of each
    /// whole day between, and those of today up to now. After the end, "now" is the end. Sessions are compared by hour alone.
    /// </summary>
    public static int DrawSessions(IReadOnlyCollection<LeaderBoardBotSessionConfig> sessions, DateTime start, DateTime end, DateTime lastUpdate, DateTime now)
    {
        int Draw(Func<LeaderBoardBotSessionConfig, bool> counts) => sessions.Where(counts).Sum(session => Chance.Range(session.minPoint, session.maxPoint));

        var reference = end < now && end > lastUpdate ? end : now;
        var lastDay = lastUpdate < start ? start.Date : lastUpdate.Date;
        var days = (int)(reference.Date - lastDay).TotalDays - 1;
        if (days < 0)
        {
            return Draw(session => lastUpdate <= AtHour(reference, session) && AtHour(reference, session) <= reference);
        }

        var points = Draw(session => AtHour(reference, session) <= reference) + Draw(session => lastUpdate <= AtHour(lastUpdate, session));
        for (var day = 0; day < days; day++)
        {
            points += Draw(_ => true);
        }

        return points;
    }

    /// <summary>Whether the tournament has ended since the last update.</summary>
    public bool IsEventEnd(DateTime endDate) => IsEventEnd(endDate, TimeManager.Now);

    public override string GetPlayerName() => Profile.GetName();

    public override Picture? GetPlayerProfile() => Profile.GetProfileIcon();

    public override Dictionary<string, object> GetTaskSaveData() => new()
    {
        [LAST_POINT] = lastPoint,
        [LAST_UPDATE_TIME] = lastUpdateTime,
        [BOAT_NAME_ID] = boatNameId,
        [IS_SEASONAL_PASS_BUY] = isSeasonalPassBuy,
    };

    public override bool IsSeasonalPassBuy() => (SeasonalEventManager.Current?.IsSeasonalEventRunning() ?? false) && isSeasonalPassBuy;

    public override void SetSeasonalBuyValue() => isSeasonalPassBuy = true;

    /// <summary>Whether the mark is set, whatever the season.</summary>
    public bool IsMarkedAsPassHolder => isSeasonalPassBuy;

    private LeaderBoardBotProfileConfig Profile => LeaderboardBotManager.Current?.GetBotProfile(boatNameId) ?? LeaderBoardBotProfileConfig.Traveller();

    private bool IsEventEnd(DateTime endDate, DateTime now) => endDate < now && endDate > lastUpdateTime;

    private static DateTime AtHour(DateTime day, LeaderBoardBotSessionConfig session) =>
        day.Date + new TimeSpan(session.timeInHour, day.Minute, day.Second);
}
