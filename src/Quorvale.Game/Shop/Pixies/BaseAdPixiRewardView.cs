namespace Quorvale.Game.Shop;

/// <summary>
/// Lets the player choose one of an ad pixie's rewards, on any map. Closed without a choice, it leaves the pixie flying;
/// after a video, watched or not, the pixie leaves.
/// </summary>
public abstract class BaseAdPixiRewardView : BaseView
{
    private const int SlotCount = 3;
    private const float PixiRemoveDelay = 3;

    private AdpixiSlotView[] adpixiSlotViews = [];
    private Pixi? pixi;

    protected bool IsRewardClaim { get; private set; }

    /// <param name="rewards">The pixie's choices, of which the view shows the first three.</param>
    public void Show(Pixi pixi, IReadOnlyList<RewardConfig> rewards)
    {
        (IsRewardClaim, this.pixi) = (false, pixi);
        SetSlot(pixi, rewards);
        Show();
    }

    /// <summary>The rows of the choice, in order.</summary>
    protected IReadOnlyList<AdpixiSlotView> Slots => adpixiSlotViews;

    public virtual void SetSlot(Pixi pixi, IReadOnlyList<RewardConfig> rewards)
    {
        Array.ForEach(adpixiSlotViews, slot => slot.SetActive(false));
        foreach (var (slot, reward) in adpixiSlotViews.Zip(rewards))
        {
            slot.Init(pixi.Object, reward, OnAdSuccess, OnAdFailed);
            slot.SetActive(true);
        }
    }

    public virtual void OnAdSuccess(int id, int level)
    {
        IsRewardClaim = true;
        CloseAndDismissPixi();
    }

    public void OnAdFailed() => CloseAndDismissPixi();

    public void OnCloseButtonClick() => Hide();

    /// <summary>A slot of this map's kind, which grants the reward after the video.</summary>
    protected abstract AdpixiSlotView CreateSlot();

    protected override SceneObject Build()
    {
        adpixiSlotViews = [.. Enumerable.Range(0, SlotCount).Select(_ => CreateSlot())];
        return Dialog("Pixie Gift Title", onClose: OnCloseButtonClick,
            Row(gap: 12, Bobbing(Icon("world/pixie-ad", 150)), Paragraph("Pixie Gift Hint", width: 620)),
            Row(gap: 20, adpixiSlotViews));
    }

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
