namespace Quorvale.Game.Events;

// TODO(Events): the tournaments.
public sealed class LeaderBoardManager : SerializedManager<LeaderBoardManager>
{
    public void Init()
    {
    }

    public void UpdateEventPoint(int itemId, int level, BaseCell cell, IReadOnlyList<EventBehaviourType> types)
    {
    }

    public void UpdateEventPoint(int energyCount, BaseCell cell, IReadOnlyList<EventBehaviourType> types)
    {
    }
}
