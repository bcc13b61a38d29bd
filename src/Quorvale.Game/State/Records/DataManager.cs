/*
 * Keeps the main record in memory and moves it, and the smaller records, to and from the keys of
 * PlayerPrefbsHelper. OnCreate initialises four currencies, loads the main record or starts a
 * blank one, and only then reports that loading is done. After that the main record is read from
 * memory and written back whole, while tasks, quests, boat and tutorial are read from or written
 * to their own keys on each call. The static accessors go through Instance, so they need the
 * manager to exist.
 */
using System.Text.Json;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Meta;

namespace Quorvale.Game.State;

/// <summary>Owns the local save: the currencies, the main record and the separate records of tasks, quests, boat and tutorial.</summary>
public sealed partial class DataManager(CurrencyAssets currencies) : SerializedManager<DataManager>, IMapRecords, IKeptValues
{
    public const string PlayerDataKey = "PlayerData";
    public const string DailyTaskConfigKey = "dailyTaskDataConfig";
    public const string CurrentTasksKey = "currentTaskData";
    public const string QuestDataKey = "QuestData";
    public const string BoatDataKey = "BoatData";
    private const string CutScenePlayedKey = "CutScenePlayed";

    /// <summary>
    /// In this initialiser the name means the constructor parameter; in the members it means this
    /// field, so the parameter is not captured a second time.
    /// </summary>
    private readonly CurrencyAssets currencies = currencies;
    private PlayerData playerData = new();

    public static CurrencyCoin Coin => Instance.currencies.Coin;

    public static CurrencyGems Gems => Instance.currencies.Gems;

    public static CurrencyTimeBaseEnergy Energy => Instance.currencies.Energy;

    public static XP XP => Instance.currencies.Experience;

    public static PlayerLevel Level => XP.level;

    /// <summary>
    /// The live record. Don't hold on to it across SetPlayerDataNull: edits to the old object no
    /// longer reach what Change stores.
    /// </summary>
    public static PlayerData PlayerData => Instance.playerData;

    public static JsonSerializerOptions JsonSerializerSettings => SaveJson.Options;

    /// <summary>Whether views show their developer buttons.</summary>
    public bool DevelopmentBuild { get; init; }

    public bool StartTutorial { get; init; } = true;

    public bool IsCutScenePlayed
    {
        get => PlayerPrefbsHelper.GetInt(CutScenePlayedKey) == 1;
        set => PlayerPrefbsHelper.SetInt(CutScenePlayedKey, value ? 1 : 0);
    }

    /// <summary>Stores the record whole, as after a change made to it in place.</summary>
    public void SavePlayerData()
    {
        // Edits in place leave no mark on their area, so without this the next write would reuse
        // the areas' earlier JSON and drop them.
        playerData.NoteCellsChanged();
        Store();
    }

    /// <summary>Stores a record without making it the one in play.</summary>
    public void SavePlayerDataToLocalData(PlayerData record) => PlayerPrefbsHelper.SetTextDeferred(PlayerDataKey, record.ToJsonPieces);

    public PlayerData? GetLocalSavePlayerData() => PlayerPrefbsHelper.GetSavedJson<PlayerData>(PlayerDataKey);

    /// <summary>
    /// Deletes the stored text only. The record in memory keeps its progress, and the next change
    /// writes it back under the same key unless SetPlayerDataNull has replaced it.
    /// </summary>
    public void RemoveLocalPlayerData() => PlayerPrefbsHelper.DeleteKey(PlayerDataKey);

    /// <summary>
    /// Installs a blank record rather than null, so reads keep working; the stored text stays until
    /// the next save.
    /// </summary>
    public void SetPlayerDataNull() => playerData = new();

    public void ClearAllDataAndRestartGame()
    {
        PlayerPrefbsHelper.DeleteAllLocalSaveKey();
        BaseView.ResetViews();
        // Comes last because it freezes writes until WriteResumer runs, which keeps the old record
        // in memory from being written over the emptied store.
        PlayerPrefbsHelper.RestartOnReplacedSave();
    }

