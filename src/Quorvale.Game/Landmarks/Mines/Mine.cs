/*
 * Runs a mine's loop of build, harvest and rebuild on top of its slots. Init loads a record or
 * starts a blank mine. OnMineBuildTimeFinish, reached from the countdown, from Init or from
 * MineFactory.UnlockMine, refills the harvests and opens the mine; slots then spend them through
 * UseHarvest until none is left. RebuildMine starts the timed countdown that leads back to the
 * finish. The slots read the star's numbers through CurrentMineData, and each build or rebuild is
 * saved through the owning MineFactory.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Landmarks;

/// <summary>
/// Turns energy into items, slot by slot. When its harvests are used up it is rebuilt, and after enough rebuilds it gains a star.
/// </summary>
public sealed partial class Mine
{
    private readonly MineFactory mineFactory;
    private readonly List<MineSlot> slots;
    private Routine? mineBuildTimerCO;
    private Action? onBuildCycleCountChange;
    private Action? onHarvestCountChange;
    private Action<TimeSpan>? onBuildTimerChange;
    private Action? onMineBuildTimerOver;

    public Mine(MineFactory mineFactory, MineConfig config)
    {
        (this.mineFactory, Config) = (mineFactory, config);
        slots = config.mineSlotData.ConvertAll(slot => new MineSlot(mineFactory, this, slot));
    }

    public MineConfig Config { get; }

    public int factoryTypeID => Config.factoryTypeID;

    /// <summary>One past the last star once that star's cycles are done.</summary>
    public int CurrentStar { get; private set; }

    /// <summary>
    /// After the last star's cycles CurrentStar equals the number of stars, so the index is held at
    /// the last entry: with 5 stars, a CurrentStar of 5 reads entry 4.
    /// </summary>
    public MineData CurrentMineData => Config.mineData[Math.Min(CurrentStar, Config.mineData.Count - 1)];

    /// <summary>The mine is built and has harvests left.</summary>
    public bool CanBuildItems { get; private set; }

    public DateTime MineBuildEndTime { get; private set; }

    /// <summary>
    /// Stays true after the end time has passed, until OnMineBuildTimeFinish clears the date; Init
    /// uses this to notice a rebuild that ran out while the game was closed.
    /// </summary>
    public bool IsMineBuilding => MineBuildEndTime != DateTime.MinValue;

    /// <summary>Never built or used up, with nothing under way.</summary>
    public bool IsWaitingForBuild => !IsMineBuilding && !CanBuildItems && CanReBuildMine();

    /// <summary>The starts that are left in this cycle.</summary>
    public int CurrentHarvestCount
    {
        get;
        set
        {
            field = value;
            onHarvestCountChange?.Invoke();
        }
    }

    /// <summary>The cycles that are left at this star.</summary>
    public int BuildCycleCount
    {
        get;
        set
        {
            field = value;
            onBuildCycleCountChange?.Invoke();
        }
    }

    /// <summary>
    /// One listener at a time: a new one replaces the last, as with the other Register methods
    /// here.
    /// </summary>
    public void RegisterBuildCycleCountChange(Action action) => onBuildCycleCountChange = action;

    public void DeregisterBuildCycleCountChange() => onBuildCycleCountChange = null;

    public void RegisterHarvestCountChange(Action action) => onHarvestCountChange = action;

    public void DeregisterHarvestCountChange() => onHarvestCountChange = null;

    public void RegisterBuildTimerChange(Action<TimeSpan> onTimerChange, Action onTimerOver) =>
        (onBuildTimerChange, onMineBuildTimerOver) = (onTimerChange, onTimerOver);

    public void DeregisterBuildTimerChange() => (onBuildTimerChange, onMineBuildTimerOver) = (null, null);

    public bool IsMineUnlock() => Config.unlockByCellHeal
        ? AreaManager.Instance.FindCell(Config.healAreaId, Config.healCellId) is { IsBlock: false }
        : AreaManager.Instance.IsUNlockArea(Config.unlockAtAreaId);

    public bool CanReBuildMine() => slots.TrueForAll(slot => slot.CanReBuildMine());

    public bool IsAnySlotInProgress() => slots.Exists(slot => slot.IsAnyTimerTicking);

    public List<MineSlot> FindRewardedSlot() => slots.FindAll(slot => slot.HasPendingReward);

    public RewardConfig? FindRewardedConfig() => slots.Find(slot => slot.HasPendingReward)?.pendingReward;

    public DateTime GetTimerForMine() => slots.Find(slot => slot.IsAnyTimerTicking)?.EndTime ?? DateTime.MinValue;

    public MineSlot? GetMineSlot(int slotId) => slots.Find(slot => slot.slotId == slotId);

    /// <summary>Whether the mine is in the cycle after its first build.</summary>
    public bool CanShowAerrow() => BuildCycleCount + 1 == Config.mineData[0].buildCycle;

    public Picture? GetRewardRender() => ItemCatalogManager.Instance.GetItemRender(Config.rewardbubbleSpriteItemId, 0);

    /// <param name="mineSavedData">None for a new mine.</param>
    public void Init(MineSaveDataConfig? mineSavedData)
    {
        if (mineSavedData is null)
        {
            (BuildCycleCount, CurrentHarvestCount) = (CurrentMineData.buildCycle, CurrentMineData.harvestCount);
            // CanBuildItems is still false, so the mine waits for its unlocking to give it the
            // first build.
            return;
        }

        Restore(mineSavedData);
        if (MineBuildEndTime > Time.Now)
        {
            mineBuildTimerCO = mineFactory.StartRoutine(MineBuildTimer());
        }
        else if (IsMineBuilding)
        {
            OnMineBuildTimeFinish();
        }
        else
        {
            // A record one past the last star falls back to the last, unless the content has
            // gained a star since: a saved 5 becomes 4 with 5 stars and stays 5 with 6.
            CurrentStar = Math.Min(CurrentStar, Config.mineData.Count - 1);

            // Only a mine that missed its unlocking is owed a build; any other would gain a cycle at every start.
            if (CurrentHarvestCount >= CurrentMineData.harvestCount && !CanBuildItems && IsMineUnlock())
            {
                OnMineBuildTimeFinish();
            }
        }
    }

    public MineSaveDataConfig GetData() => new()
    {
        mineType = factoryTypeID,
        star = CurrentStar,
        harvestCount = CurrentHarvestCount,
        buildCycle = BuildCycleCount,
        canBuildItems = CanBuildItems,
        mineBuildEnd = MineBuildEndTime,
        slotSaveData = slots.ConvertAll(slot => slot.GetSaveData()),
    };

    /// <summary>Lets a used-up mine produce again after it has been given a harvest.</summary>
    public void InCressHarvestCount() => CanBuildItems |= CurrentHarvestCount > 0;

    public void RebuildMine()
    {
        MineBuildEndTime = Time.Now.AddSeconds(CurrentMineData.mineBuildTimeInSeconds);
        // A countdown left running would finish too, and use up a second cycle.
        mineBuildTimerCO?.Stop();
        mineBuildTimerCO = mineFactory.StartRoutine(MineBuildTimer());
        mineFactory.SaveData();
        AnalyticsEventManager.Instance.LogEvent_Mine_RebuildData(factoryTypeID);
        CastleAndMineHelper.Instance.OnMineRebuildAnalyticsEvent(factoryTypeID);
    }

    public void OnMineBuildTimeFinish()
    {
        mineBuildTimerCO?.Stop();
        (MineBuildEndTime, CanBuildItems) = (DateTime.MinValue, true);
        // With a buildCycle of 3, the count goes 3, 2, 1, 0 over three builds, the first included;
        // the fourth moves to the next star and counts as the first of its cycles, hence the - 1.
        if (BuildCycleCount > 0)
        {
            BuildCycleCount--;
        }
        else
        {
            CurrentStar = Math.Min(CurrentStar + 1, Config.mineData.Count);
            BuildCycleCount = CurrentMineData.buildCycle - 1;
        }

        // Read after the star may have changed, so that the new star's number counts. The bought
        // slots' extra harvests are added next, since this assignment would wipe them.
        CurrentHarvestCount = CurrentMineData.harvestCount;
        AddGemHarvestSlot();
        ResetMineSlots();
        SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
        onMineBuildTimerOver?.Invoke();
        mineFactory.SaveData();
    }

    internal void UseHarvest()
    {
        CurrentHarvestCount--;
        // The last harvest, 1 to 0, clears the flag, while slots already at work still finish. The
        // save follows in MineSlot.StartProduction.
        CanBuildItems &= CurrentHarvestCount > 0;
    }

    private void Restore(MineSaveDataConfig data)
    {
        (CurrentStar, CurrentHarvestCount, BuildCycleCount) = (Math.Max(0, data.star), data.harvestCount, data.buildCycle);
        (MineBuildEndTime, CanBuildItems) = (data.mineBuildEnd, data.canBuildItems);
        // Pairs slots and records by position and leaves slots without a record fresh. The star
        // has to be restored first, because a production that ended meanwhile takes its reward
        // from CurrentMineData.
        foreach (var (slot, saved) in slots.Zip(data.slotSaveData))
        {
            slot.Init(saved);
        }

        // A record with fewer slots than the content gets a full count of harvests. If the mine
        // was used up and is unlocked, with no rebuild pending, Init then finishes a build at
        // once.
        if (data.slotSaveData.Count < slots.Count)
        {
            CurrentHarvestCount = CurrentMineData.harvestCount;
        }
    }

    private void AddGemHarvestSlot() => CurrentHarvestCount += slots.Count(slot => slot.isGemSlotBuy);

    private void ResetMineSlots() => slots.ForEach(slot => (slot.IsClaim, slot.isAdWatched) = (false, false));

    /// <summary>A clock set back is kept from stretching the rebuild beyond its length.</summary>
    private DateTime BoundBuildEndTime() =>
        MineBuildEndTime = Countdown.Bounded(MineBuildEndTime, Time.Now.AddSeconds(CurrentMineData.mineBuildTimeInSeconds));

    private IEnumerator<Wait> MineBuildTimer()
    {
        yield return Wait.NextFrame;
        while (BoundBuildEndTime() > Time.Now)
        {
            onBuildTimerChange?.Invoke(MineBuildEndTime - Time.Now);
            yield return Wait.Seconds(1);
        }

        OnMineBuildTimeFinish();
    }
}
