/*
 * Shows the state of the extra worker in the top bar. SetExtraWorkerLayout reads WorkerHelper and
 * sets the badge, grey plus, timer, count and hint from it; CheckExtraWorkerAvailable calls it for
 * the area that unlocks the worker. The badge and the hint are hidden again by waits on
 * RoutineRunner.
 */
using Quorvale.Game.Producers;

namespace Quorvale.Game.Scenes;

public sealed partial class TopbarView
{
    private const float WorkerBadgeSeconds = 40;
    private const float WorkerHintSeconds = 12;
    private const float HandSeconds = 0.8f;

    private PointerSwing? builderPointer;

    public void CheckExtraWorkerAvailable(int areaId)
    {
        var workers = WorkerHelper.Instance;
        // Other areas leave the layout alone. The hint is asked for only while the worker is
        // unlocked and not yet bought.
        if (areaId == workers.ExtraWorkerUnlockAreaId)
        {
            SetExtraWorkerLayout(workers.IsExtraWorkerUnlock && !workers.IsExtraWorkerBuy);
        }
    }

    public void SetExtraWorkerLayout(bool isShowPopup)
    {
        var workers = WorkerHelper.Instance;
        var isUnlocked = workers.IsExtraWorkerUnlock;
        // Once the worker is unlocked the helper decides about the badge; while it is locked, the
        // badge is turned off here.
        if (isUnlocked)
        {
            workers.ShowRedIcon();
        }
        else
        {
            SetExtraWorkerRedIcon(false);
        }

        // Three cases: locked gives the grey plus and no timer, unlocked but not bought gives
        // neither, and bought gives both.
        disableWorkerAddButton.SetActive(!isUnlocked || workers.IsExtraWorkerBuy);
        workerTimerParent.SetActive(isUnlocked && workers.IsExtraWorkerBuy);
        SetWorkerValue(workers.AvailableWorker);
        if (isUnlocked && isShowPopup)
        {
            extraWorkerPopup.Show();
            RoutineRunner.instance.Wait(WorkerHintSeconds, () => extraWorkerPopup.Hide());
        }
    }

    public void SetExtraWorkerRedIcon(bool isActive)
    {
        extraWorkerNotifyIcon.SetActive(isActive);
        if (isActive)
        {
            RoutineRunner.instance.Wait(WorkerBadgeSeconds, () => extraWorkerNotifyIcon.SetActive(false));
        }
    }

    /// <summary>
    /// The swing is made on the first call, even one that hides it, and reused after that, so a
    /// later call stops the same swing that an earlier one started.
    /// </summary>
    public void SetExtraBuilderPointer(bool isActive) =>
        (builderPointer ??= new(pointer, start: new(0, -40), end: new(0, -10), HandSeconds)).SetActive(isActive);

    public void OnBuilderButton()
    {
        SetExtraBuilderPointer(!WorkerHelper.Instance.IsFirstTimeExtraWokerBuy);
        Views.FindView<ExtraBuilderView>()?.ShowView(null);
        SetExtraWorkerRedIcon(false);
    }

    private void SetWorkerValue(int free) => WokerText.Text = $"{free}/{WorkerHelper.Instance.DefaultWorkerCount}";

    private void SetExtraWorkerTimer(TimeSpan remaining) => WorkerTimerText.Text = remaining.FormateTimeSpanForDaysInTwoDigit();
}
