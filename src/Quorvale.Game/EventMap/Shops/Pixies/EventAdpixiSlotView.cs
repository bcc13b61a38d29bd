/*
 * Serves as either an item row or an energy row, told apart by whether adPixiRewardData is set.
 * Init makes it an item row and EnergySlotInit an energy row; payout and analytics then branch on
 * that field.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>A row of an event ad pixie's choice: an item, or the row of event energy. Its videos count against the event's own limits.</summary>
public sealed class EventAdpixiSlotView : AdpixiSlotView
{
    private const string AdName = "AdPixiActiveEvent";

    private EventAdPixiRewardData? adPixiRewardData;

    public void EnergySlotInit(SceneObject pixiPosition, EventAdPixiRewardData data, Action<int, int> success, Action failed)
    {
        // Has to run before the assignment below, because Init clears adPixiRewardData. The blank
        // reward is not paid, as GiveReward turns to the energy first.
        Init(pixiPosition, new RewardConfig(), success, failed);
        adPixiRewardData = data;
        ShowReward(data.energyImage, LocalizationKeyConstant.FREE, $"x{data.energy}", hasInfo: false);
    }

    public override void Init(SceneObject pixiPosition, RewardConfig rewardConfig, Action<int, int> successAction, Action failedAction)
    {
        // Without this, a row that last held energy would pay energy again instead of its item.
        adPixiRewardData = null;
        base.Init(pixiPosition, rewardConfig, successAction, failedAction);
    }

    protected override void GiveReward(SceneObject? pixiPosition)
    {
        if (adPixiRewardData is not { } energyRow)
        {
            base.GiveReward(pixiPosition);
            return;
        }

        // Added before the check on the pixie, so the energy is paid even if the pixie has gone;
        // only the flight is skipped.
        ActiveEventDataManager.EventEnergy.Add(energyRow.energy);
        if (pixiPosition.IsAlive())
        {
            VFXView.Instance.EnergyAnimation.StartAnimation(pixiPosition.Position, energyRow.energy);
        }
    }

    protected override void ReportWatched()
    {
        var analytics = AnalyticsEventManager.Instance;
        var name = adPixiRewardData is null ? ItemCatalogManager.Instance.GetItemName(Reward.itemID, Reward.level) ?? "" : "EventEnergy";
        analytics.LogEvent_ActiveEvent_AdsData(ActiveEventManager.Current?.GetEventName() ?? "", "EventAdPixi", name);
        analytics.LogEvent_Ads_Info(AdName, "Success");
        analytics.AdDesignEvent(AdName);
    }

    /// <summary>
    /// Counts on the event's pixie helper whatever the reward was, and does nothing when there is
    /// no helper.
    /// </summary>
    protected override void CountWatch(int itemID, int level) => ActiveEventPixiHelper.Current?.PixiAdWatched();
}
