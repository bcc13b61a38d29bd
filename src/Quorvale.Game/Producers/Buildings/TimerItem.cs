using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>A building that stands grey until a worker has built it. A finished one of the last level is a piece of a castle.</summary>
public partial class TimerItem(int timeInSeconds, int castleId) : BuildingItem(timeInSeconds), IConstructionSite
{
    private const string IS_INSTANT_WOKERUSED = "IsInstantWokerUsed";

    private readonly Listeners onTimerCancel = new();

    // An instant worker makes the building ready half a second before it is finished and pays out.
    private bool isFinished;

    public TimerTicker Timer => timerTicker;

    /// <summary>Whether the build has been finished and paid out.</summary>
    public bool IsFinished => isFinished;

    private static bool IsHeldByTutorial => ITutorialManager.OfMap?.IsTutorialMyTutorialStepRuuning(12, 1) == true;

    private TimeSpan BuildTime => TimeSpan.FromSeconds(currentTime);

    private int SecondsOnTicker => (int)timerTicker.RemainTime.TotalSeconds;

    public void RegisterOnTimerCancel(Action action) => onTimerCancel.Add(action);

    public void DergisterOnTimerCancel(Action action) => onTimerCancel.Remove(action);

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        isInstantWokerUse = itemData.GetConverted(IS_INSTANT_WOKERUSED, false);

