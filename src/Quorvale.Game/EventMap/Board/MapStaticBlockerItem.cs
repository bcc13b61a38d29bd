/*
 * Takes a blocker through its paid chops, then a timed removal, then its replacement by a last
 * reward. A single number, currentCount, tells which step is next and so picks the cost and the
 * reward from harvestConfigs, whose last entry is the removal. A tap hands out waiting rewards or
 * opens the pop-up of the next step. The pop-up's button spends event energy, and the end of the
 * chop or of the timer rolls rewards into Pending. Count, flag, end time and rewards go into the
 * item's save data, from which InitItem resumes a removal or finishes one whose time has passed.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.EventMap;

/// <summary>
/// A piece that blocks the way on an event map. It is harvested a fixed number of times for event energy, each step with its
/// own reward, and then removed on a timer; it turns into its last reward, which opens the shut cells around it.
/// </summary>
public sealed class MapStaticBlockerItem : BaseItem
{
    private const string HARVEST_COUNT = "HarvestCount";
    private const string REMOVE_AFTER_REWARD = "RemoveAfterReward";
    private const string END_TIME = "EndTime";
    private const float ChopSeconds = 0.5f;

    private readonly IReadOnlyList<HarvestConfig> harvestConfigs;
    private DateTime endTime = DateTime.MinValue;

    /// <param name="stepTerm">The words of the button that offers the next step, which say what the gnome does.</param>
    public MapStaticBlockerItem(IReadOnlyList<HarvestConfig> harvestConfigs, int removeTimeInSeconds, string stepTerm)
    {
        (this.harvestConfigs, this.removeTimeInSeconds) = (harvestConfigs, removeTimeInSeconds);
        Pending = new PendingRewards(this);
        harvestFillbar = Make(new HarvestFillbar()).Placed(ItemSpots.Gauge);
        harvestView = Make(new HarvestView(OnHarvestButton, harvestFillbar, stepTerm)).Placed(ItemSpots.Popup);
        removeView = Make(new RemoveView(OnRemoveButton, harvestFillbar)).Placed(ItemSpots.Popup);
        timerTicker = Make(new TimerTicker(OnSkipButton)).Placed(ItemSpots.Ticker);
    }

    public int removeTimeInSeconds { get; }

    /// <summary>The steps left, the removal included.</summary>
    public int currentCount { get; private set; }

    /// <summary>The removal is over: the blocker becomes its last reward once the others have been dropped.</summary>
    public bool canRemoveAfter { get; private set; }

    /// <summary>A chop or a removal has been started since the scene loaded.</summary>
    public bool isWorkInProgress { get; private set; }

    public PendingRewards Pending { get; }

    public HarvestView harvestView { get; }

    public HarvestFillbar harvestFillbar { get; }

    public RemoveView removeView { get; }

    public TimerTicker timerTicker { get; }

    public bool HasPendingReward => Pending.Any;

    /// <summary>The harvests, without the removal.</summary>
    public int HarvestCount => harvestConfigs.Count - 1;

    public HarvestConfig RemoveHarvestConfig => harvestConfigs[^1];

    /// <summary>
    /// Rises as currentCount falls: with four entries, the counts 4, 3, 2 and 1 give the indexes 0,
    /// 1, 2 and 3, and 3 is the removal.
    /// </summary>
    private int rewardIndex => harvestConfigs.Count - currentCount;

    /// <summary>
    /// A stored count of 0 would point one past the end, so with four entries the index 4 is
    /// clamped to 3. The list needs at least one entry, because Math.Clamp throws when its upper
    /// bound is below its lower one.
    /// </summary>
    private int curruntRewardIndex => Math.Clamp(rewardIndex, 0, harvestConfigs.Count - 1);

    /// <summary>
    /// DateTime.MinValue means that no removal runs, so endTime has to be reset when one ends.
    /// </summary>
    private bool IsRemoving => endTime != DateTime.MinValue;

    private static CurrencyTimeBaseEventEnergy Energy => ActiveEventDataManager.EventEnergy;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        var steps = harvestConfigs.Count;
        var stored = itemData.GetConverted(HARVEST_COUNT, steps);
        // A save can hold more steps than the list has; the blocker then has only its removal
        // left, so a stored 6 against four entries becomes 1.
        currentCount = stored > steps ? 1 : stored;
        canRemoveAfter = itemData.GetConverted(REMOVE_AFTER_REWARD, false);
        endTime = itemData.GetConverted(END_TIME, DateTime.MinValue);
        Pending.Load(itemData);
        harvestView.SetFillCount(steps);
        harvestFillbar.SetInitFillCount(steps);
        harvestView.SetFillBar(currentCount);
        Pending.ShowNext();
        // The end passed while the map was not loaded, so the removal is finished here without
        // starting the ticker.
        if (IsRemoving && endTime <= Time.Now)
        {
            OnRemoveTimeOver();
        }
        else if (IsRemoving)
        {
            timerTicker.Show(endTime, onEnd: OnRemoveTimeOver);
        }
        else if (!cell.IsBlock && !canRemoveAfter)
        {
            // In a shut cell the gauge stays hidden; SetMaterial shows it when it finds the cell
            // open.
            harvestFillbar.Show();
        }
    }

    public override bool CanCallHold() => false;

    public override bool CanMoveItem() => false;

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        data[HARVEST_COUNT] = currentCount;
        data[REMOVE_AFTER_REWARD] = canRemoveAfter;
        Pending.SaveTo(data);
        // The key is written only during a removal; a save without it loads as DateTime.MinValue,
        // which is no removal.
        if (IsRemoving)
        {
            data[END_TIME] = endTime;
        }

        return data;
    }

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        VFXManager.Instance.PlaySourceClickParticle(MyCell);
        // The order of the branches is a rule: running work comes first, then waiting rewards, and
        // only an empty blocker offers a step. So a roll is collected before the next one is paid
        // for.
        if (timerTicker is { IsTicking: true, IsSkipEnable: false })
        {
            // Finishing for gems only: "Free" in this pop-up just closes it.
            CompleteActionPopup.Instance.Show(endTime, OkAction, "Stop", showFree: true);
        }
        else if (isWorkInProgress)
        {
            return;
        }
        else if (timerTicker.IsTicking)
        {
            // Reached for a removal resumed from a save: isWorkInProgress is not stored, so it is
            // false while the ticker runs.
            OnRemoveTimeOver();
        }
        else if (Pending.Any)
        {
            GiveReward();
        }
        else if (currentCount > 1)
        {
            Toggle(harvestView, () => harvestView.Show(harvestConfigs[curruntRewardIndex].energy, Constant.EnergyIcon));
        }
        else if (!canRemoveAfter)
        {
            Toggle(removeView, () => removeView.Show(TimeSpan.FromSeconds(removeTimeInSeconds), RemoveHarvestConfig.energy));
        }
    }

    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(material, layerName);
        if (MyCell.IsBlock)
        {
            harvestFillbar.Hide();
        }
        else if (currentCount > 0 && !canRemoveAfter && !IsRemoving)
        {
            harvestFillbar.SetFillBar(currentCount);
            harvestFillbar.Show();
        }
    }

    /// <summary>
    /// Gives the seconds left only when timeSpan is shorter than the whole removal: for a removal
    /// of 600 seconds, 599 passes and 600 gives 0.
    /// </summary>
    public override float GetBuilderUseTimeForNotification(TimeSpan timeSpan) =>
        WorkerHelper.Exists && IsWorkerInProgress() && timeSpan.TotalSeconds < removeTimeInSeconds ? (float)timerTicker.RemainTime.TotalSeconds : 0;

    public void OnHarvestButton()
    {
        if (isWorkInProgress || !Energy.IsSufficentValue(harvestConfigs[curruntRewardIndex].energy))
        {
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.MainSource);
        harvestView.HideIfOpen();
        // Set before the delay so that a second press during it starts no second chop. Nothing is
        // spent until CutTree, which clears the flag again.
        isWorkInProgress = true;
        Tween.Delay(this, ChopSeconds, CutTree);
    }

    /// <summary>Pays for the chop that was asked for; a refused spend leaves the blocker ready for the next tap.</summary>
    public void CutTree()
    {
        isWorkInProgress = false;
        Energy.Add(-harvestConfigs[curruntRewardIndex].energy, () =>
        {
            SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
            // The roll must come before the count drops, because the count selects the entry: at 4
            // of four steps it rolls entry 0, and after the decrement it would roll entry 1.
            PrepareReward();
            currentCount--;
            harvestView.SetFillBar(currentCount);
            harvestFillbar.SetFillBar(currentCount);
            VFXManager.Instance.PlayChopReadyParticle(MyCell);
            Pending.ShowNext();
            MyCell.SaveData();
        }, MyCell.Position);
    }

    public void OnRemoveButton()
    {
        var cost = RemoveHarvestConfig.energy;
        if (isWorkInProgress || !Energy.IsSufficentValue(cost))
        {
            return;
        }

        Energy.Add(-cost, () =>
        {
            removeView.HideIfOpen();
            SoundManager.Instance.PlaySfx(SFXType.MainSource);
            endTime = Time.Now.AddSeconds(removeTimeInSeconds);
            harvestFillbar.Hide();
            // Stays set until OnRemoveTimeOver, so the buttons refuse a second payment while the
            // timer runs. currentCount is left at its value, since canRemoveAfter marks the
            // removal as done.
            isWorkInProgress = true;
            timerTicker.Show(endTime, onEnd: OnRemoveTimeOver);
            MyCell.SaveData();
        }, MyCell.Position);
    }

    public void OnSkipButton() => OnRemoveTimeOver();

    public void OkAction() => OnRemoveTimeOver();

    /// <summary>One roll of the step that is next, unless the last roll still waits.</summary>
    public void PrepareReward()
    {
        if (!Pending.Any)
        {
            Pending.Add(harvestConfigs[curruntRewardIndex].reward.GetRewards());
        }
    }

    /// <summary>
    /// Adds without checking what already waits, unlike PrepareReward, so it must run once per
    /// blocker; the guard in OnRemoveTimeOver ensures that for the timer, the skip button and the
    /// pop-up.
    /// </summary>
    public void PrepareRemoveReward() => Pending.Add(RemoveHarvestConfig.reward.GetRewards());

    /// <summary>Drops what it holds. After the removal the last piece takes the blocker's cell.</summary>
    public void GiveReward()
    {
        if (currentCount <= 0)
        {
            SetMaterial(Material.Grey, SortLayer.ItemLayer);
        }

        if (!Pending.PlaceNearby(keepsLast: canRemoveAfter, makesReady: true))
        {
            PendingRewards.ShowAreaFull();
        }

        // One piece or none is left, so the blocker gives way to it. If a full area leaves two or
        // more, the blocker stays and the next tap tries again.
        if (canRemoveAfter && Pending.Count < 2)
        {
            Pending.ReplaceOwner(makesReady: false);
            return;
        }

        Pending.ShowLeftover();
        MyCell.SaveData();
    }

    protected internal override void BuildParts() =>
        Object.Containing(Pending.View, harvestFillbar, harvestView, removeView, timerTicker);

    private static void Toggle(BaseItemPopup popup, Action show)
    {
        if (popup.IsActive)
        {
            popup.Hide();
        }
        else
        {
            show();
        }
    }

    private void OnRemoveTimeOver()
    {
        // Several routes lead here, and a later one must not roll the last reward again.
        if (canRemoveAfter)
        {
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
        isWorkInProgress = false;
        PrepareRemoveReward();
        timerTicker.HideIfOpen();
        Pending.ShowNext();
        VFXManager.Instance.PlayChopReadyParticle(MyCell);
        // Both fields change before the save, so a reload finds a finished removal with its
        // rewards waiting, not a timer to run again.
        canRemoveAfter = true;
        endTime = DateTime.MinValue;
        MyCell.SaveData();
    }
}
