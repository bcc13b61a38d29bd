using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using static Quorvale.Game.State.PlayerDataConstant;

namespace Quorvale.Game.Meta;

/// <summary>
/// Owns the animal map's save: its record, its experience and level, and its tutorial's keys. It lives from start-up to
/// exit, whichever map is open, so the other maps read it without asking whether it is there. Every change stores the
/// record at once, the board's cells by the areas changed, and queues the changed part for the account's copy.
/// </summary>
public sealed class MetaDataManager(MetaProgress progress) : SerializedManager<MetaDataManager>, IMapRecords, IKeptValues, ITutorialRecord
{
    public const string META_PLAYER_DATA = "MetaPlayerData";

    /// <summary>The stored level from which meta items are earned on the other maps: level 6 as shown.</summary>
    private const int RewardLevel = 5;

    private readonly MetaProgress progress = progress;
    private MetaPlayerData? playerData;

    public static XP MetaXP => Instance.progress.Experience;

    public static PlayerLevel MetaPlayerLevel => MetaXP.level;

    public static MetaPlayerData PlayerData => Instance.playerData ??= new();

    public bool IsMetaRewardLoad => MetaPlayerLevel.Value >= RewardLevel;

    public bool StartTutorial => progress.StartTutorial;

    public string TutorialID => TutorialKeys.Meta.Id;

    public string TutorialStep => TutorialKeys.Meta.Step;

    public string TutorialPlayed => TutorialKeys.Meta.Played;

    public string TutorialVersion => TutorialKeys.Meta.Version;

    private static CloudSaveManager? Cloud => CloudSaveManager.Current;

    /// <summary>Stores the record whole, as after a change made to it in place.</summary>
    public void SavePlayerData()
    {
        PlayerData.NoteCellsChanged();
        Store();
    }

    public void AddToUnlockArea(int areaId)
    {
        PlayerData.unlockArea.AddOnce(areaId);
        Cloud?.SaveData(MetaUnlockArea, PlayerData.unlockArea);
        Store();
    }

    public bool IsAreaUnlock(int areaId) => PlayerData.unlockArea.Contains(areaId);

    /// <summary>None until the cell has first been saved.</summary>
    public EventCellConfig? GetCellData(int areaId, int cellId) => PlayerData.cellData.GetValueOrDefault(areaId)?.GetValueOrDefault(cellId);

    /// <summary>Queues the area's every saved cell, not only this one, because the account keeps an area as one entry.</summary>
    public void SaveCellData(int areaId, int cellId, EventCellConfig config)
    {
        PlayerData.SaveCellData(areaId, cellId, config);
        Cloud?.SaveData(MetaArea + areaId, PlayerData.cellData[areaId]);
        Store();
    }

    public string? GetStorageData() => PlayerData.storageData;

    public void SaveStorageData(string text) => SaveText(MetaStorage, text, record => record.storageData = text);

    public string? GetFeedData() => PlayerData.metaFeedData;

    public void SaveFeedData(string text) => SaveText(MetaFeed, text, record => record.metaFeedData = text);

    public string? GetMarketData() => PlayerData.marketData;

    public void SaveMarketData(string text) => SaveText(MetaMarket, text, record => record.marketData = text);

    public string? GetLandmarkData() => PlayerData.landmarkData;

    /// <summary>Kept on this device only.</summary>
    public void SaveLandmarkData(string text) => SaveText(null, text, record => record.landmarkData = text);

    public string? GetLandmarkStorageData() => PlayerData.landmarkStorageData;

    /// <summary>Kept on this device only.</summary>
    public void SaveLandmarkStorageData(string text) => SaveText(null, text, record => record.landmarkStorageData = text);

    public List<Dictionary<string, object>> GetAllBubbleData() => PlayerData.bubbleData;

    /// <summary>An index outside the list appends.</summary>
    public void SaveBubbleData(int index, Dictionary<string, object> data) => ChangeList(PlayerData.bubbleData, MetaBubble, list => list.ReplaceOrAppend(index, data));

    public void RemoveBubbleData(int index) => ChangeList(PlayerData.bubbleData, MetaBubble, list => list.RemoveIfPresent(index));

    public List<Dictionary<string, object>> GetAllKeyData() => PlayerData.areaUnlockerKeyData;

