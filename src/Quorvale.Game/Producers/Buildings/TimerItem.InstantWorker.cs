/*
 * Spends an instant worker on a building, reached from UseBooster or from the pop-up's button.
 * UseInstantWorkerBooster cuts the time, saves the new end and spins the ticker down; OnSpunDown
 * then finishes the building or resumes its countdown. Meanwhile isInstantWorkerAnimRunning holds
 * off clicks on the building.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

// A building on which an instant worker was spent goes on by itself: it asks for no worker and cannot be stopped.
public partial class TimerItem
{
    private const float FlightSeconds = 0.45f;

    private bool isInstantWokerUse;
    private bool isInstantWorkerAnimRunning;

    public bool IsInstantWorkerAnimRunning => isInstantWorkerAnimRunning;

    public override bool CanUseInstantWorker() => !IsItemReady && !isInstantWorkerAnimRunning;

    public override void UseBooster(BaseItem booster)
    {
        if (booster is InstantWorker instantWorker)
        {
            UseInstantWorkerBooster(instantWorker);
        }
    }

    public override void UseWorker(Action? action, bool canSendEventToDailyTask)
    {
        // LoadUnfinished calls this too, so a building that loads with the flag set takes no
        // worker. The action is then not called.
        if (!isInstantWokerUse)
        {
            base.UseWorker(action, canSendEventToDailyTask);
        }
    }

    public void OnUseInstantBuilderClick()
    {
        if (CanUseInstantWorker() && WorkerHelper.Instance.GetInstantWorkerWithLeastTime() is { } instantWorker)
        {
            UseInstantWorkerBooster(instantWorker);
        }
    }

    public void UseInstantWorkerBooster(InstantWorker instantWorker)
    {
        // A running build counts what is left on the ticker, an idle one its next build time. With
        // 300 seconds left, a RemainTime of 120 leaves 180, and one of 400 leaves 0, which makes
        // the building ready.
        var secondsLeft = timerTicker.IsTicking ? Math.Max(0, SecondsOnTicker) : currentTime;
        currentTime = Math.Max(0, secondsLeft - instantWorker.RemainTime);
        IsItemReady = currentTime == 0;
        HideTimerDetailView();
        instantWorker.UseWorker(secondsLeft, MyCell);
        instantWorker.FlyTo(this, FlightSeconds);

        // The new end is saved first, so that a game closed during the animation loses nothing.
        isInstantWokerUse = true;
        endTime = Time.Now + BuildTime;
        MyCell.SaveData();
        itemWokerNotifyHelper.HideItemWokerNotify();
        isInstantWorkerAnimRunning = true;
        StartRoutine(timerTicker.SpinDown(secondsLeft, currentTime, OnSpunDown));
    }

    private void OnSpunDown()
    {
        timerTicker.Hide();
        if (IsItemReady)
        {
            // IsItemReady is already true, but OnSkipButton tests isFinished, so the building
            // still pays out.
            OnSkipButton();
        }
        else
        {
            // Sets the end anew from currentTime, so the seconds of the animation do not count
            // towards the build.
            ResumeTimer();
        }

        isInstantWorkerAnimRunning = false;
    }
}