    /// <summary>Only what has been stored goes into the snapshot.</summary>
    public CurrencyDataConfig GetCurrencyData() => new()
    {
        coin = Coin.SavedValue,
        gems = Gems.SavedValue,
        level = Level.SavedValue,
        xp = XP.SavedValue,
        energy = Energy.SavedValue,
        energyLastUpdateDate = Energy.LastUpdateTimeSaved,
        metaXp = MetaDataManager.MetaXP.SavedValue,
        metaLevel = MetaDataManager.MetaPlayerLevel.SavedValue,
    };

    /// <summary>
    /// Each half falls back on its own, so the result has no null half. After
    /// RemoveLocalDailyTaskData, for example, it pairs a new config with the tasks still stored.
    /// </summary>
    public DailyTaskServerData GetLocalSavedDailyTaskData() => new()
    {
        dailyTaskDataConfig = PlayerPrefbsHelper.GetSavedJson<DailyTaskDataConfig>(DailyTaskConfigKey) ?? new(),
        taskData = PlayerPrefbsHelper.HasKey(CurrentTasksKey)
            ? PlayerPrefbsHelper.GetJson<Dictionary<int, string>>(CurrentTasksKey) ?? []
            : [],
    };

    public void SaveDailyTaskToLocalData(DailyTaskServerData record)
    {
        PlayerPrefbsHelper.SetJson(DailyTaskConfigKey, record.dailyTaskDataConfig);
        PlayerPrefbsHelper.SetJson(CurrentTasksKey, record.taskData);
    }

    /// <summary>The tasks themselves stay.</summary>
    public void RemoveLocalDailyTaskData() => PlayerPrefbsHelper.DeleteKey(DailyTaskConfigKey);

    public BoatDataConfig? GetLocalSavedBoatData() => PlayerPrefbsHelper.GetSavedJson<BoatDataConfig>(BoatDataKey);

    public void SaveBoatDataToLocalData(BoatDataConfig record) => PlayerPrefbsHelper.SetJson(BoatDataKey, record);

    public void RemoveLocalBoatData() => PlayerPrefbsHelper.DeleteKey(BoatDataKey);

    public QuestDataConfig? GetLocalSaveQuestData() => PlayerPrefbsHelper.GetSavedJson<QuestDataConfig>(QuestDataKey);

    public void SaveQuestDataToLocalData(QuestDataConfig record) => PlayerPrefbsHelper.SetJson(QuestDataKey, record);

    public void RemoveLocalQuestData() => PlayerPrefbsHelper.DeleteKey(QuestDataKey);

    public TutorialServerData GetLocalSaveTutorialData() => TutorialKeys.Main.Read();

    public void SaveTutorialDataToLocalData(TutorialServerData record) => TutorialKeys.Main.Write(record);

    public void RemoveLocalTutorialData() => TutorialKeys.Main.Remove();

    protected override void OnCreate()
    {
        base.OnCreate();

        // The energy waits for the main map, whose events decide its cap and speed.
        Array.ForEach<Currency>([Coin, XP, Level, Gems], currency => currency.Init());
        PlayerPrefbsHelper.SaveData = true;
        playerData = PlayerPrefbsHelper.GetJson<PlayerData>(PlayerDataKey) ?? new();
        // Must follow the assignment of playerData, so that whatever this sets off finds the
        // loaded record and not the blank one.
        OnLoadingDone();
        Energy.RegisterOnCurrencyChangeEvent(NoteEnergyFullTime);
    }

    protected override void OnDestroy()
    {
        // Taken off before the currencies unload, so that no change raised by unloading reaches
        // the handler.
        Energy.RemoveOnCurrencyChangeEvent(NoteEnergyFullTime);
        Array.ForEach<Currency>([Coin, Energy, XP, Level, Gems], currency => currency.Unload());
        base.OnDestroy();
    }

    /// <summary>
    /// The time until full is the missing energy times the seconds per unit: with a defaultValue of
    /// 100, 40 energy and a unitTimeUpdate of 120, 60 × 120 = 7200 seconds from now. Energy above
    /// defaultValue would give a negative number, which Max turns into 0, meaning full now.
    /// </summary>
    private void NoteEnergyFullTime(int energy) => CrossSceneNotificationManager.Current?.SaveEnergyFullTime(
        TimeManager.Now.AddSeconds(Energy.unitTimeUpdate * Math.Max(0.0, (double)Energy.defaultValue - energy)));
}
