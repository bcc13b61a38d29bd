/*
 * Routes the payment step to the gem view, which is given AreaUnlock as its callback.
 */
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Board;

/// <summary>Opens for gems.</summary>
public sealed class GemAreaUnlocker(SceneObject cloud, int gemsCount, int unlockLevel) : BoughtAreaUnlocker(cloud, unlockLevel)
{
    protected override void AskForPayment() => GameplayUIManager.Instance.GetView<MapGemsBuyView>().ShowView(gemsCount, AreaUnlock);

    /// <summary>
    /// AreaUnlock calls this last, when the records already show the area as open.
    /// </summary>
    protected override void OnBought()
    {
        GameplayUIManager.Instance.HideView<MapGemsBuyView>();
        base.OnBought();
        AnalyticsEventManager.Instance.AudienceEvent(AudienceEventNames.Gems_spent_island);
    }
}
