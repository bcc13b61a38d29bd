/*
 * Carries the castle from its last piece to the finished building. OnBuildButton takes a worker
 * and starts the construction; an instant worker can start one too, or shorten the one that is
 * running. StartConstruction saves the end time, to which the ticker counts down, and paying or
 * skipping reaches OnConstructionTimerEnd sooner. CancelTimer goes back to the state before the
 * start. The phase lies in isDeadCastle, constructEndTime and isFirstTimeConstructed, by which
 * clicks and pictures are chosen as well.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Landmarks;

// A castle on which an instant worker was spent goes on by itself: it asks for no worker and cannot be stopped.
public sealed partial class CastleBeauty : IConstructionSite
{
    private const float InstantWorkerFlightSeconds = 0.45f;

    private readonly Listeners onItemReady = new();
    private readonly Listeners onTimerCancel = new();
    /// <summary>
    /// DateTime.MinValue while nothing is being built; GetData then leaves the key out.
    /// </summary>
    private DateTime constructEndTime;
    private bool isInstantWokerUse;

    public TimerTicker Timer => timerTicker;

    public bool IsInstantWorkerAnimRunning { get; private set; }

    private bool isBuldingConstructionInProgress => constructEndTime != DateTime.MinValue;

    /// <summary>The seconds that a construction takes if it starts now.</summary>
    private int timeToBuildCastle => FastBuild.IsRunning ? FastBuild.Shorten(definition.TimeToBuildCastle) : definition.TimeToBuildCastle;

    public void RegisterOnItemReady(Action action) => onItemReady.Add(action);

    public void DergisterOnItemReady(Action action) => onItemReady.Remove(action);

    public void RegisterOnTimerCancel(Action action) => onTimerCancel.Add(action);

    public void DergisterOnTimerCancel(Action action) => onTimerCancel.Remove(action);

    /// <summary>
    /// Holds before the construction starts as well as during it, so an instant worker can do
    /// either, but a spin-down that is still running must end first.
    /// </summary>
    public override bool CanUseInstantWorker() => isAllItemPut && !isFirstTimeConstructed && !IsInstantWorkerAnimRunning;

    public override void UseBooster(BaseItem booster)
    {
        if (booster is InstantWorker instantWorker)
        {
            UseInstantWorkerBooster(instantWorker);
        }
    }

    public override void UseWorker(Action? action, bool canSendEventToDailyTask)
    {
        // Skipping the base call skips the action too. ResumeConstruction passes none, so it goes
        // on to its timer without a worker. Once the castle is built, crafting takes ordinary
        // workers again.
        if (!isInstantWokerUse || isFirstTimeConstructed)
        {
            base.UseWorker(action, canSendEventToDailyTask);
        }
    }

    public void OnBuildButton()
    {
        // isDeadCastle is false from the start of a construction, so a tap that comes later does
        // nothing.
        if (isAllItemPut && isDeadCastle)
        {
            UseWorker(OnBuildUseWorkerSuccess, true);
        }
    }

    public void OnUseInstantBuilderClick()
    {
        if (CanUseInstantWorker() && WorkerHelper.Instance.GetInstantWorkerWithLeastTime() is { } instantWorker)
        {
            UseInstantWorkerBooster(instantWorker);
        }
    }

    public void OkAction()
    {
        // The price depends on the time left, so it is reported before the end hides the ticker.
        FinishPrice.Of(timerTicker.RemainTime).ReportPaidFor(this);
        OnConstructionTimerEnd();
    }

    public void AdAction()
    {
        if (isBuldingConstructionInProgress)
        {
            // A cut moves the end itself: an end at 12:30 with a cut of ten minutes becomes 12:20,
            // which CountDownTo saves.
            BuildVideo.Redeem(this, timerTicker.RemainTime, OnConstructionTimerEnd, cut => CountDownTo(constructEndTime - cut));
        }
    }

    public void OnSkipButton()
    {
        if (isBuldingConstructionInProgress)
        {
            OnConstructionTimerEnd();
        }
        else
        {
            // Without a construction, the skip ends the rest between two crafts.
            BuiltCastleForCraft();
        }
    }

    /// <summary>
    /// isAllItemPut is left alone, so the pieces stay delivered and the next click offers the
    /// construction again, at its full time.
    /// </summary>
    public void CancelTimer()
    {
        // The pop-up that offers this can outlast the construction by a moment.
        if (!isBuldingConstructionInProgress)
        {
            return;
        }

        (isDeadCastle, constructEndTime) = (true, DateTime.MinValue);
        timerTicker.Hide();
        FreeWorker(true);
        SetforSpritesCastle();
        SaveData();
        onTimerCancel.Raise();
    }

    // An open pop-up would go on showing the time from before.
    private void BoosterEventStart() => HideTimerDetailView();

    private void BoosterEventStop() => HideTimerDetailView();

    private void FollowBooster()
    {
        BoosterEventManager.Instance.RegisterOnEventStart(FastBuild.Id, BoosterEventStart);
        BoosterEventManager.Instance.RegisterOnEventEnd(FastBuild.Id, BoosterEventStop);
    }

    private void ShowTimerDetailView()
    {
        var buildTime = TimeSpan.FromSeconds(timeToBuildCastle);
        // Both views are filled but only one is shown. The booster's view also gets the
        // unshortened time.
        timerItemDetailView.SetTimer(buildTime);
        boosterEventItemTimeDetailView.SetTimer(buildTime, definition.TimeToBuildCastle);
        (FastBuild.IsRunning ? boosterEventItemTimeDetailView : timerItemDetailView).Show();
    }

    private void HideTimerDetailView()
    {
        timerItemDetailView.HideIfOpen();
        boosterEventItemTimeDetailView.HideIfOpen();
    }

    private void ShowFinishNow() => CompleteActionPopup.Instance.Show(
        timerTicker.Endtime,
        OkAction,
        cancelAction: isInstantWokerUse ? null : CancelTimer,
        showFree: true,
        skipAction: OnSkipButton,
        adAction: AdAction);

    private void OnBuildUseWorkerSuccess()
    {
        StartConstruction(timeToBuildCastle);
        ResumeTimer();
        Views.GetView<CastleUpGradeInfo>().Show(Body.Sprite, PutItemID, definition.ItemPutPoint);
        CastleAndMineHelper.Instance.OnCastleBuildAnalyticsEvent(Id);
    }

    private void StartConstruction(int seconds)
    {
        (isDeadCastle, constructEndTime) = (false, Time.Now.AddSeconds(seconds));
        HideTimerDetailView();
        SetforSpritesCastle();
        SaveData();
    }

    private void ResumeConstruction()
    {
        // Reached from Init. An end that passed while the game was closed finishes the castle at
        // once; otherwise the construction takes its worker again and counts on.
        if (constructEndTime <= Time.Now)
        {
            OnConstructionTimerEnd();
            return;
        }

        UseWorker(null, false);
        ResumeTimer();
    }

    /// <summary>
    /// Gives a running construction another end. Showing the ticker again makes it count to the new
    /// time.
    /// </summary>
    private void CountDownTo(DateTime end)
    {
        constructEndTime = end;
        SaveData();
        ResumeTimer();
    }

    // A clock set back must not stretch the construction past its full length.
    private void ResumeTimer() => timerTicker.Show(
        () => constructEndTime = Countdown.Bounded(constructEndTime, Time.Now.AddSeconds(definition.TimeToBuildCastle)),
        onEnd: OnConstructionTimerEnd);

    private void UseInstantWorkerBooster(InstantWorker instantWorker)
    {
        // With 600 seconds left and a worker worth 200, before is 600 and after 400; with 150
        // left, after is 0 and not -50. When no ticker runs, the full building time is the start.
        var before = timerTicker.IsTicking ? Math.Max(0, (int)timerTicker.RemainTime.TotalSeconds) : timeToBuildCastle;
        var after = Math.Max(0, before - instantWorker.RemainTime);

        // The new end is saved before the animation, so that a game closed meanwhile ends the construction as it loads.
        isInstantWokerUse = true;
        StartConstruction(after);
        instantWorker.UseWorker(before, MyCell);
        instantWorker.FlyTo(Middle, InstantWorkerFlightSeconds);
        TimerAnimation(before, after);
    }

    private void TimerAnimation(int fromSeconds, int toSeconds)
    {
        // Holds off clicks and further instant workers until the spin is over. The end is then set
        // again from that moment, so that the countdown goes on from the number the spin stopped
        // at.
        IsInstantWorkerAnimRunning = true;
        StartRoutine(timerTicker.SpinDown(fromSeconds, toSeconds, () =>
        {
            IsInstantWorkerAnimRunning = false;
            CountDownTo(Time.Now.AddSeconds(toSeconds));
        }));
    }

    /// <summary>Every way of finishing ends here, and only the first counts.</summary>
    private void OnConstructionTimerEnd()
    {
        // Both fields below change before anything else is called, so a second call from the
        // ticker, a pop-up or a listener stops here.
        if (!isBuldingConstructionInProgress)
        {
            return;
        }

        (isFirstTimeConstructed, constructEndTime) = (true, DateTime.MinValue);
        // Listeners hear this when the castle already counts as built, but before its star is
        // filled.
        onItemReady.Raise();
        timerTicker.DisableSkipButton();
        timerTicker.HideIfOpen();
        FillStar();
        FreeWorker(false);
        // No rest is running yet; the call serves to redraw the castle and to save it as built.
        BuiltCastleForCraft();
        // Has an effect only because isFirstTimeConstructed was set above.
        AddToDiscovery();
        IQuestManager.Required.UpdateQuest(QuestType.TimerItemQuest, 1, MyItemID, Id);
        EventDeeds.ReportItem(this, EventBehaviourType.BuilderUseEvent);
        // A built castle has no building time left to show, so it stops following the booster.
        BoosterEventManager.Instance.DeregisterOnEventStart(FastBuild.Id, BoosterEventStart);
        BoosterEventManager.Instance.DeregisterOnEventEnd(FastBuild.Id, BoosterEventStop);
        AnalyticsEventManager.Instance.LogEvent_FinalCastle_Data(MyItemID, Id);
        Unveil();
        if (!craftView.IsActive)
        {
            ShowCraftView();
        }
    }
}
