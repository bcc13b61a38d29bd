using Quorvale.Game.EventMap;

namespace Quorvale.Game.Events;

/// <summary>
/// Tells a player who did not enter a tournament that it is over, as it ends while the island is open; its button
/// shows the leagues. Left alone, it closes after a minute. It waits its turn behind the roads that the same end opens.
/// </summary>
public sealed class LeaderBoardOverPopUp : TimedOverPopUp
{
    public LeaderBoardOverPopUp() => ManageQueue = true;

    protected override string Description => "The tourney is over. Earn the entry points in the next one to be ranked in your league!";

    protected override string ButtonTerm => "Leagues";
}
