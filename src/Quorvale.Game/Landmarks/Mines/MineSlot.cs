using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Landmarks;

/// <summary>A place of work in a mine. Once in each cycle it is started, produces, and holds its reward until that is claimed.</summary>
public sealed class MineSlot(MineFactory mineFactory, Mine mine, MineSlotData config)
{
    private MineSlotSaveDataConfig state = new() { slotId = config.slotId, mineSlotType = config.mineSlotType };
    private Routine? slotMiningTimerCorotine;
    private Action<TimeSpan>? timerAction;
    private Action? onItemBuildComplete;

    public MineSlotData Config => config;

    public int slotId => state.slotId;

    public MineSlotType mineSlotType => state.mineSlotType;

    public int MineID => mine.factoryTypeID;

    public RewardConfig? pendingReward => state.pendingReward;

    public bool HasPendingReward => pendingReward is not null;

    public bool IsAnyTimerTicking => slotMiningTimerCorotine is not null;

    public DateTime EndTime => state.buildTime;

    public TimeSpan RemainTime => IsAnyTimerTicking && EndTime > Time.Now ? EndTime - Time.Now : TimeSpan.Zero;

    /// <summary>Its reward has been claimed in this cycle.</summary>
    public bool IsClaim { get => state.isClaim; set => state.isClaim = value; }

    public bool isGemSlotBuy { get => state.isGemSlotBuy; set => state.isGemSlotBuy = value; }

    public bool isAdWatched { get => state.isAdWatched; set => state.isAdWatched = value; }

    /// <summary>A record of another kind of slot is from before a change of the content, and is dropped.</summary>
    public void Init(MineSlotSaveDataConfig dataConfig)
    {
        if (dataConfig.mineSlotType == MineSlotType.None || dataConfig.mineSlotType != config.mineSlotType)
        {
            return;
        }

        state = dataConfig with { };
        if (EndTime > Time.Now)
        {
            slotMiningTimerCorotine = mineFactory.StartRoutine(ItemBuildTimer());
        }
        else if (EndTime != DateTime.MinValue)
        {
            OnBuildTimerOver(saveData: false);
        }
    }

    public MineSlotSaveDataConfig GetSaveData() => state with { };

    public void SaveData() => mineFactory.SaveData();

    public void RegisterAction(Action<TimeSpan> onTick, Action onComplete) => (timerAction, onItemBuildComplete) = (onTick, onComplete);

    public void DeregisterAction() => (timerAction, onItemBuildComplete) = (null, null);

    /// <summary>Whether the slot is idle, and so does not hold up a rebuild.</summary>
    public bool CanReBuildMine() => !HasPendingReward && !IsAnyTimerTicking;

    /// <summary>Starts a production for energy and one harvest. False only when the energy is short.</summary>
    public bool OnBuildClick()
    {
        var energy = mine.CurrentMineData.cutEnergy;
        if (!DataManager.Energy.IsSufficentValue(energy))
        {
            return false;
        }

        if (!IsAnyTimerTicking && mine.CurrentHarvestCount > 0)
        {
            DataManager.Energy.Add(-energy, () =>
            {
                mine.UseHarvest();
                StartProduction();
            });
        }

        return true;
    }

    /// <summary>Starts a production that costs neither energy nor a harvest, and answers whether it did.</summary>
    public bool OnAdBuildButtonClick()
    {
        if (IsAnyTimerTicking)
        {
            return false;
        }

        StartProduction();
        return true;
    }

    public void OnBuildTimerOver(bool saveData)
    {
        slotMiningTimerCorotine?.Stop();
        slotMiningTimerCorotine = null;
        (state.pendingReward, state.buildTime) = (mine.CurrentMineData.reward, DateTime.MinValue);
        if (saveData)
        {
            SaveData();
        }

        mineFactory.ShowReadyItemPopup();
        GameplayUIManager.Instance.GetView<FactoryMineView>().SetNotifiyIconOnTab();
        onItemBuildComplete?.Invoke();
    }

    /// <summary>Puts the reward on a free cell near the building. Without one it stays pending, and the answer is false.</summary>
    public bool GiveRewardBubble() => GiveReward() is not null;

    /// <summary>As <see cref="GiveRewardBubble"/>, and answers the cell where the find landed.</summary>
    public BaseCell? GiveReward()
    {
        var found = pendingReward is { } reward ? AreaManager.Instance.PutNearby(mineFactory.MyCell, reward.itemID, reward.level) : null;
        if (found is not null)
        {
            (state.pendingReward, state.isClaim) = (null, true);
            IQuestManager.Required.UpdateQuest(QuestType.CommonQuestUseMine, 1, ItemIDConstant.None, 0);
            DailyTaskManager.Current?.UpdateTask(DailyMissionType.ChopObstacle, 1);
            SoundManager.Instance.PlaySfx(SFXType.Sweep);
        }

        mineFactory.ShowReadyItemPopup();
        SaveData();
        return found;
    }

    // A gnome goes into the slot, which is a job for the tasks and quests that count them, though it takes none of the workers.
    private void StartProduction()
    {
        (state.rewardIndex, state.buildTime) = (mine.CurrentStar, Time.Now.AddSeconds(mine.CurrentMineData.slotBuildTimeInSeconds));
        slotMiningTimerCorotine = mineFactory.StartRoutine(ItemBuildTimer());
        SaveData();
        DailyTaskManager.Current?.UpdateTask(DailyMissionType.UseGnoms, 1);
        IQuestManager.Required.UpdateQuest(QuestType.CommonQuestUseBuilder, 1, mineFactory.MyItemID, mineFactory.Level);
    }

    /// <summary>The time left, once a clock set back is kept from stretching the production beyond its length.</summary>
    private TimeSpan BoundEndTime()
    {
        state.buildTime = Countdown.Bounded(state.buildTime, Time.Now.AddSeconds(mine.CurrentMineData.slotBuildTimeInSeconds));
        return RemainTime;
    }

    private IEnumerator<Wait> ItemBuildTimer()
    {
        yield return Wait.NextFrame;
        mineFactory.ShowReadyItemPopup();
        while (BoundEndTime() > TimeSpan.Zero)
        {
            timerAction?.Invoke(RemainTime);
            yield return Wait.Seconds(1);
        }

        OnBuildTimerOver(saveData: true);
    }
}
