namespace Quorvale.Game.Events;

/// <summary>One daily play session of a simulated player: its hour, and the points it earns, from the minimum up to but not including the maximum.</summary>
public sealed class LeaderBoardBotSessionConfig
{
    public int timeInHour;
    public int minPoint;
    public int maxPoint;
}
