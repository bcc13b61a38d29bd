/*
 * Connects item balloons to BalloonHelper.Instance, which holds their records and ignores a
 * balloon that is not on its list. A purchase is reported as two events, and an item without room
 * becomes the only reward of a new bubble.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

public sealed class MainGameItemBuyBalloonBehaviour : BaseItemBuyBalloonBehaviuor
{
    public override void SaveBalloon(Balloon balloon) => BalloonHelper.Instance.SaveBalloon(balloon);

    public override void RemoveBalloon(Balloon balloon) => BalloonHelper.Instance.RemoveBalloon(balloon);

    public override void AnalyticsEvent(int itemId, int level)
    {
        AnalyticsEventManager.Instance.LogEvent_IAPBalloonData(itemId, level, "Success");
        AnalyticsEventManager.Instance.AudienceEvent(AudienceEventNames.Gems_spent_Balloon);
    }

    public override void AddRewardBubble(int itemId, int level) =>
        RewardBubbleHelper.Instance.AddNewBubble([new RewardConfig { itemID = itemId, level = level, probability = 100 }]);
}
