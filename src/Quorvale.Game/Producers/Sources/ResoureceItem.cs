using Quorvale.Game.Events;

namespace Quorvale.Game.Producers;

/// <summary>A source that the player may move.</summary>
public sealed class ResoureceItem(IReadOnlyList<HarvestConfig> harvestConfigs, int removeTimeInSeconds, string stepTerm)
    : SourceItem(harvestConfigs, removeTimeInSeconds, stepTerm)
{
    protected override void OnChopAsked() => harvestView.HideIfOpen();

    protected override void OnChopEnded(int energy) => EventDeeds.ReportDigToPassiveEvents(energy, MyCell);

    protected override void OnCleared()
    {
        base.OnCleared();

        // The events list the points for a finished removal under its energy, in the place of an item id.
        PassiveEventManager.Current?.UpdateEventPoint(removeEnergy, Level, MyCell, [EventBehaviourType.DigResourceEvent]);
    }
}
