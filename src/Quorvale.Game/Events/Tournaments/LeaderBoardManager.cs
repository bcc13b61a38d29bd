using Quorvale.Game.Board;
using Quorvale.Game.Framework;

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

    protected override void OnStart() => ItemUpgradeManager.Current?.RegisterOnProductMade(OnProductMade);

    private void OnProductMade(int itemId, int level, BaseCell cell) => UpdateEventPoint(itemId, level, cell, PassiveEventManager.MergeDeeds);
}
