/*
 * Shows the offers and logs each display, claim and close, while WorkerHelper does the granting. A
 * slot passes its purchase through OnBuyButtonClick, and the free one goes to WorkerHelper
 * directly.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>Bo offers extra workers for some days.</summary>
public sealed partial class ExtraBuilderView(IReadOnlyList<ExtraWorkerSlotDataConfig> offers) : BaseView
{
    public const string PackName = "ExtraWorkerBuy";

    private const float PointerSeconds = 0.8f;

    private PointerSwing? freeOfferPointer;

    public void ShowView(Action? action = null)
    {
        Show(action);
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(PackName, "Display");
    }

    /// <summary>
    /// No Hide is needed here, because ExtraWorkerBuySuccess hides this view itself.
    /// </summary>
    public void OnBuyButtonClick(ExtraWorkerSlotDataConfig extraWorkerSlotDataConfig, INode button)
    {
        WorkerHelper.Instance.ExtraWorkerBuySuccess(extraWorkerSlotDataConfig, button);
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(PackName, "Claimed");
    }

    public void OnCloseButtonClick()
    {
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(PackName, "Close");
        Hide();
    }

    /// <summary>
    /// The swing is made on the first call, even one that turns it off, and then reused; it moves
    /// the arrow between its place and an offset of 24.
    /// </summary>
    public void SetExtraBuilderPointer(bool isActive) =>
        (freeOfferPointer ??= new(pointer, start: Vector2.Zero, end: new(0, -24), PointerSeconds)).SetActive(isActive);
}
