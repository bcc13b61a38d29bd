/*
 * Chooses between two hint icons as the worker pool changes. OnCreate subscribes to the two worker
 * events and OnDestroy unsubscribes. The choice does nothing until the owner has passed its test
 * to RegisterOnIsItemReady.
 */
namespace Quorvale.Game.Producers;

/// <summary>The hint over an idle building: a hammer or, when only an instant worker could help, its picture.</summary>
public sealed class ItemWokerNotifyHelper : Component
{
    private const float HideDelay = 0.3f;

    private readonly SceneObject notifyIcon = MapSign("icons/hammer").Inactive();
    private readonly SceneObject instantWorkerIcon = MapSign(InstantWorker.IconKey, Tone.Gold, 68).Inactive();
    private IsItemReadyAndIsTimerTick? isItemReadyAndIsTimerTick;

    /// <summary>Whether the owner is waiting for someone to build it.</summary>
    public delegate bool IsItemReadyAndIsTimerTick();

    public void RegisterOnIsItemReady(IsItemReadyAndIsTimerTick test) => isItemReadyAndIsTimerTick = test;

    public void SetInstantWokerImage(int availableWorker)
    {
        if (isItemReadyAndIsTimerTick is null)
        {
            return;
        }

        // With 0 free workers, 2 instant workers and a waiting owner the instant worker's picture
        // shows; with 1 free worker it is the hammer.
        var offersInstantWorker = availableWorker <= 0 && WorkerHelper.Instance.InstantWorkerCount > 0 && isItemReadyAndIsTimerTick();
        instantWorkerIcon.SetActive(offersInstantWorker);
        notifyIcon.SetActive(!offersInstantWorker);
    }

    /// <summary>Chooses the icon for the pool as it is now.</summary>
    public void SetInstantWokerImage() => SetInstantWokerImage(WorkerHelper.Current?.AvailableWorker ?? 0);

    public void HideInstantWokerImages()
    {
        notifyIcon.SetActive(false);
        instantWorkerIcon.SetActive(false);
    }

    public void HideItemWokerNotify()
    {
        // The whole object goes dark at once, and the icons are switched off 0.3 seconds later, in
        // unscaled time.
        Object.SetActive(false);
        Tween.Delay(this, HideDelay, HideInstantWokerImages).Unscaled();
    }

    /// <summary>
    /// The icons may be off by now, so the caller must have one chosen again, as CancelTimer does
    /// through ShowHintsIfIdle.
    /// </summary>
    public void ShowItemWorkerNotify() => Object.SetActive(true);

    protected override void OnAttach() => Object.Containing(notifyIcon, instantWorkerIcon);

    protected override void OnCreate()
    {
        WorkerHelper.Current?.RegisterOnValueChangeEvent(SetInstantWokerImage);
        WorkerHelper.Current?.RegisterOnInstanceWorkerValueChangeEvent(SetInstantWokerImage);
    }

    protected override void OnDestroy()
    {
        WorkerHelper.Current?.RemoveOnValueChangeEvent(SetInstantWokerImage);
        WorkerHelper.Current?.RemoveOnInstaceWorkerValueChangeEvent(SetInstantWokerImage);
    }
}
