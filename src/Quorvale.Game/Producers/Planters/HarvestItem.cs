/*
 * Runs a planter through its life, driven by clicks and a timer. A click on a ripe crop pays,
 * queues the crops in Pending and puts them on free cells; once none wait, the next growth starts.
 * After the last harvest the plant is dead, and the clearing inherited from ClearableItem queues a
 * removal reward whose last piece takes the cell. The stage lies in isReady, endTime,
 * currentHarvestCount and isDeadCrop, which are saved with the cell so that InitItem can resume
 * it.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>A planter: it grows a crop on a timer for a number of harvests, then dies and has to be cleared away.</summary>
public sealed partial class HarvestItem(PlanterDefinition planter) : ClearableItem(planter.RemoveTimeInSeconds, planter.RemoveEnergy)
{
    private const string IS_READY = "IsReady";
    private const string DEAD_CROP = "DeadCrop";
    private const string END_DATE = "EndDate";
    private const string HARVEST_COUNR = "HarvestCount";
    private const string REMOVE_END_DATE = "RemoveEndDate";

    private bool isReady;
    private bool isDeadCrop;

    /// <summary>When the growing crop is ripe; the minimum date while none grows.</summary>
    private DateTime endTime;

    /// <summary>The harvests left.</summary>
    private int currentHarvestCount;

    private Routine? growing;

    public bool HasPanddingReward => Pending.Any;

    private static bool IsMyTutorialComplete => ITutorialManager.OfMap?.IsTutorialStepComplete(2, 0) ?? true;

    private bool IsGrowing => endTime != DateTime.MinValue;

    private bool HasRemovalBegun => removeEndTime != DateTime.MinValue;

    private bool HasCropsToShow => IsMyTutorialComplete && !MyCell.IsBlock && (isReady || Pending.Any);

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        SetData(itemData);
        SetCropRender();
        if (!IsMyTutorialComplete)
        {
            ITutorialManager.Required.RegisterOnTutorialStepComplete(OnTutorialStepComplete);
        }

        // Waiting rewards come first, since growth starts only once none wait. What is left for
        // the last branch is a planter neither ripe, growing nor being cleared.
        if (Pending.Any && IsMyTutorialComplete)
        {
            Pending.ShowNext();
        }
        else if (Pending.Any || isReady)
        {
            ShowCropSign();
        }
        else if (IsGrowing)
        {
            growing = StartRoutine(BuildTimer());
        }
        else if (HasRemovalBegun)
        {
            ResumeRemoval();
        }
        else
        {
            harvestFillbar.Show();
        }
    }

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        data[IS_READY] = isReady;
        data[DEAD_CROP] = isDeadCrop;
        data[HARVEST_COUNR] = currentHarvestCount;
        // A date is written only once it is set; a missing one loads as the minimum date, which
        // IsGrowing and HasRemovalBegun read as not begun.
        if (IsGrowing)
        {
            data[END_DATE] = endTime;
        }

        if (HasRemovalBegun)
        {
            data[REMOVE_END_DATE] = removeEndTime;
        }

        return data;
    }

    public override void OnItemClicked()
    {
        if (MyCell.IsBlock)
        {
            return;
        }

        base.OnItemClicked();
        if (!IsMyTutorialComplete)
        {
            tutorialInfoPopup.Toggle(tutorialInfoPopup.Show);
            return;
        }

        // Waiting rewards must go first. If the crops all find room, the same click goes on to
        // start the next growth; with canRemoveAfter it stops here, as the planter may just have
        // given up its cell.
        if (Pending.Any || canRemoveAfter)
        {
            CollectWaitingRewards();
            if (Pending.Any || canRemoveAfter)
            {
                return;
            }
        }

        if (isReady)
        {
            GiveReward();
        }

        OfferNextStep();
    }

    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(material, layerName);
        SetCropRender();
        // With canRemoveAfter set, Pending may hold removal rewards, for which ShowCropSign would
        // show the crop's picture.
        if (!canRemoveAfter)
        {
            ShowCropSign();
        }
    }

    public override void OnSkipButton()
    {
        if (currentHarvestCount <= 0)
        {
            OnRemoveTimeOver();
        }
        else
        {
            OnItemReady();
        }
    }

    protected override void OnCleared()
    {
        Pending.Add(planter.RemoveReward.GetRewards());
        Earn(planter.RemoveXp, planter.RemoveCoin);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ITutorialManager.OfMap?.DeregisterOnTutorialStepComplete(OnTutorialStepComplete);
    }

    private void SetData(Dictionary<string, object>? itemData)
    {
        // A new planter has no record: it starts ripe with all its harvests, so the first needs no
        // growing.
        isReady = itemData.GetConverted(IS_READY, true);
        isDeadCrop = itemData.GetConverted(DEAD_CROP, false);
        endTime = itemData.GetConverted(END_DATE, DateTime.MinValue);
        currentHarvestCount = itemData.GetConverted(HARVEST_COUNR, planter.HarvetCount);
        removeEndTime = itemData.GetConverted(REMOVE_END_DATE, DateTime.MinValue);
        if (IsGrowing && endTime < Time.Now)
        {
            (isReady, endTime) = (true, DateTime.MinValue);
        }
    }

    private void OfferNextStep()
    {
        if (!Pending.Any && currentHarvestCount > 0 && !IsGrowing)
        {
            StartTimerForNextReward();
        }
        else if (IsRemovalForSale)
        {
            ShowFinishNow();
        }
        else if (IsGrowing)
        {
            harvestTimerView.Toggle(ShowGrowth);
        }
        else if (isDeadCrop && !timerTicker.IsTicking)
        {
            ToggleRemoveView();
        }
    }

    private void ShowGrowth() => harvestTimerView.ShowView(
        ItemCatalogManager.Instance.GetItemName(MyItemID, Level), Render, planter.HarvetCount, currentHarvestCount, OnSpeedUpPaid);

    private void StartTimerForNextReward()
    {
        Pending.View.HideIfOpen();
        (isReady, endTime) = (false, Time.Now.AddSeconds(planter.HarvestTimeInSeconds));
        growing = StartRoutine(BuildTimer());
        MyCell.SaveData();
    }

    private IEnumerator<Wait> BuildTimer()
    {
        // Each second endTime is bounded anew by a full growing time from now and written back, so
        // the view, the price and the save all use the bounded date.
        while (Time.Now < (endTime = Countdown.Bounded(endTime, Time.Now.AddSeconds(planter.HarvestTimeInSeconds))))
        {
            harvestTimerView.SetTimer(endTime);
            yield return Wait.Seconds(1);
        }

        OnItemReady();
    }

    private void OnSpeedUpPaid()
    {
        // The price has to be taken first, as OnItemReady resets endTime.
        FinishPrice.Of(endTime - Time.Now).ReportPaidFor(this);
        OnItemReady();
    }

    private void OnItemReady()
    {
        // The timer, a skip and a paid finish all end here, so a second arrival must change
        // nothing.
        if (!IsGrowing)
        {
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
        (isReady, endTime) = (true, DateTime.MinValue);
        growing?.Stop();
        harvestTimerView.HideIfOpen();
        ShowCropSign();
        SetCropRender();
        MyCell.SaveData();
    }

    private void GiveReward()
    {
        // The first two harvests both pay the lists' first entry.
        var index = Math.Clamp(planter.HarvetCount - currentHarvestCount - 1, 0, planter.Xp.Count - 1);
        // With 5 harvests and 3 entries the index runs 0, 0, 1, 2, 2, as it is taken before the
        // count falls.
        Earn(planter.Xp[index], planter.Coin[index]);
        currentHarvestCount--;
        isReady = false;

        // The upper bound is left out: 2 and 4 give 2 or 3 crops.
        var crops = Chance.Range(planter.MinItemSize, planter.MaxItemSize);
        Pending.Add(Enumerable.Range(0, crops).Select(_ => new RewardConfig { itemID = planter.RewardItemID }));
        SoundManager.Instance.PlaySfx(SFXType.Sweep);
        GivePendingReward();
        if (!AreaManager.Instance.IsAnyEmptyCell())
        {
            PendingRewards.ShowAreaFull();
        }
    }

    private void CollectWaitingRewards()
    {
        if (Pending.Any && !AreaManager.Instance.IsAnyEmptyCell())
        {
            Pending.View.SetRedBG();
            PendingRewards.ShowAreaFull();
            Shake();
        }
        else
        {
            GivePendingReward();
        }
    }

    private void GivePendingReward()
    {
        // Without canRemoveAfter all entries go nearby; with it one is held back for ReplaceOwner.
        // That path returns early because the planter has left its cell and has no state to save.
        if (Pending.PlaceNearby(keepsLast: canRemoveAfter, makesReady: false) && canRemoveAfter)
        {
            Pending.ReplaceOwner(makesReady: false);
            DailyTaskManager.Current?.UpdateTask(DailyMissionType.RemoveObstacle, 1);
            return;
        }

        Pending.ShowLeftover();
        // The plant dies only when its last crops have been placed, not as they are picked: 3
        // crops with 1 free cell leave 2 waiting and the plant not yet dead.
        isDeadCrop |= !Pending.Any && currentHarvestCount <= 0;
        SetCropRender();
        MyCell.SaveData();
    }

    private void OnTutorialStepComplete(int tutorialId, int tutorialStep)
    {
        // Runs for whichever step completes, and stays registered until there is a crop to show.
        if (HasCropsToShow)
        {
            ShowCropSign();
            ITutorialManager.Required.DeregisterOnTutorialStepComplete(OnTutorialStepComplete);
        }
    }
}
