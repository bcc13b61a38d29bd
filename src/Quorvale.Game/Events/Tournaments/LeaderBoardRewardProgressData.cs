namespace Quorvale.Game.Events;

// TODO(Events): the progress in a tournament.
public sealed class LeaderBoardRewardProgressData
{
    public int eventId;
}
