namespace Quorvale.Game.Shop;

/// <summary>Lets the player choose one of an ad pixie's rewards. Closed without a choice, it leaves the pixie flying.</summary>
public sealed class AdPixiRewardView : BaseView
{
    private const int SlotCount = 3;
    private const float PixiRemoveDelay = 3;

    private readonly AdpixiSlotView[] adpixiSlotViews = [.. Enumerable.Range(0, SlotCount).Select(_ => Make(new AdpixiSlotView()))];
    private bool isRewardClaim;
    private AdPixi? pixi;

    public void Show(AdPixi pixi)
    {
        (isRewardClaim, this.pixi) = (false, pixi);
        SetSlot(pixi);
        Show();
    }

    public void SetSlot(AdPixi pixi)
    {
        Array.ForEach(adpixiSlotViews, slot => slot.SetActive(false));
        foreach (var (slot, reward) in adpixiSlotViews.Zip(pixi.Rewards))
        {
            slot.Init(pixi.Object, reward, OnAdSuccess, OnAdFailed);
            slot.SetActive(true);
        }
    }

    public void OnAdSuccess(int id, int level)
    {
        isRewardClaim = true;
        AnalyticsEventManager.Instance.LogEvent_Ads_pixie_RewardClick("Clicked", pixi?.Offer, id, level);
        CloseAndDismissPixi();
    }

    public void OnAdFailed() => CloseAndDismissPixi();

    public void OnCloseButtonClick() => Hide();

    protected override void OnHideStart()
    {
        base.OnHideStart();
        if (!isRewardClaim)
        {
            AnalyticsEventManager.Instance.LogEvent_Ads_pixie_RewardClick("NotClicked", pixi?.Offer, ItemIDConstant.None, -1);
        }
    }

    protected override SceneObject Build() =>
        Dialog("Pixie Gift Title", onClose: OnCloseButtonClick,
            Row(gap: 12, Bobbing(Icon("world/pixie-ad", 150)), Paragraph("Pixie Gift Hint", width: 620)),
            Row(gap: 20, adpixiSlotViews));

    private void CloseAndDismissPixi()
    {
        Hide();
        if (pixi.IsAlive())
        {
            pixi.SetActive(false);
            RoutineRunner.instance.Wait(PixiRemoveDelay, pixi.Object.Destroy);
        }
    }
}
