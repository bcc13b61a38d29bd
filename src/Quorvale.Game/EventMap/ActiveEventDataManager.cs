/*
 * Keeps an event map's state in one record, stored as JSON under DataSaveKey. The getters read the
 * cached record, while the saving methods go through Change, which edits it and writes it back
 * whole. Tutorial progress stays outside the record, as three integers under keys that begin with
 * DataSaveKey.
 */
using Quorvale.Game.Framework;
using Quorvale.Game.State;

namespace Quorvale.Game.EventMap;

// TODO(EventMap): an event map's save, its energy and its save key.
public sealed class ActiveEventDataManager : SerializedManager<ActiveEventDataManager>
{
    private Record? record;

    /// <summary>The save key of the event whose map this is.</summary>
    public string DataSaveKey { get; init; } = "";

    /// <summary>The event's own energy.</summary>
    public static Currency EventEnergy { get; } = new() { key = "EventEnergykey" };

    public ActiveEventOfferDataConfig ActiveEventOfferDataConfig { get; init; } = new();

    /// <summary>Whether this event map has a tutorial.</summary>
    public bool StartTutorial { get; init; }

    /// <summary>
    /// A DataSaveKey of "Lake" gives "LakeTutorialID"; a changed suffix would lose sight of
    /// progress already stored.
    /// </summary>
    public string TutorialID => DataSaveKey + "TutorialID";

    public string TutorialStep => DataSaveKey + "TutorialStep";

    public string TutorialPlayed => DataSaveKey + "TutorialPlayed";

    /// <summary>
    /// The store is read on first use only, and an absent record becomes an empty one.
    /// </summary>
    private Record Data => record ??= PlayerPrefbsHelper.GetJson<Record>(DataSaveKey) ?? new();

    public void AddToEventUnlockArea(int areaId) => Change(data => data.unlockEventArea.AddOnce(areaId));

    /// <summary>
    /// This is the record's own list, not a copy: a change made to it directly reaches the store
    /// only with the next Change.
    /// </summary>
    public List<int> GetAreaUnlockList() => Data.unlockEventArea;

    /// <summary>
    /// The energy is a static currency outside the record, so Change does not write it.
    /// </summary>
    public void AddEventEnergy(int amount) => EventEnergy.Add(amount);

    public T? GetOtherData<T>(string key) => SaveJson.Read<T>(Data.otherData.GetValueOrDefault(key), key);

    /// <summary>
    /// Each value becomes JSON text of its own, which lets one dictionary hold values of different
    /// types; read it back with the same type.
    /// </summary>
    public void SaveOtherData<T>(string key, T value) => Change(data => data.otherData[key] = SaveJson.Write(value));

    public string? GetMarketData() => Data.marketData;

    public void SaveMarketData(string text) => Change(data => data.marketData = text);

    public string? GetEnergyShopData() => Data.eventEnergyShopData;

    public void SaveEnergyShopData(string text) => Change(data => data.eventEnergyShopData = text);

    public List<Dictionary<string, object>> GetAllBubbleData() => Data.bubbleData;

    public void SaveBubbleData(int index, Dictionary<string, object> bubble) => Change(data => data.bubbleData.ReplaceOrAppend(index, bubble));

    public void RemoveBubbleData(int index) => Change(data => data.bubbleData.RemoveIfPresent(index));

    /// <summary>
    /// Null when either the item or that level of it has never been saved.
    /// </summary>
    public EventTradingItemDataConfig? GetEventTradingItemData(int itemId, int level) =>
        Data.eventTradingItemData.GetValueOrDefault(itemId)?.GetValueOrDefault(level);

    public void SaveEventCastleItemData(int itemId, int level, EventTradingItemDataConfig data) => Change(record =>
    {
        // The first save for an item makes its inner dictionary. Saving levels 0 and 2 of one item
        // fills the same dictionary, and saving level 2 again replaces it.
        if (!record.eventTradingItemData.TryGetValue(itemId, out var levels))
        {
            record.eventTradingItemData[itemId] = levels = [];
        }

        levels[level] = data;
    });

    /// <summary>The event tutorial's progress, read from the store itself.</summary>
    public TutorialServerData GetLocalSaveTutorialData() => new()
    {
        tutorialId = PlayerPrefbsHelper.GetSavedInt(TutorialID),
        tutorialStep = PlayerPrefbsHelper.GetSavedInt(TutorialStep),
        isTutorialPlayed = PlayerPrefbsHelper.GetSavedInt(TutorialPlayed) == 1,
    };

    public void SaveTutorialDataToLocalData(TutorialServerData? data)
    {
        // With null, the progress already stored stays as it is.
        if (data is null)
        {
            return;
        }

        PlayerPrefbsHelper.SetInt(TutorialID, data.tutorialId);
        PlayerPrefbsHelper.SetInt(TutorialStep, data.tutorialStep);
        PlayerPrefbsHelper.SetInt(TutorialPlayed, data.isTutorialPlayed ? 1 : 0);
    }

    /// <summary>
    /// The edit runs before the write, so an edit that throws stores nothing.
    /// </summary>
    private void Change(Action<Record> change)
    {
        change(Data);
        PlayerPrefbsHelper.SetJson(DataSaveKey, Data);
    }

    /// <summary>
    /// The collections start empty so that callers can add at once; the two texts stay null until
    /// first saved.
    /// </summary>
    private sealed class Record
    {
        public Dictionary<string, string> otherData = [];
        public List<Dictionary<string, object>> bubbleData = [];
        public List<int> unlockEventArea = [];
        public string? marketData;
        public string? eventEnergyShopData;
        public Dictionary<int, Dictionary<int, EventTradingItemDataConfig>> eventTradingItemData = [];
    }
}