    /// <summary>An index outside the list appends.</summary>
    public void SaveKeyData(int index, Dictionary<string, object> data) =>
        ChangeList(PlayerData.areaUnlockerKeyData, MetaKey, list => list.ReplaceOrAppend(index, data));

    public void RemoveKeyData(int index) => ChangeList(PlayerData.areaUnlockerKeyData, MetaKey, list => list.RemoveIfPresent(index));

    /// <summary>Adds the amount, which spends when negative, without any floor.</summary>
    public void AddInventory(int itemId, int amount)
    {
        PlayerData.inventory[itemId] = PlayerData.inventory.GetValueOrDefault(itemId) + amount;
        Cloud?.SaveData(MetaInventory, PlayerData.inventory);
        Store();
    }

    public int GetInventory(int itemId) => PlayerData.inventory.GetValueOrDefault(itemId);

    /// <summary>Kept on this device only.</summary>
    public void SaveOtherData<T>(string key, T value)
    {
        PlayerData.otherData[key] = SaveJson.Write(value);
        Store();
    }

    /// <summary>The type's default when the key is absent or its text cannot be read.</summary>
    public T? GetOtherData<T>(string key) => SaveJson.Read<T>(PlayerData.otherData.GetValueOrDefault(key), key);

    /// <summary>What the store holds, whatever the record in play says; none when nothing is stored.</summary>
    public MetaPlayerData? GetLocalSavePlayerData() => PlayerPrefbsHelper.GetSavedJson<MetaPlayerData>(META_PLAYER_DATA);

    /// <summary>Stores a record without making it the one in play.</summary>
    public void SavePlayerDataToLocalData(MetaPlayerData record) => PlayerPrefbsHelper.SetTextDeferred(META_PLAYER_DATA, record.ToJson);

    public void RemoveLocalPlayerData() => PlayerPrefbsHelper.DeleteKey(META_PLAYER_DATA);

    public TutorialServerData GetLocalSaveTutorialData() => TutorialKeys.Meta.Read();

    public void SaveTutorialDataToLocalData(TutorialServerData? record)
    {
        if (record is not null)
        {
            TutorialKeys.Meta.Write(record);
        }
    }

    public void RemoveLocalTutorialData() => TutorialKeys.Meta.Remove();

    /// <summary>Forgets the record in play without saving; the next access starts an empty one.</summary>
    public void SetPlayerDataNull() => playerData = new();

    public void CurrencyInit()
    {
        MetaXP.Init();
        MetaPlayerLevel.Init();
    }

    public void OnCurrencyUnload()
    {
        MetaXP.Unload();
        MetaPlayerLevel.Unload();
    }

    // The board's cells keep their fog as heal points. A cell of this map is either locked or not.
    CellConfig? IMapRecords.GetCellData(int areaId, int cellId) =>
        GetCellData(areaId, cellId) is { } cell ? new CellConfig { healCount = cell.isCellLock ? 1 : 0, itemData = cell.itemData } : null;

    void IMapRecords.SaveCellData(int areaId, int cellId, CellConfig config) =>
        SaveCellData(areaId, cellId, new EventCellConfig { isCellLock = config.healCount > 0, itemData = config.itemData });

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Current != this)
        {
            return;
        }

        CurrencyInit();

        // Unreadable text is set aside by the reader, and the map starts afresh rather than never.
        playerData = PlayerPrefbsHelper.GetJson<MetaPlayerData>(META_PLAYER_DATA);
        OnLoadingDone();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            OnCurrencyUnload();
        }

        base.OnDestroy();
    }

    /// <summary>The account takes the text as it stands; none for a part that stays on this device.</summary>
    private void SaveText(string? cloudKey, string text, Action<MetaPlayerData> change)
    {
        change(PlayerData);
        if (cloudKey is not null)
        {
            Cloud?.SaveData(cloudKey, text);
        }

        Store();
    }

    /// <summary>Stores the record in play; its cells only by the areas noted as changed.</summary>
    private void Store() => SavePlayerDataToLocalData(PlayerData);

    private void ChangeList(List<Dictionary<string, object>> list, string cloudKey, Action<List<Dictionary<string, object>>> change)
    {
        change(list);
        Cloud?.SaveBubbleData(cloudKey, list);
        Store();
    }
}
