namespace Quorvale.Game.Events;

// TODO(Events): the tournaments.
public sealed class LeaderBoardManager : SerializedManager<LeaderBoardManager>
{
    public void Init()
    {
    }
}
