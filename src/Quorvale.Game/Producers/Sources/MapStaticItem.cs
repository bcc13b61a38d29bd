/*
 * Refuses to be moved, and closes its pop-up and reports the dig once a chop has begun and its
 * energy is spent, rather than when the button is pressed.
 */
namespace Quorvale.Game.Producers;

/// <summary>A source that stays where the map put it.</summary>
public sealed class MapStaticItem(IReadOnlyList<HarvestConfig> harvestConfigs, int removeTimeInSeconds, string stepTerm)
    : SourceItem(harvestConfigs, removeTimeInSeconds, stepTerm)
{
    protected override SFXType CollectSound => SFXType.Sweep;

    public override bool CanMoveItem() => false;

    protected override void OnChopStarted(int energy)
    {
        harvestView.HideIfOpen();
        EventDeeds.ReportDigToPassiveEvents(energy, MyCell);
    }
}
