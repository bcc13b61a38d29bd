/*
 * Runs the mine building on the board as the owner of the Mine objects, which are saved through
 * it. Init loads each mine from its record, saves once, and only then listens for opened areas,
 * healed cells and removed items, which lead to UnlockMine or to a mine's nudge. Slots and mines
 * call back into SaveData and ShowReadyItemPopup when their state changes; both do nothing until
 * loading is done. A click either opens the mine window or claims what is ready and starts the
 * rebuilds that are due.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Landmarks;

/// <summary>The building that holds all mines. It saves them, unlocks them, and shows over its roof what they have ready.</summary>
public sealed class MineFactory : BaseMine
{
    private const string MINE_DATA = "MineData";

    private readonly PendingRewardView pendingReward = Make(new PendingRewardView());
    private readonly AnimatedTimeTicker animatedTimeTicker = Make(new AnimatedTimeTicker());
    private readonly List<Mine> mines;
    private List<MineSaveDataConfig> saveDataConfigs = [];

    // Until the last mine has loaded, a save would write the later ones blank.
    private bool isLoaded;

    public MineFactory(IEnumerable<MineConfig> configs) => mines = [.. configs.Select(config => new Mine(this, config))];

    /// <summary>The island's mine building, once the board has loaded.</summary>
    public static MineFactory? OnIsland => CastleAndMineHelper.Current?.GetMine(0) as MineFactory;

    public IReadOnlyList<Mine> MinesData => mines;

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    public Mine? GetMineById(int mineId)
    {
        var mine = mines.Find(each => each.factoryTypeID == mineId);
        if (mine is null)
        {
            Log.Error("Mine Not Found");
        }

        return mine;
    }

    public string GetMineName(int factoryTypeID) => mines.Find(mine => mine.factoryTypeID == factoryTypeID)?.Config.mineName ?? "";

    /// <summary>The record from which a mine was loaded.</summary>
    public MineSaveDataConfig? GetMineSaveData(int itemID) => saveDataConfigs.Find(record => record.mineType == itemID);

    public bool IsAnyRewardPending() => GetFirstPendingReward() is not null;

    /// <summary>
    /// The first in the configured order of mines, then of slots.
    /// </summary>
    public RewardConfig? GetFirstPendingReward() => mines.Select(mine => mine.FindRewardedConfig()).OfType<RewardConfig>().FirstOrDefault();

    public bool IsAnyTimerInProgress() => mines.Exists(mine => mine.IsAnySlotInProgress());

    /// <summary>
    /// Reads the end of a slot's production, not of a mine's rebuild, and gives the earliest date
    /// when no slot works.
    /// </summary>
    public DateTime GetMineBuildTimer() => mines.Find(mine => mine.IsAnySlotInProgress())?.GetTimerForMine() ?? DateTime.MinValue;

    public override void Init()
    {
        saveDataConfigs = DataManager.Instance.GetMineData(ID).GetJObjectCast<List<MineSaveDataConfig>>(MINE_DATA, []);
        base.Init();
        SetMaterial(Material.Default, SortLayer.ItemLayer);
        // A mine without a record gets null and starts blank. A production or rebuild that ended
        // meanwhile finishes in here, and a save it asks for is held back by isLoaded until all
        // mines are restored.
        mines.ForEach(mine => mine.Init(GetMineSaveData(mine.factoryTypeID)));
        isLoaded = true;
        SaveData();
        ShowReadyItemPopup();
        Views.GetView<MainView>().SetMineIconNotification(IsAnyRewardPending());
        AreaManager.Instance.RegisterAreaUnlockEvent(OnAreaUnlock);
        AreaManager.Instance.RegisterOnCellHeal(OnCellHeal);
        AreaManager.Instance.RegisterOnItemRemove(OnSourceRemove);
    }

    public override Dictionary<string, object> GetData()
    {
        var data = base.GetData();
        data[MINE_DATA] = mines.ConvertAll(mine => mine.GetData());
        return data;
    }

    public override void SaveData()
    {
        if (isLoaded)
        {
            base.SaveData();
        }
    }

    /// <summary>A cell only knows its own fog, so the building chooses its look itself.</summary>
    public override void SetMaterial(Material material, string layerName)
    {
        // Both arguments are ignored; only the state of the building's cells decides.
        var isBlocked = IsMineCellsBlock();
        base.SetMaterial(isBlocked ? Material.Grey : Material.Default, isBlocked ? SortLayer.LockItem : SortLayer.ItemLayer);
    }

    public override void OnItemClicked()
    {
        if (!IsAnyRewardPending())
        {
            Views.ShowView<FactoryMineView>();
            return;
        }

        GivePendingBubble();
        // Comes after the claim, because a pending reward keeps a mine from rebuilding. The unlock
        // test is needed as a locked mine, never built, also counts as waiting.
        mines.FindAll(mine => mine.IsMineUnlock() && mine.IsWaitingForBuild).ForEach(mine => mine.RebuildMine());
    }

    /// <summary>Claims the rewards of all mines, for as long as there is room.</summary>
    public void GivePendingBubble()
    {
        // Listed before claiming, since each claim clears the slot's reward and a later search
        // would miss it.
        var ready = mines.SelectMany(mine => mine.FindRewardedSlot()).ToList();
        // Stops at the first reward that finds no room: with 3 ready and 2 free cells, two are
        // given and the third stays pending. An empty list passes.
        if (!ready.TrueForAll(slot => slot.GiveRewardBubble()))
        {
            PendingRewards.ShowAreaFull();
            pendingReward.SetRedBG();
            return;
        }

        if (ready is [var first, ..])
        {
            AnalyticsEventManager.Instance.LogEvent_Mine_ClaimPlacesData(first.MineID, "MineIconClicked");
        }

        // Reached only when nothing that was ready is left pending.
        Views.GetView<MainView>().SetMineIconNotification(false);
    }

    /// <summary>Shows the next reward over the building or, while slots are at work, an hourglass.</summary>
    public void ShowReadyItemPopup()
    {
        if (!isLoaded)
        {
            return;
        }

        var reward = GetFirstPendingReward();
        if (reward is null)
        {
            pendingReward.HideIfOpen();
        }
        else
        {
            pendingReward.Show(reward.GetRewardSprite());
        }

        // The time test drops the earliest date that stands for no working slot.
        if (reward is null && GetMineBuildTimer() > Time.Now)
        {
            animatedTimeTicker.Show(GetMineBuildTimer(), isSkipable: false);
        }
        else
        {
            animatedTimeTicker.HideIfOpen();
        }
    }

    /// <summary>Presents a mine, and gives it its first build for free.</summary>
    public void UnlockMine(Mine mine)
    {
        Views.GetView<MineUnlockView>().Show(mine.Config, this);
        // A mine that still has harvests or is being rebuilt gets no free build, which would also
        // use up a cycle.
        if (mine.IsWaitingForBuild)
        {
            mine.OnMineBuildTimeFinish();
        }

        AnalyticsEventManager.Instance.LogEvent_Mine_UnlockData(mine.Config.mineName, DataManager.Level.Value);
    }

    protected internal override void BuildParts()
    {
        base.BuildParts();
        PopupAnchor.Containing(pendingReward, animatedTimeTicker);
    }

    private void OnAreaUnlock(int areaId) => UnlockMines(mine => !mine.unlockByCellHeal && mine.unlockAtAreaId == areaId);

    private void OnCellHeal(int areaId, int cellId) =>
        UnlockMines(mine => mine.unlockByCellHeal && mine.healAreaId == areaId && mine.healCellId == cellId);

    private void UnlockMines(Func<MineConfig, bool> isOpened) => mines.FindAll(mine => isOpened(mine.Config)).ForEach(UnlockMine);

    /// <summary>
    /// Level and cell don't matter here, and locked mines are passed over.
    /// </summary>
    private void OnSourceRemove(int itemId, int itemLevel, BaseCell cell) =>
        mines.FindAll(mine => mine.IsMineUnlock()).ForEach(mine => mine.OnSourceRemove(itemId));
}
