using Quorvale.Engine;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Events;

// TODO(Events): the passive events.
public sealed class PassiveEventManager : SerializedManager<PassiveEventManager>
{
    private readonly Listeners onInitDone = new();

    /// <summary>What each product of a merge counts as, for the passive events and the tournaments.</summary>
    public static IReadOnlyList<EventBehaviourType> MergeDeeds { get; } = [EventBehaviourType.OpenOrMergeChest, EventBehaviourType.MergeObject];

    public void Init() => onInitDone.Raise();

    public void RegisterOnInitDone(Action listener) => onInitDone.Add(listener);

    public EventBehaviourType GetRunnigEventType() => EventBehaviourType.None;

    public void UpdateEventPoint(int itemId, int level, BaseCell cell, IReadOnlyList<EventBehaviourType> types)
    {
    }

    public void UpdateEventPoint(int energyCount, BaseCell cell, IReadOnlyList<EventBehaviourType> types)
    {
    }

    protected override void OnStart() => ItemUpgradeManager.Current?.RegisterOnProductMade(OnProductMade);

    private void OnProductMade(int itemId, int level, BaseCell cell) => UpdateEventPoint(itemId, level, cell, MergeDeeds);
}