        if (IsItemReady)
        {
            MakeReadyItem(needToUpdateQuest: false, activeCastle: false, isAddBalloon: false, isPlayParticle: false);
        }
        else if (HasEndedWhileAway)
        {
            FinishWhileAway();
        }
        else
        {
            LoadUnfinished();
        }
    }

    public override bool IsReadyToPutInCastle() => IsItemReady && !CanMergeItem();

    public bool IsItemReadyAndIsTimerTick() => !MyCell.isBlock && !IsItemReady && !timerTicker.IsTicking;

    // Saved as ready too early, a building would never pay out; with its end time it does so on loading.
    protected override bool IsSavedAsReady => isFinished;

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        if (isInstantWokerUse)
        {
            data[IS_INSTANT_WOKERUSED] = true;
        }

        return data;
    }

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (isInstantWorkerAnimRunning || IsHeldByTutorial)
        {
            return;
        }

        if (timerTicker is { IsTicking: true, IsSkipEnable: true })
        {
            OnSkipButton();
        }
        else if (timerTicker.IsTicking)
        {
            ShowActionPopUp();
        }
        else if (!IsItemReady)
        {
            ShowTimerDetailView();
        }
        else if (IsReadyToPutInCastle())
        {
            CastleAndMineHelper.Current?.GetCastle(castleId)?.AddItemInCastle(this, true);
        }
    }

    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(MyCell.isBlock || !IsItemReady ? Material.Grey : Material.Default, layerName);
        ShowCastleSign();
        ShowHintsIfIdle();
    }

    public override void MakeReadyItem(bool isReady)
    {
        if (isReady)
        {
            MakeReadyItem(needToUpdateQuest: true, activeCastle: true, isAddBalloon: false, isPlayParticle: true);
            MyCell.SaveData();
        }
    }

    public override void OnItemMergeDone() => StartRoutine(ShowTimerDetailViewOnceCameraRests());

    /// <summary>
    /// Opens the new building's pop-up once the camera rests, as after a lesson's glide to frame the building: a pop-up that
    /// opened before would slide its button away from under the player's press, and the press would fall on the map.
    /// </summary>
    private IEnumerator<Wait> ShowTimerDetailViewOnceCameraRests()
    {
        yield return Wait.Until(() => CameraMovement.Current is not { IsMoving: true });
        var isAnyPopupOpen = timeDetailView.IsActive || boosterEventItemTimeDetailView.IsActive || BaseItemPopup.LastOpenPopup.IsAlive();
        if (!timerTicker.IsTicking && !IsItemReady && !isAnyPopupOpen)
        {
            ShowTimerDetailView();
        }
    }

    public override float GetBuilderUseTimeForNotification(TimeSpan timeSpan) =>
        IsWorkerInProgress() && timeSpan.TotalSeconds < FullTime ? (float)timerTicker.RemainTime.TotalSeconds : 0;

    public void OnTimerButton()
    {
        if (timerTicker.IsTicking)
        {
            return;
        }

        HideTimerDetailView();
        if (!IsHeldByTutorial && !IsItemReady)
        {
            UseWorker(OnWorkerUseSuccess, true);
        }
    }

    /// <summary>Finishes the build now. Every way of finishing ends here, and only the first pays out.</summary>
    public virtual void OnSkipButton()
    {
        if (isFinished)
        {
            return;
        }

        MakeReadyItem(needToUpdateQuest: IsCastlePiece, activeCastle: IsCastlePiece, isAddBalloon: true, isPlayParticle: true);
        FreeWorker(false);
        PayOut();
    }

    /// <summary>Whether finishing counts for the quests and may wake the building's castle.</summary>
    protected virtual bool IsCastlePiece => true;

    public void MakeReadyItem(bool needToUpdateQuest, bool activeCastle, bool isAddBalloon, bool isPlayParticle)
    {
        IsItemReady = isFinished = true;
        RaiseItemReady();
        StopFollowingBooster();
        if (needToUpdateQuest)
        {
            IQuestManager.OfMap?.UpdateQuest(QuestType.TimerItemQuest, 1, MyItemID, Level);
        }

        if (activeCastle)
        {
            if (IsReadyToPutInCastle())
            {
                CastleAndMineHelper.Current?.ActivateCastle(castleId);
            }

            SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
        }

        if (isAddBalloon && BalloonHelper.Current is { } balloons && Level >= balloons.GetFirstLevelItem(MyItemID))
        {
            balloons.AddBalloon(MyItemID, Level);
        }

        ShowFinished(isPlayParticle);
        AddToDiscovery();
    }

    public void ShowTimerDetailView()
    {
        timeDetailView.SetTimer(BuildTime);
        boosterEventItemTimeDetailView.SetTimer(BuildTime, FullTime);
        (FastBuild.IsRunning ? boosterEventItemTimeDetailView : timeDetailView).Show();
    }

    public void HideTimerDetailView()
    {
        timeDetailView.HideIfOpen();
        boosterEventItemTimeDetailView.HideIfOpen();
    }

    public void ShowActionPopUp() => CompleteActionPopup.Instance.Show(
        timerTicker.Endtime,
        OkAction,
        cancelAction: isInstantWokerUse ? null : CancelTimer,
        showFree: true,
        skipAction: OnSkipButton,
        adAction: AdWatchAction);

    /// <summary>Starts a countdown of the time that the build still takes.</summary>
    public void ResumeTimer()
    {
        endTime = Time.Now + BuildTime;
        ShowCountdown();
        MyCell.SaveData();
    }

    public void OkAction()
    {
        var price = FinishPrice.Of(timerTicker.RemainTime);
        price.ReportPaidFor(this);
        if (!price.IsInCoins)
        {
            AnalyticsEventManager.Instance.AudienceEvent(AudienceEventNames.Gems_spent_speed_up);
        }

        OnSkipButton();
    }

    public void AdWatchAction()
    {
        if (isFinished)
        {
            return;
        }

        BuildVideo.Redeem(this, timerTicker.RemainTime, OnSkipButton, cut =>
        {
            endTime -= cut;
            ShowCountdown();
            MyCell.SaveData();
        });
    }

    public void CancelTimer()
    {
        // The pop-up that offers this can outlast the build by a moment.
        if (isFinished)
        {
            return;
        }

        timerTicker.Hide();
        ResetBuildTime();
        itemWokerNotifyHelper.ShowItemWorkerNotify();
        ShowHintsIfIdle();
        FreeWorker(true);
        endTime = DateTime.MinValue;
        MyCell.SaveData();
        onTimerCancel.Raise();
    }

    public void BoosterEventStart()
    {
        currentTime = FastBuild.Shorten(FullTime);
        HideTimerDetailView();
    }

    public void BoosterEventStop()
    {
        if (!IsItemReady && !timerTicker.IsTicking)
        {
            currentTime = FullTime;
            HideTimerDetailView();
            MyCell.SaveData();
        }
    }

    // A building that is playing itself away must not be finished on the cell that it has left.
    protected override void OnLeaveBoard()
    {
        base.OnLeaveBoard();
        timerTicker.HideIfOpen();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopFollowingBooster();
    }

    private void FinishWhileAway()
    {
        MakeReadyItem(needToUpdateQuest: true, activeCastle: false, isAddBalloon: false, isPlayParticle: false);
        PayOut();
        GiveEventPoint();
    }

    private void LoadUnfinished()
    {
        if (endTime == DateTime.MinValue)
        {
            ResetBuildTime();
            BoosterEventManager.Instance.RegisterOnEventStart(FastBuild.Id, BoosterEventStart);
        }
        else
        {
            UseWorker(null, false);
            ShowCountdown();
        }

        BoosterEventManager.Instance.RegisterOnEventEnd(FastBuild.Id, BoosterEventStop);
        SetMaterial(Material.Grey, SortLayer.ItemLayer);
    }

    private void ResetBuildTime()
    {
        currentTime = FullTime;
        if (FastBuild.IsRunning)
        {
            BoosterEventStart();
        }
    }

    private void OnWorkerUseSuccess()
    {
        itemWokerNotifyHelper.HideItemWokerNotify();
        ResumeTimer();
    }

    // Bounded by the whole build time: a booster that starts meanwhile shortens the recorded build time, not this build.
    private void ShowCountdown() =>
        timerTicker.Show(() => endTime = Countdown.Bounded(endTime, Time.Now.AddSeconds(FullTime)), onEnd: OnSkipButton);

    private void PayOut()
    {
        GiveXp();
        GiveMergeCoin();
        MyCell.SaveData();
        EventDeeds.ReportItem(this, EventBehaviourType.BuilderUseEvent);
    }

    private void StopFollowingBooster()
    {
        BoosterEventManager.Current?.DeregisterOnEventStart(FastBuild.Id, BoosterEventStart);
        BoosterEventManager.Current?.DeregisterOnEventEnd(FastBuild.Id, BoosterEventStop);
    }
}
