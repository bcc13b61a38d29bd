/*
 * Gives other game code access to the parts of the record held in memory. Reads go straight to
 * playerData and in several cases hand out its live objects, while writes go through Change, which
 * has a PlayerData method alter the record and then calls Store. Queuing for the cloud happens
 * inside those PlayerData methods, not here. SaveDiscovery differs: its data is edited in place,
 * so it stores and uploads by itself.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Events;

namespace Quorvale.Game.State;

// The parts of the main record. Every change stores the whole record, so no owner's write can lose another's.
public sealed partial class DataManager
{
    /// <summary>
    /// Hands out the stored object itself, or null when the area or cell is absent. An edit made to
    /// it in place must be followed by SaveCellData or SavePlayerData, because the JSON of an area
    /// not marked as changed is reused.
    /// </summary>
    public CellConfig? GetCellData(int areaId, int cellId) => playerData.GetCellData(areaId, cellId);

    public void SaveCellData(int areaId, int cellId, CellConfig config) => Change(record => record.SaveCellData(areaId, cellId, config));

    /// <summary>
    /// Removing a cell that is not there still stores the record, but neither marks its area as
    /// changed nor queues an upload.
    /// </summary>
    public void RemoveCellData(int areaId, int cellId) => Change(record => record.RemoveCellData(areaId, cellId));

    public Dictionary<string, object>? GetMineData(int id) => playerData.GetMineData(id);

    public void SaveMineData(int id, Dictionary<string, object> data) => Change(record => record.SaveMineData(id, data));

    public void RemoveMineData(int id) => Change(record => record.RemoveMineData(id));

    public Dictionary<string, object>? GetCastleData(int id) => playerData.GetCastleData(id);

    public void SaveCastleData(int id, Dictionary<string, object> data) => Change(record => record.SaveCastleData(id, data));

    public void RemoveCastleData(int id) => Change(record => record.RemoveCastleData(id));

    public List<Dictionary<string, object>> GetAllBubbleData() => playerData.GetAllBubbleData();

    public void SaveBubbleData(int index, Dictionary<string, object> data) => Change(record => record.SaveBubbleData(index, data));

    public void RemoveBubbleData(int index) => Change(record => record.RemoveBubbleData(index));

    public bool IsAreaUnlock(int areaId) => playerData.unlockArea.Contains(areaId);

    public void AddToUnlockArea(int areaId) => Change(record => record.AddToUnlockArea(areaId));

    public int GetInventory(int itemId) => playerData.GetInventory(itemId);

    public void AddInventory(int itemId, int count) => Change(record => record.AddInventory(itemId, count));

    public string? GetEnergyShopData() => playerData.GetEnergyShopData();

    public void SaveEnergyShopData(string text) => Change(record => record.SaveEnergyShopData(text));

    public string? GetMarketData() => playerData.GetMarketData();

    public void SaveMarketData(string text) => Change(record => record.SaveMarketData(text));

    public string? GetExtraWorkerData() => playerData.GetExtraWorkerData();

    public void SaveExtraWorkerData(string text) => Change(record => record.SaveExtraWorkerData(text));

    public string? GetIAPData() => playerData.GetIAPOfferData();

    public void SaveIAPData(string text) => Change(record => record.SaveIAPOfferData(text));

    public string? GetPiggyBankData() => playerData.GetPiggyBankData();

    public void SavePiggyBankData(string text) => Change(record => record.SavePiggyBankData(text));

    public int GetLeaderBoardData() => playerData.GetLeaderBoardCurrentLeauge();

    public void SaveLeaderBoardData(int league) => Change(record => record.SaveLeaderBoardCurrentLeauge(league));

    public string? GetOtherGameSaveReward() => playerData.GetOtherGameSaveReward();

    public void SaveOtherGameSaveReward(string text) => Change(record => record.SaveOtherGameSaveReward(text));

    public Dictionary<int, EventRewardProgressData> GetPasiveEventData() => playerData.GetPassiveEventData();

    public void SavePasiveEventData(int eventId, EventRewardProgressData progress) =>
        Change(record => record.SavePassiveEventData(eventId, progress));

    public void RemovePasiveEventData(int eventId) => Change(record => record.RemovePassiveEventData(eventId));

    /// <summary>
    /// This is the record's own dictionary with its own lists, not a copy as for the passive
    /// events. A foreach over one of the lists must end before RemoveEventObjectData takes a point
    /// out of it, or the enumeration throws.
    /// </summary>
    public Dictionary<int, List<EventPointDataConfig>> GetEventPointObjectData() => playerData.GetEventPointObjectData();

    public void SaveEventPointData(EventPointDataConfig point) => Change(record => record.SaveEventPointObjectData(point));

    public void RemoveEventObjectData(EventPointDataConfig point) => Change(record => record.RemoveEventObjectData(point));

    public List<Dictionary<string, object>> GetSeasonalEventPointObjectData() => playerData.GetSeasonalEventPointObjectData();

    public void SaveSeasonalEventCloverData(int index, Dictionary<string, object> data) =>
        Change(record => record.SaveSeasonalEventCloverData(index, data));

    public void RemoveSeasonalCloveData(int index) => Change(record => record.RemoveSeasonalCloveData(index));

    /// <summary>
    /// For an event without data the result is a new object that the record does not hold; changes
    /// to it are lost unless it is passed to SaveSeasonalEventIds.
    /// </summary>
    public SeasonalEventSaveDataConfig GetSeasonalEventSaveDataConfig(string eventId) => playerData.GetSeasonalEventSaveDataConfig(eventId);

    public List<string> GetSeasonalEventItemIds() => playerData.GetSeasonalEventItemIds();

    /// <summary>
    /// Only makes the event known: data already kept for it stays, whereas the overload with a
    /// config replaces it.
    /// </summary>
    public void SaveSeasonalEventIds(string eventId) => Change(record => record.SaveSeasonalEventItemIds(eventId));

    public void SaveSeasonalEventIds(string eventId, SeasonalEventSaveDataConfig? config) =>
        Change(record => record.SaveSeasonalEventItemIds(eventId, config));

    public void RemoveSeanalEventId(string eventId) => Change(record => record.RemoveSeanalEventItemId(eventId));

    /// <summary>
    /// Parsed from its JSON text on each call, so editing the result does not touch the record
    /// until it goes back through SaveOtherData.
    /// </summary>
    public T? GetOtherData<T>(string key) => playerData.GetOtherData<T>(key);

    public void SaveOtherData<T>(string key, T value) => Change(record => record.SaveOtherData(key, value));

    public void RemoveOtherDataKey(string key) => Change(record => record.RemoveOtherDataKey(key));

    /// <summary>Saves the discovery book, which its owner changes in place.</summary>
    public void SaveDiscovery()
    {
        // Store is enough without NoteCellsChanged, since discoveries lie outside the cells, whose
        // JSON is the part kept between writes.
        Store();
        // The edit in place passed through no PlayerData method that would have queued it, so the
        // upload is queued here, if a cloud manager exists.
        CloudSaveManager.Current?.SaveData(PlayerDataConstant.Discoveries, playerData.discoveries);
    }

    /// <summary>
    /// Reads the field at the moment of the call, so a change lands in the record now in play, even
    /// after SetPlayerDataNull has swapped it. If the change throws, nothing is stored.
    /// </summary>
    private void Change(Action<PlayerData> change)
    {
        change(playerData);
        Store();
    }

    /// <summary>Stores the record after a change made through its own methods, which note what they changed.</summary>
    private void Store() => SavePlayerDataToLocalData(playerData);
}
