using System.Diagnostics.CodeAnalysis;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The save of one event map: its record, its energy, its tutorial's keys and the key K from which every other value of
/// the event is named. It lives only in event scenes, so its presence says that an event map is open. Nothing of it goes to
/// the account's copy, and nothing stored under K is ever deleted: a later event has a key of its own and starts from nothing.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "eventEnergy and startTutorial are the configured fields that EventEnergy and StartTutorial read.")]
public sealed class ActiveEventDataManager : SerializedManager<ActiveEventDataManager>, IMapRecords, IKeptValues, ITutorialRecord
{
    /// <summary>The key of a scene that no configured event names.</summary>
    public const string FallbackKey = "Vesmartemp";

    public const string EnergyKeySuffix = "EventEnergykey";

    private EventPlayerData? eventPlayer;
    private TutorialKeys? tutorialKeys;
    private string? givenKey;

    /// <summary>The event's energy. Its cap and its seconds for a unit are the scene's; its key is set when the hub comes alive.</summary>
    public CurrencyTimeBaseEventEnergy eventEnergy { get; init; } = new();

    /// <summary>The quest-count offer of this map.</summary>
    public ActiveEventOfferDataConfig ActiveEventOfferDataConfig { get; init; } = new();

    /// <summary>Whether this map has a tutorial. Without one the event tutorial counts as played.</summary>
    public bool startTutorial { get; init; }

    /// <summary>The picture of the event's energy, which the map's texts and badges show wherever they name energy.</summary>
    public string EnergyPicture { get; init; } = Theme.EnergyPicture;

    /// <summary>The configured event whose scene is the open one; none when no event names it.</summary>
    public ActiveEventRemoteAssetData? eventRemoteAssetData { get; private set; }

    /// <summary>The record in play. A first access without one starts an empty record.</summary>
    public static EventPlayerData EventPlayerData => Instance.eventPlayer ??= new();

    public static CurrencyTimeBaseEventEnergy EventEnergy => Instance.eventEnergy;

    /// <summary>K, the event's save key: that of the configured event of the scene, unless one is given.</summary>
    public string DataSaveKey
    {
        get => givenKey ?? eventRemoteAssetData?.dataSaveKey ?? FallbackKey;
        init => givenKey = value;
    }

    public bool StartTutorial => startTutorial;

    public string TutorialID => Keys.Id;

    public string TutorialStep => Keys.Step;

    public string TutorialPlayed => Keys.Played;

    private TutorialKeys Keys => tutorialKeys ??= new TutorialKeys(Key, defaultVersion: 0);

    private string Key => DataSaveKey;

    /// <summary>Gives the event energy, as rewards and purchases do; the balance may rise above the cap.</summary>
    public void AddEventEnergy(int amount) => eventEnergy.Add(amount);

    /// <summary>Stores the record whole, as after a change made to it in place.</summary>
    public void SavePlayerData()
    {
        EventPlayerData.NoteCellsChanged();
        Store();
    }

    public void SaveCellData(int areaId, int cellId, EventCellConfig config) => Change(record => record.SaveCellData(areaId, cellId, config));

    public void SaveCellData(int areaId, int cellId, CellConfig config) => Change(record => record.SaveCellData(areaId, cellId, config));

    /// <summary>None until the cell has first been saved.</summary>
    public EventCellConfig? GetCellData(int areaId, int cellId) => EventPlayerData.cellData.GetValueOrDefault(areaId)?.GetValueOrDefault(cellId);

    /// <inheritdoc cref="GetCellData"/>
    public CellConfig? GetHealCellData(int areaId, int cellId) => EventPlayerData.healCellData.GetValueOrDefault(areaId)?.GetValueOrDefault(cellId);

    public bool IsEventAreaUnlock(int areaId) => EventPlayerData.unlockEventArea.Contains(areaId);

    public void AddToEventUnlockArea(int areaId) => Change(record => record.unlockEventArea.AddOnce(areaId));

    public List<int> GetAreaUnlockList() => EventPlayerData.unlockEventArea;

    public void SaveEventCastleItemData(int itemId, int level, EventTradingItemDataConfig data) =>
        Change(record => (record.eventTradingItemData.GetValueOrDefault(itemId) ?? (record.eventTradingItemData[itemId] = []))[level] = data);

