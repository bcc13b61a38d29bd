/*
 * Remembers the pixie on show so that both reports can list its offer, and leaves the slots and
 * closing to the base view.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>The main map's choice of an ad pixie's rewards, which reports every choice and every refusal.</summary>
public sealed class AdPixiRewardView : BaseAdPixiRewardView
{
    private AdPixi? pixi;

    public void Show(AdPixi pixi)
    {
        this.pixi = pixi;
        Show(pixi, pixi.Rewards);
    }

    public override void OnAdSuccess(int id, int level)
    {
        AnalyticsEventManager.Instance.LogEvent_Ads_pixie_RewardClick("Clicked", pixi?.Offer, id, level);
        base.OnAdSuccess(id, level);
    }

    protected override AdpixiSlotView CreateSlot() => Make(new AdpixiSlotView());

    protected override void OnHideStart()
    {
        base.OnHideStart();
        // The base sets the claim before it hides, so a granted reward is not reported again here.
        // A failed video hides without a claim and counts as not clicked.
        if (!IsRewardClaim)
        {
            AnalyticsEventManager.Instance.LogEvent_Ads_pixie_RewardClick("NotClicked", pixi?.Offer, ItemIDConstant.None, -1);
        }
    }
}
