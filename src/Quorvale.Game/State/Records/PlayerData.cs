/*
 * Holds the main map's progress in public fields that are turned into JSON, with methods that read
 * and change them in memory. Many of the changing methods also hand the whole affected part to the
 * cloud manager under its PlayerDataConstant key. Nothing here writes to local storage;
 * ToJsonPieces only supplies the text when a save asks for it. Cells are special: their JSON is
 * kept per area by cellsJson, so code that alters cells must mark the area, or all areas, as
 * changed.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Events;

namespace Quorvale.Game.State;

/// <summary>
/// The main map's save record. Changing a part that the cloud keeps also queues that part for upload.
/// Change it through <see cref="DataManager"/>, which stores it afterwards.
/// </summary>
public sealed class PlayerData
{
    /// <summary>By area id, then by cell id.</summary>
    public Dictionary<int, Dictionary<int, CellConfig>> cellData = [];
    public Dictionary<int, Dictionary<string, object>> mineData = [];
    public Dictionary<int, Dictionary<string, object>> castleData = [];
    public List<Dictionary<string, object>> bubbleData = [];
    public Dictionary<int, EventRewardProgressData> passiveEventData = [];
    /// <summary>
    /// By event id. A list whose last point is removed stays, empty, under its id.
    /// </summary>
    public Dictionary<int, List<EventPointDataConfig>> passiveEventPoint = [];

    /// <summary>JSON texts under keys of their owners' choosing.</summary>
    public Dictionary<string, string> otherData = [];
    public List<Dictionary<string, object>> seasonalEventCloverData = [];

    /// <summary>From an older form of the record: read, never written.</summary>
    public List<string> seasonalEventIds = [];
    public Dictionary<string, SeasonalEventSaveDataConfig> seasonalEventData = [];
    public string? otherGameSaveRewardBubble;
    /// <summary>
    /// AddToUnlockArea keeps each area id in here once.
    /// </summary>
    public List<int> unlockArea = [];
    /// <summary>
    /// This and the other nullable texts are kept just as their owners pass them, without being
    /// parsed here, and are null until first saved.
    /// </summary>
    public string? energyShopData;
    public string? marketData;
    public string? extraWorkerData;
    public string? iapOfferDataConfig;
    public string? piggyBankData;
    public int leaderboardCurrentLeauge;

    /// <summary>By chain id, then by level: whether the reward is claimed. A level that is present has been discovered.</summary>
    public Dictionary<int, Dictionary<int, bool>> discoveries = [];
    public Dictionary<int, int> inventory = [];

    /// <summary>
    /// Remembers which areas changed since the last write. It is given the field's name through
    /// nameof, so renaming cellData also changes the name used here.
    /// </summary>
    private readonly AreaCellsJson<CellConfig> cellsJson = new(nameof(cellData));

    /// <summary>
    /// Looked up on each use instead of being kept. Where there is no cloud manager it is null, the
    /// upload is skipped, and the change to the record still stands.
    /// </summary>
    private static CloudSaveManager? Cloud => CloudSaveManager.Current;

    /// <summary>
    /// The record's JSON, as <see cref="SaveJson.Write{T}"/> writes it, in pieces of which only the areas changed since the
    /// last one are serialised again.
    /// </summary>
    public IReadOnlyList<string> ToJsonPieces() => cellsJson.WritePieces(this, ref cellData);

    /// <summary>The cells may have been changed in place: the next <see cref="ToJsonPieces"/> writes them all.</summary>
    public void NoteCellsChanged() => cellsJson.ChangedAll();

    /// <summary>
    /// A missing area ends the lookup with null before the cell is sought, so neither id has to
    /// exist.
    /// </summary>
    public CellConfig? GetCellData(int areaId, int cellId) => cellData.GetValueOrDefault(areaId)?.GetValueOrDefault(cellId);

    public void SaveCellData(int areaId, int cellId, CellConfig config)
    {
        // Assigns back the area's own dictionary, or a new one: the first cell saved in area 7
        // creates entry 7, and later cells join it.
        var cells = cellData[areaId] = cellData.GetValueOrDefault(areaId) ?? [];
        cells[cellId] = config;
        // Without this mark the next ToJsonPieces would reuse the area's earlier JSON and the
        // saved cell would be missing from it.
        cellsJson.Changed(areaId);
        // The upload carries all cells of the area, not just this one; for area 7 the key is
        // "Area-7".
        Cloud?.SaveData(PlayerDataConstant.Area + areaId, cells);
    }

    public void RemoveCellData(int areaId, int cellId)
    {
        // Remove returns false for an absent cell, so marking and uploading happen only after a
        // real removal. An area that loses its last cell stays as an empty dictionary and is
        // uploaded as such.
        if (cellData.GetValueOrDefault(areaId) is { } cells && cells.Remove(cellId))
        {
            cellsJson.Changed(areaId);
            Cloud?.SaveData(PlayerDataConstant.Area + areaId, cells);
        }
    }

    public Dictionary<string, object>? GetMineData(int id) => mineData.GetValueOrDefault(id);

    public void SaveMineData(int id, Dictionary<string, object> data)
    {
        // Keeps the caller's dictionary without copying it, so later edits to that object also
        // show in the record.
        mineData[id] = data;
        // Uploads every mine under one key, not only the one that changed; castles work the same
        // way.
        Cloud?.SaveData(PlayerDataConstant.Mine, mineData);
    }

    public void RemoveMineData(int id) => mineData.Remove(id);

    public Dictionary<string, object>? GetCastleData(int id) => castleData.GetValueOrDefault(id);

    public void SaveCastleData(int id, Dictionary<string, object> data)
    {
        castleData[id] = data;
        Cloud?.SaveData(PlayerDataConstant.Castle, castleData);
    }

    public void RemoveCastleData(int id) => castleData.Remove(id);

    public List<Dictionary<string, object>> GetAllBubbleData() => bubbleData;

    /// <summary>An index outside the list appends.</summary>
    public void SaveBubbleData(int index, Dictionary<string, object> data)
    {
        // With two bubbles in the list, index 1 replaces the second, while 2 or -1 adds a third.
        bubbleData.ReplaceOrAppend(index, data);
        // The list goes up as a whole, under a key prefix that numbers are added to, hence a call
        // other than SaveData.
        Cloud?.SaveBubbleData(PlayerDataConstant.Bubble, bubbleData);
    }

    public void RemoveBubbleData(int index)
    {
        bubbleData.RemoveIfPresent(index);
        Cloud?.SaveBubbleData(PlayerDataConstant.Bubble, bubbleData);
    }

    public void AddToUnlockArea(int areaId)
    {
        unlockArea.AddOnce(areaId);
        Cloud?.SaveData(PlayerDataConstant.UnlockArea, unlockArea);
    }

    public int GetInventory(int itemId) => inventory.GetValueOrDefault(itemId);

    public void AddInventory(int itemId, int count)
    {
        // The count is a difference, not a new total: with 3 held, 2 gives 5 and -1 gives 2. An
        // item not yet held starts from 0.
        inventory[itemId] = GetInventory(itemId) + count;
        Cloud?.SaveData(PlayerDataConstant.Inventory, inventory);
    }

    public string? GetEnergyShopData() => energyShopData;

    public void SaveEnergyShopData(string text) => energyShopData = Queued(PlayerDataConstant.EnergyShop, text);

    public string? GetMarketData() => marketData;

    public void SaveMarketData(string text) => marketData = Queued(PlayerDataConstant.Market, text);

    public string? GetExtraWorkerData() => extraWorkerData;

    public void SaveExtraWorkerData(string text) => extraWorkerData = Queued(PlayerDataConstant.ExtraWorkerData, text);

    public string? GetIAPOfferData() => iapOfferDataConfig;

    public void SaveIAPOfferData(string text) => iapOfferDataConfig = Queued(PlayerDataConstant.IapOfferData, text);

    public string? GetPiggyBankData() => piggyBankData;

    public void SavePiggyBankData(string text) => piggyBankData = Queued(PlayerDataConstant.PiggyBank, text);

    public int GetLeaderBoardCurrentLeauge() => leaderboardCurrentLeauge;

    public void SaveLeaderBoardCurrentLeauge(int league)
    {
        leaderboardCurrentLeauge = league;
        Cloud?.SaveData(PlayerDataConstant.LeaderboardLeague, league);
    }

    public string? GetOtherGameSaveReward() => otherGameSaveRewardBubble;

    /// <summary>
    /// Changes the record only: PlayerDataConstant has no key for this part, nor for passive
    /// events, their points or otherData.
    /// </summary>
    public void SaveOtherGameSaveReward(string text) => otherGameSaveRewardBubble = text;

    /// <summary>A copy, so that the caller may remove events while walking it.</summary>
    public Dictionary<int, EventRewardProgressData> GetPassiveEventData() => new(passiveEventData);

    public void SavePassiveEventData(int eventId, EventRewardProgressData progress) => passiveEventData[eventId] = progress;

    public void RemovePassiveEventData(int eventId) => passiveEventData.Remove(eventId);

    public Dictionary<int, List<EventPointDataConfig>> GetEventPointObjectData() => passiveEventPoint;

    /// <summary>
    /// Creates the event's list on its first point and puts it into the dictionary before adding,
    /// so the point is not lost in a detached list. AddOnce keeps a point from being listed twice.
    /// </summary>
    public void SaveEventPointObjectData(EventPointDataConfig point) =>
        (passiveEventPoint[point.eventID] = passiveEventPoint.GetValueOrDefault(point.eventID) ?? []).AddOnce(point);

    /// <summary>
    /// Finds the point by the equality of EventPointDataConfig; an unknown event or point changes
    /// nothing.
    /// </summary>
    public void RemoveEventObjectData(EventPointDataConfig point) => passiveEventPoint.GetValueOrDefault(point.eventID)?.Remove(point);

    public T? GetOtherData<T>(string key) => SaveJson.Read<T>(otherData.GetValueOrDefault(key), key);

    /// <summary>
    /// Serialises at once, so changes made to the value after this call are not kept until it is
    /// saved again.
    /// </summary>
    public void SaveOtherData<T>(string key, T value) => otherData[key] = SaveJson.Write(value);

    public void RemoveOtherDataKey(string key) => otherData.Remove(key);

    public List<Dictionary<string, object>> GetSeasonalEventPointObjectData() => seasonalEventCloverData;

    public void SaveSeasonalEventCloverData(int index, Dictionary<string, object> data) =>
        seasonalEventCloverData.ReplaceOrAppend(index, data);

    public void RemoveSeasonalCloveData(int index) => seasonalEventCloverData.RemoveIfPresent(index);

    public SeasonalEventSaveDataConfig GetSeasonalEventSaveDataConfig(string eventId) =>
        seasonalEventData.GetValueOrDefault(eventId) ?? new();

    /// <summary>
    /// Joins the ids from both forms without duplicates: data for "a" and "b" with older ids "b"
    /// and "c" gives "a", "b" and "c". The list is new, so a caller may remove events while walking
    /// it.
    /// </summary>
    public List<string> GetSeasonalEventItemIds() => [.. seasonalEventData.Keys.Union(seasonalEventIds)];

    public void SaveSeasonalEventItemIds(string eventId) => seasonalEventData.TryAdd(eventId, new());

    public void SaveSeasonalEventItemIds(string eventId, SeasonalEventSaveDataConfig? config)
    {
        // A null config keeps the data the event already has, or gives it blank data if it has
        // none; the upload follows either way.
        seasonalEventData[eventId] = config ?? GetSeasonalEventSaveDataConfig(eventId);
        Cloud?.SaveData(PlayerDataConstant.SeasonalEvent, seasonalEventData);
    }

    public void RemoveSeanalEventItemId(string eventId) => seasonalEventData.Remove(eventId);

    /// <summary>
    /// Returns the text unchanged, so that a setter can queue it and assign it in one expression.
    /// </summary>
    private static string Queued(string cloudKey, string text)
    {
        Cloud?.SaveData(cloudKey, text);
        return text;
    }
}
