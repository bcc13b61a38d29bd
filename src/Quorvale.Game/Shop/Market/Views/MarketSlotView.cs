/*
 * Adapts the shared slot to the main map by guarding its buttons during a tutorial and reporting
 * its purchases. Both button handlers check the tutorial first and pass on to the base class only
 * when allowed. A purchase report separates free claims, which store the market's end time for a
 * notification, from paid ones, which advance the daily task.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>A slot of the main map's market. While a tutorial runs, only a free claim works.</summary>
public sealed class MarketSlotView : BaseMarketSlotView
{
    protected override bool IsFreeChestWithheld => !ITutorialManager.Required.IsTutorialStepComplete(8, 0);

    public override bool IsFreeChestSlot() =>
        (marketItemSlotConfig.isChestSlot && itemId == ItemIDConstant.FreeChest) || marketItemSlotConfig.IsFreeChest();

    public override void OnBuyButtonClick()
    {
        // The order matters: the refusal shows a toast, so a free claim must be tested first to
        // pass without one.
        if (isFreeClaim || !RefuseDuringTutorial())
        {
            base.OnBuyButtonClick();
        }
    }

    public override void OnInfoButtonClick()
    {
        if (!RefuseDuringTutorial())
        {
            base.OnInfoButtonClick();
        }
    }

    protected override void ReportPurchase()
    {
        var analytics = AnalyticsEventManager.Instance;
        // The purchase that empties the slot logs two events, this one and the ordinary one below.
        if (IsSoldOut)
        {
            analytics.LogEvent_MarketMaxPurchaseData(marketTabType, itemId, level, CoinPrice, GemPrice);
        }

        analytics.LogEvent_MarketPurchaseItem(marketTabType, itemId, level, CoinPrice, GemPrice);
        if (isFreeClaim)
        {
            CrossSceneNotificationManager.Instance.SaveChestTime(MarketManager.Instance.Data.endTime);
        }
        else
        {
            DailyTaskManager.Current?.UpdateTask(DailyMissionType.MarketPurchase, 1);
        }

        if (GemPrice > 0)
        {
            analytics.AudienceEvent(AudienceEventNames.Gems_spent_market);
        }
    }

    /// <summary>
    /// Not a pure check: it also shows the toast whenever it returns true.
    /// </summary>
    private static bool RefuseDuringTutorial()
    {
        var isRunning = ITutorialManager.Required.IsTutorialRunning;
        if (isRunning)
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.CompleteTutorial);
        }

        return isRunning;
    }
}
