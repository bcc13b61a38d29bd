using Quorvale.Game.Scenes;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

// Extra workers stay for a number of days. Theirs is the pool's only saved state.
public sealed partial class WorkerHelper
{
    private readonly Listeners<TimeSpan> onExtraWorkerTimerChange = new();
    private ExtraWorkerDataConfig data = new();
    private Routine? countdown;
    private bool isShowRedIcon;

    public int ExtraWorkerUnlockAreaId => settings.extraWorkerUnlockAreaId;

    public bool IsFirstTimeExtraWokerBuy => data.isFirstTimeExtraWorkerBuy;

    public bool IsEnableExtraWorker => RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.ExtraWorkerEnable) || IsExtraWorkerBuy;

    private static TopbarView Topbar => GameplayUIManager.Instance.GetView<TopbarView>();

    /// <summary>Whether extra workers are here now.</summary>
    public bool IsExtraWorkerBuy => data.endTime != DateTime.MinValue;

    public bool IsExtraWorkerUnlock => DataManager.Instance.IsAreaUnlock(ExtraWorkerUnlockAreaId) && IsEnableExtraWorker;

    public void RegisterOnExtraWorkerTimerChange(Action<TimeSpan> action) => onExtraWorkerTimerChange.Add(action);

    public void DeregisterOnExtraWorkerTimerChange(Action<TimeSpan> action) => onExtraWorkerTimerChange.Remove(action);

    /// <summary>Grants an offer, in place of any that still runs.</summary>
    /// <param name="button">Where the worker's icon flies from.</param>
    public void ExtraWorkerBuySuccess(ExtraWorkerSlotDataConfig offer, INode button)
    {
        VFXView.Instance.BuilderAnimation.UIStartAnimation(button.Object.Position, 1);
        AvailableWorker = Math.Max(0, AvailableWorker + offer.extraAddBuilderCount - data.extraAddBuilderCount);
        (data.endTime, data.extraAddBuilderCount) = (Time.Now.AddDays(offer.extraWorkerDays), offer.extraAddBuilderCount);
        RaiseValueChange();
        StartCountdown();

        GameplayUIManager.Instance.HideView<ExtraBuilderView>();
        SetTopBar(false);
        data.isFirstTimeExtraWorkerBuy = true;
        Save();
        AnalyticsEventManager.Instance.LogEvent_IAPPacks($"{ExtraBuilderView.PackName}{offer.extraWorkerDays}", "Successed");
    }

    /// <summary>Points at the free offer when a long job leaves the player short of workers.</summary>
    public void CheckForFreeExtraBuilderPointerShow(int removeTimeInSeconds) => SetExtraBuilderPointer(
        AvailableWorker <= 1 && removeTimeInSeconds >= settings.removeTimeInSeconds && !IsFirstTimeExtraWokerBuy && IsExtraWorkerUnlock);

    public void SetExtraBuilderPointer(bool isActive)
    {
        if (isActive)
        {
            SetTopBar(false);
        }

        Topbar.SetExtraBuilderPointer(isActive);
        GameplayUIManager.Instance.GetView<ExtraBuilderView>().SetExtraBuilderPointer(isActive);
    }

    /// <summary>The badge that advertises the offer shows at most once.</summary>
    public void ShowRedIcon()
    {
        var shows = !isShowRedIcon && !IsExtraWorkerBuy && IsExtraWorkerUnlock;
        Topbar.SetExtraWorkerRedIcon(shows);
        isShowRedIcon |= shows;
    }

    public void SetTopBar(bool isShowPopup) => Topbar.SetExtraWorkerLayout(isShowPopup);

    private void LoadExtraWorkers()
    {
        data = SaveJson.Read<ExtraWorkerDataConfig>(DataManager.Instance.GetExtraWorkerData(), "ExtraWorkerData") ?? new();
        if (data.endTime > Time.Now)
        {
            // After a restart there is one extra worker, whatever the offer gave.
            data.extraAddBuilderCount = 1;
            StartCountdown();
        }
        else if (IsExtraWorkerBuy)
        {
            DismissExtraWorkers();
        }
    }

    private void StartCountdown()
    {
        countdown?.Stop();
        countdown = StartRoutine(Countdown.To(
            () => data.endTime = Countdown.Bounded(data.endTime, LatestExtraWorkerEnd()),
            onExtraWorkerTimerChange.Raise,
            OnTimerEnd));
    }

    /// <summary>The record does not say which offer was taken, so the longest one sets the bound.</summary>
    private DateTime LatestExtraWorkerEnd() => Time.Now.AddDays(settings.offers.Max(offer => offer.extraWorkerDays));

    private void OnTimerEnd()
    {
        // Workers who are busy finish their jobs first.
        if (AvailableWorker >= data.extraAddBuilderCount)
        {
            AvailableWorker -= data.extraAddBuilderCount;
        }

        DismissExtraWorkers();
        SetTopBar(false);
    }

    private void DismissExtraWorkers()
    {
        (data.endTime, data.extraAddBuilderCount) = (DateTime.MinValue, 0);
        Save();
    }

    private void Save() => DataManager.Instance.SaveExtraWorkerData(SaveJson.Write(data));
}
