using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>
/// A producer that, once worked out, is cleared away by a worker for energy and on a timer.
/// The last entry of its final reward then takes its cell.
/// </summary>
public abstract class ClearableItem : BaseItem
{
    private const string REMOVE_AFTER_REWARD = "RemoveAfterReward";

    private readonly RemoveView removeView;

    protected ClearableItem(int removeTimeInSeconds, int removeEnergy)
    {
        (this.removeTimeInSeconds, this.removeEnergy) = (removeTimeInSeconds, removeEnergy);
        Pending = new PendingRewards(this);
        removeView = Make(new RemoveView(OnRemoveButton, harvestFillbar)).Placed(ItemSpots.Popup);
        timerTicker = Make(new TimerTicker(OnSkipButton)).Placed(ItemSpots.Ticker);
    }

    public PendingRewards Pending { get; }

    public TimerTicker timerTicker { get; }

    public HarvestFillbar harvestFillbar { get; } = Make(new HarvestFillbar()).Placed(ItemSpots.Gauge);

    protected int removeTimeInSeconds { get; }

    protected int removeEnergy { get; }

    /// <summary>The minimum date while no removal has begun.</summary>
    protected DateTime removeEndTime { get; set; }

    /// <summary>The removal has ended, and collecting its reward replaces the item.</summary>
    protected bool canRemoveAfter { get; private set; }

    /// <summary>The removal runs, and is not yet in its free last seconds.</summary>
    protected bool IsRemovalForSale => timerTicker is { IsTicking: true, IsSkipEnable: false };

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        Pending.Load(itemData);
        canRemoveAfter = itemData.GetConverted(REMOVE_AFTER_REWARD, false);
    }

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        data[REMOVE_AFTER_REWARD] = canRemoveAfter;
        Pending.SaveTo(data);
        return data;
    }

    public override float GetBuilderUseTimeForNotification(TimeSpan timeSpan) =>
        IsWorkerInProgress() && removeTimeInSeconds < timeSpan.TotalSeconds ? (float)timerTicker.RemainTime.TotalSeconds : 0;

    public void OnRemoveButton()
    {
        if (IsWorkerInProgress())
        {
            return;
        }

        removeView.HideIfOpen();
        if (AskForWorker(removeEnergy, OnRemoveUseWorkerSuccess))
        {
            OnRemovalAsked();
        }
    }

    public virtual void OnSkipButton() => OnRemoveTimeOver();

    /// <summary>The finish-now pop-up has taken its price.</summary>
    public void OkAction()
    {
        FinishPrice.Of(timerTicker.RemainTime).ReportPaidFor(this);
        OnRemoveTimeOver();
    }

    protected internal override void BuildParts() => Object.Containing(Pending.View, harvestFillbar, removeView, timerTicker);

    protected override void OnLeaveBoard()
    {
        base.OnLeaveBoard();
        StopAllRoutines();
        timerTicker.HideIfOpen();
    }

    /// <summary>The player had the energy for the removal, whether or not a worker was free.</summary>
    protected virtual void OnRemovalAsked()
    {
    }

    /// <summary>Rolls the final reward and reports what the kind reports. It runs once.</summary>
    protected abstract void OnCleared();

    /// <summary>Asks the pool for a worker, unless energy is short, which opens the energy shop and answers false.</summary>
    protected bool AskForWorker(int energy, Action onWorkerTaken)
    {
        if (!DataManager.Energy.IsSufficentValue(energy))
        {
            return false;
        }

        SoundManager.Instance.PlaySfx(SFXType.MainSource);
        UseWorker(onWorkerTaken, true);
        return true;
    }

    protected void SpendEnergy(int energy) => DataManager.Energy.Add(-energy, null, Position);

    protected void Earn(int xp, int coins = 0)
    {
        if (xp > 0)
        {
            DataManager.XP.Add(xp);
            VFXView.Instance.XpAnimation.StartAnimation(Position, xp);
        }

        if (coins > 0)
        {
            DataManager.Coin.Add(coins);
            VFXView.Instance.CoinAnimation.StartAnimation(Position, coins);
        }
    }

    protected void ToggleRemoveView() => removeView.Toggle(() => removeView.Show(TimeSpan.FromSeconds(removeTimeInSeconds), removeEnergy));

    protected void ShowFinishNow() => CompleteActionPopup.Instance.Show(timerTicker.Endtime, OkAction, showFree: true);

    /// <summary>Takes up a saved removal, or ends it when its time passed while the game was closed.</summary>
    protected void ResumeRemoval()
    {
        if (removeEndTime <= Time.Now)
        {
            OnRemoveTimeOver();
            return;
        }

        UseWorker(null, false);
        timerTicker.Show(BoundedRemoveEndTime, onEnd: OnRemoveTimeOver);
    }

    /// <summary>Every way of ending the removal comes here, and only the first counts.</summary>
    protected void OnRemoveTimeOver()
    {
        if (canRemoveAfter)
        {
            return;
        }

        canRemoveAfter = true;
        timerTicker.HideIfOpen();
        FreeWorker(false);
        OnCleared();
        Pending.ShowNext();
        MyCell.SaveData();
    }

    private DateTime BoundedRemoveEndTime() => removeEndTime = Countdown.Bounded(removeEndTime, Time.Now.AddSeconds(removeTimeInSeconds));

    private void OnRemoveUseWorkerSuccess()
    {
        SpendEnergy(removeEnergy);
        EventDeeds.ReportDig(removeEnergy, MyCell);
        removeEndTime = Time.Now.AddSeconds(removeTimeInSeconds);
        timerTicker.Show(BoundedRemoveEndTime, onEnd: OnRemoveTimeOver);
        harvestFillbar.Hide();
        MyCell.SaveData();
    }
}
