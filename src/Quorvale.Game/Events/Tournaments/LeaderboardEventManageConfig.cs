namespace Quorvale.Game.Events;

/// <summary>Where the tournaments' schedule comes from, and which kinds the local calendar may schedule.</summary>
public sealed class LeaderboardEventManageConfig
{
    public bool isRemoteCalendarActive;
    public Dictionary<LeaderBoardEventType, bool> isActiveEvent = [];
}
