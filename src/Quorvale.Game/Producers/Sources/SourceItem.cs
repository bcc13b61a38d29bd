/*
 * Runs a source through its steps, with currentCount as the one record of progress. A tap goes
 * through OfferNextStep, which hands out waiting rewards before it offers anything new. The
 * pop-up's button asks for a worker, OnHarvest spends the energy, and CutTree settles the chop a
 * second later. The last step goes through the removal of the base class, which ends in OnCleared.
 * Subclasses hook into the chop to close the pop-up and report the dig at different moments.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Producers;

/// <summary>A tree or a rock that is worked down step by step. Every step but the last is a chop; the last is its removal.</summary>
public abstract class SourceItem : ClearableItem
{
    private const string HARVEST_COUNT = "HarvestCount";
    private const string END_TIME = "EndTime";
    private const float ChopSeconds = 1;

    private readonly IReadOnlyList<HarvestConfig> harvestConfigs;

    /// <summary>The steps left, the removal included.</summary>
    private int currentCount;

    /// <param name="stepTerm">The words of the button that offers the next step, which say what the gnome does.</param>
    protected SourceItem(IReadOnlyList<HarvestConfig> harvestConfigs, int removeTimeInSeconds, string stepTerm)
        : base(removeTimeInSeconds, harvestConfigs[^1].energy)
    {
        this.harvestConfigs = harvestConfigs;
        harvestView = Make(new HarvestView(OnHarvestButton, harvestFillbar, stepTerm)).Placed(ItemSpots.Popup);
    }

    public bool HasPendingReward => Pending.Any;

    protected HarvestView harvestView { get; }

    /// <summary>What is heard as each reward lands.</summary>
    protected virtual SFXType CollectSound => SFXType.None;

    /// <summary>
    /// Turns steps left into a position in the list. With 4 steps, 4 left gives index 0 and 1 left
    /// gives index 3, the removal; the clamp keeps 0 left at 3 as well.
    /// </summary>
    private int curruntRewardIndex => Math.Clamp(harvestConfigs.Count - currentCount, 0, harvestConfigs.Count - 1);

    private HarvestConfig NextStep => harvestConfigs[curruntRewardIndex];

    private HarvestConfig RemoveHarvestConfig => harvestConfigs[^1];

    /// <summary>
    /// The minimum date stands for no removal under way, both here and in the save.
    /// </summary>
    private bool IsBeingRemoved => removeEndTime != DateTime.MinValue;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        // The saved count and end time have to be read before the bars are filled and the removal
        // is resumed below, since both depend on them.
        SetData(itemData);
        CharacterManager.Current?.RegisterOnCharacterAdded(ChangeCurruntCharaterItemToNext);
        harvestView.SetFillCount(harvestConfigs.Count);
        harvestFillbar.SetInitFillCount(harvestConfigs.Count);
        harvestView.SetFillBar(currentCount);
        Pending.ShowNext();
        if (IsBeingRemoved)
        {
            ResumeRemoval();
        }

        ShowStepsLeft();
    }

    public override bool CanCallHold() => false;

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        data[HARVEST_COUNT] = currentCount;
        // The key is left out when no removal runs, and SetData then falls back to the minimum
        // date.
        if (IsBeingRemoved)
        {
            data[END_TIME] = removeEndTime;
        }

        return data;
    }

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (IsRemovalForSale)
        {
            ShowFinishNow();
        }
        else if (!IsWorkerInProgress())
        {
            OfferNextStep();
        }
    }

    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(material, layerName);
        ShowStepsLeft();
    }

    public void OnHarvestButton()
    {
        // The pop-up can still be open while a worker is busy here, so a second press must not ask
        // for another one.
        if (!IsWorkerInProgress())
        {
            OnChopAsked();
            AskForWorker(NextStep.energy, OnHarvest);
        }
    }

    protected virtual void OnChopAsked()
    {
    }

    /// <summary>A worker has begun a chop, and its energy is spent.</summary>
    protected virtual void OnChopStarted(int energy)
    {
    }

    protected virtual void OnChopEnded(int energy)
    {
    }

    protected override void OnRemovalAsked() => WorkerHelper.Instance.CheckForFreeExtraBuilderPointerShow(removeTimeInSeconds);

    protected override void OnCleared()
    {
        SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
        DailyTaskManager.Current?.UpdateTask(DailyMissionType.RemoveObstacle, 1);
        PrepareReward(RemoveHarvestConfig);
        // Without this reset the next save would keep the end time, and loading it would resume a
        // removal that is already over.
        removeEndTime = DateTime.MinValue;
    }

    protected internal override void BuildParts()
    {
        base.BuildParts();
        Object.AddChild(harvestView);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CharacterManager.Current?.DeRegisterOnCharacterAdded(ChangeCurruntCharaterItemToNext);
    }

    private void SetData(Dictionary<string, object>? itemData)
    {
        // A save from when the source had more steps keeps only the removal.
        var savedCount = itemData.GetConverted(HARVEST_COUNT, harvestConfigs.Count);
        // For example, a saved 5 on a source that now has 3 steps becomes 1, while a saved 2 stays
        // 2.
        currentCount = savedCount > harvestConfigs.Count ? 1 : savedCount;
        removeEndTime = itemData.GetConverted(END_TIME, DateTime.MinValue);
    }

    /// <summary>
    /// A blocked cell hides the small bar. Otherwise it shows only while steps are left and the
    /// removal has neither begun nor finished; in those cases the bar is left as it is.
    /// </summary>
    private void ShowStepsLeft()
    {
        if (MyCell.IsBlock)
        {
            harvestFillbar.Hide();
        }
        else if (currentCount > 0 && !canRemoveAfter && !IsBeingRemoved)
        {
            harvestFillbar.Show();
        }
    }

    /// <summary>
    /// The order of the tests matters: waiting rewards come before any new step, so they are given
    /// out first. With 3 steps, taps at 3 and 2 left offer a chop, and a tap at 1 left offers the
    /// removal.
    /// </summary>
    private void OfferNextStep()
    {
        if (timerTicker.IsTicking)
        {
            OnRemoveTimeOver();
        }
        else if (Pending.Any || canRemoveAfter)
        {
            GiveReward();
        }
        else if (currentCount > 1)
        {
            harvestView.Toggle(() => harvestView.Show(NextStep.energy, Constant.EnergyIcon));
        }
        else
        {
            ToggleRemoveView();
        }
    }

    /// <summary>
    /// Runs once a worker is found. The count does not drop until CutTree, so NextStep means the
    /// same step throughout this method and the second that follows.
    /// </summary>
    private void OnHarvest()
    {
        SpendEnergy(NextStep.energy);
        EventDeeds.ReportDigToTournaments(NextStep.energy, MyCell);
        OnChopStarted(NextStep.energy);
        VFXManager.Instance.PlaySourceClickParticle(MyCell);
        // The gnome and the chop's experience fly home when the chop ends.
        VFXView.Instance.BuilderAnimation.Expect(ChopSeconds);
        if (NextStep.xp > 0)
        {
            VFXView.Instance.XpAnimation.Expect(ChopSeconds);
        }

        After(ChopSeconds, CutTree);
    }

    private void CutTree()
    {
        // Taken before the count drops, after which NextStep would be the following step.
        var step = NextStep;
        OnChopEnded(step.energy);
        SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
        VFXManager.Instance.PlayChopReadyParticle(MyCell);
        Earn(step.xp);
        DailyTaskManager.Current?.UpdateTask(DailyMissionType.ChopObstacle, 1);
        PrepareReward(step);
        currentCount--;
        harvestView.SetFillBar(currentCount);
        harvestFillbar.Show();
        Pending.ShowNext();
        FreeWorker(false);
        // The save comes after the count has dropped, so a reload does not offer the same chop
        // again.
        MyCell.SaveData();
    }

    private void PrepareReward(HarvestConfig step)
    {
        // A step's rewards are added only to an empty pile. OfferNextStep keeps to this by giving
        // out what waits before it offers another step.
        if (!Pending.Any)
        {
            Pending.Add(step.reward.GetRewards());
        }
    }

    /// <summary>
    /// Places the waiting rewards on the board around the source. After the removal the last one is
    /// kept back, to take the source's own place once the others have found room.
    /// </summary>
    private void GiveReward()
    {
        if (!Pending.PlaceNearby(keepsLast: canRemoveAfter, makesReady: true, CollectSound))
        {
            PendingRewards.ShowAreaFull();
        }
        else if (canRemoveAfter)
        {
            Earn(RemoveHarvestConfig.xp);
            Pending.ReplaceOwner(makesReady: false);
            // The source has been replaced by its last reward, so the leftover display and the
            // save below are skipped.
            return;
        }

        Pending.ShowLeftover();
        MyCell.SaveData();
    }

    /// <summary>
    /// Kept as a named method so that OnDestroy can deregister the same handler that InitItem
    /// registered.
    /// </summary>
    private void ChangeCurruntCharaterItemToNext() => Pending.Convert(RewardConversions.ToNextHero);
}