    public EventTradingItemDataConfig? GetEventTradingItemData(int itemId, int level) =>
        EventPlayerData.eventTradingItemData.GetValueOrDefault(itemId)?.GetValueOrDefault(level);

    public void RemoveEventCastleItemData(int itemId, int level)
    {
        if (EventPlayerData.eventTradingItemData.GetValueOrDefault(itemId)?.Remove(level) == true)
        {
            Store();
        }
    }

    public void SaveEnergyShopData(string text) => Change(record => record.eventEnergyShopData = text);

    public string? GetEnergyShopData() => EventPlayerData.eventEnergyShopData;

    public void SaveMarketData(string text) => Change(record => record.marketData = text);

    public string? GetMarketData() => EventPlayerData.marketData;

    /// <summary>An index outside the list appends.</summary>
    public void SaveBubbleData(int index, Dictionary<string, object> data) => Change(record => record.bubbleData.ReplaceOrAppend(index, data));

    /// <summary>An index outside the list changes nothing, but the record is written all the same.</summary>
    public void RemoveBubbleData(int index) => Change(record => record.bubbleData.RemoveIfPresent(index));

    public List<Dictionary<string, object>> GetAllBubbleData() => EventPlayerData.bubbleData;

    public void SaveOtherData<T>(string key, T value) => Change(record => record.otherData[key] = SaveJson.Write(value));

    /// <summary>The type's default when the key is absent or its text cannot be read: false, 0, the minimum date or none.</summary>
    public T? GetOtherData<T>(string key) => SaveJson.Read<T>(EventPlayerData.otherData.GetValueOrDefault(key), key);

    /// <summary>Read from the store itself, past what is cached.</summary>
    public TutorialServerData GetLocalSaveTutorialData() => Keys.Read();

    public void SaveTutorialDataToLocalData(TutorialServerData? record)
    {
        if (record is not null)
        {
            Keys.Write(record);
        }
    }

    /// <summary>Stores when the energy will next be full, for the badge of the travel view on the other maps.</summary>
    public void SetEventEnergy(int value)
    {
        var missing = eventEnergy.defaultValue - eventEnergy.Value;
        var full = missing > 0 ? TimeManager.Now.AddSeconds((double)eventEnergy.unitTimeUpdate * missing) : TimeManager.Now;
        CrossSceneNotificationManager.Current?.SaveEnergyFullTime(full);
        Store();
    }

    bool IMapRecords.IsAreaUnlock(int areaId) => IsEventAreaUnlock(areaId);

    void IMapRecords.AddToUnlockArea(int areaId) => AddToEventUnlockArea(areaId);

    // The board's own cells, whose fog clovers lift, are the map's healing cells.
    CellConfig? IMapRecords.GetCellData(int areaId, int cellId) => GetHealCellData(areaId, cellId);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Current != this)
        {
            return;
        }

        eventRemoteAssetData = ActiveEventHelper.Current?.ActiveEventRemoteDataConfig.GetActiveEventRemoteAssetData(SceneManager.CurrentScene);
        Theme.SetMapEnergy(EnergyPicture);

        // Unreadable text is set aside by the reader and the map starts afresh, rather than failing at every visit.
        eventPlayer = PlayerPrefbsHelper.GetJson<EventPlayerData>(Key);
        eventEnergy.key = Key + EnergyKeySuffix;
        eventEnergy.RegisterOnCurrencyChangeEvent(SetEventEnergy);
        eventEnergy.Init();
        OnLoadingDone();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            eventEnergy.Unload();
            eventEnergy.RemoveOnCurrencyChangeEvent(SetEventEnergy);
            Theme.SetMapEnergy(Theme.EnergyPicture);
        }

        base.OnDestroy();
    }

    /// <summary>Stores the record in play; its cells only by the areas noted as changed.</summary>
    private void Store() => PlayerPrefbsHelper.SetTextDeferred(Key, EventPlayerData.ToJson);

    private void Change(Action<EventPlayerData> change)
    {
        change(EventPlayerData);
        Store();
    }
}
