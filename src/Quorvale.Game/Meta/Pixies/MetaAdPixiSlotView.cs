using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>A valley pixie's reward. Its video counts against the valley's own limits and is reported as the valley's.</summary>
public sealed class MetaAdPixiSlotView : AdpixiSlotView
{
    // The valley reports no click and no video of its own beyond the reward that it gave.
    protected override void ReportClick()
    {
    }

    protected override void ReportWatched()
    {
    }

    protected override void CountWatch(int itemID, int level)
    {
        MetaPixiHelper.Current?.PixiAdWatched();
        AnalyticsEventManager.Instance.AnimalKingdom_AdsPixie(itemID, level);
    }
}
