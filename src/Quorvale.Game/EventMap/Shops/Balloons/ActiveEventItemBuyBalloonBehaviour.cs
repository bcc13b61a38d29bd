using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>An event balloon is kept by the event's balloons, and what it sells waits in an event bubble when the board is full.</summary>
public sealed class ActiveEventItemBuyBalloonBehaviour : BaseItemBuyBalloonBehaviuor
{
    public override void SaveBalloon(Balloon balloon) => ActiveEventBalloonHelper.Current?.SaveBalloon(balloon);

    public override void RemoveBalloon(Balloon balloon) => ActiveEventBalloonHelper.Current?.RemoveBalloon(balloon);

    public override void AnalyticsEvent(int itemId, int level)
    {
        AnalyticsEventManager.Instance.LogEvent_IAPBalloonData(itemId, level, "Success");
        AnalyticsEventManager.Instance.LogEvent_ActiveEvent_IAP(ActiveEventManager.Current?.GetEventName() ?? "", "Balloon IAP");
        ActiveEventAnalyticEventHelper.Current?.UniqeDataEvent(ActiveEventUniqeDataType.Balloon_purchase);
    }

    public override void AddRewardBubble(int itemId, int level) =>
        ActiveEventRewardBubbleHelper.Instance.AddNewBubble([new RewardConfig { itemID = itemId, level = level, probability = 100 }]);
}
