namespace Quorvale.Game.Events;

/// <summary>One season as the remote list gives it: its id, which is also its save key, and its two dates.</summary>
public sealed class SeasonalEventRemoteConfigEntry
{
    public string eventID = "";
    public DateTime startDate = DateTime.MinValue;
    public DateTime endDate = DateTime.MinValue;

    /// <summary>Counts the start instant in, unlike the season's own test, so that the content of a season about to begin is fetched.</summary>
    public bool IsEventActive() => IsEventActive(TimeManager.Now);

    public bool IsEventActive(DateTime now) => startDate <= now && now < endDate;
}
