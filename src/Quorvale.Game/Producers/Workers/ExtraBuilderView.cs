namespace Quorvale.Game.Producers;

/// <summary>Bo offers extra workers for some days.</summary>
public sealed partial class ExtraBuilderView(IReadOnlyList<ExtraWorkerSlotDataConfig> offers) : BaseView
{
    public const string PackName = "ExtraWorkerBuy";

    private const float PointerSeconds = 0.8f;

    private static readonly Vector2 extraBuilderStartPosition = Vector2.Zero;
    private static readonly Vector2 extraBuilderEndPosition = new(0, -24);
    private static readonly Curve extraBuilderAnimationCurve = Curve.Bell;

    private Tween? animationTween;

    public void ShowView(Action? action = null)
    {
        Show(action);
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(PackName, "Display");
    }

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

    public void SetExtraBuilderPointer(bool isActive)
    {
        animationTween?.Kill();
        pointer.Rect.AnchoredPosition = extraBuilderStartPosition;
        pointer.SetActive(isActive);
        if (isActive)
        {
            animationTween = pointer.MoveAnchoredTo(extraBuilderEndPosition, PointerSeconds).Eased(extraBuilderAnimationCurve).Looping();
        }
    }
}
