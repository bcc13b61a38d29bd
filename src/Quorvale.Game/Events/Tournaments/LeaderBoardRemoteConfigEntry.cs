namespace Quorvale.Game.Events;

/// <summary>One tournament of the schedule: its save key, which is also its id, and its four dates.</summary>
public sealed class LeaderBoardRemoteConfigEntry
{
    public int dataSaveKey;
    public DateTime eventAnnouncementDate;
    public DateTime startDate;
    public DateTime endDate;
    public DateTime dataEraseDate;
}
