namespace Quorvale.Game.Events;

/// <summary>The registry of point behaviours: one list for the passive events and one for the tournaments, in their configured order.</summary>
public sealed class EventBehaviourHelper(IReadOnlyList<EventBehaviourAction> eventBehaviourActions, IReadOnlyList<EventBehaviourAction> leaderBoardEventBehaviourActions)
    : SerializedManager<EventBehaviourHelper>
{
    public IReadOnlyList<EventBehaviourAction> EventBehaviourActions => eventBehaviourActions;

    public IReadOnlyList<EventBehaviourAction> LeaderBoardEventBehaviourActions => leaderBoardEventBehaviourActions;
}
