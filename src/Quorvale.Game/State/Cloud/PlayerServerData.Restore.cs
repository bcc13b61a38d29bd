/*
 * Rebuilds the device's save from the cloud entries that CloudSaveManager has cached.
 * SaveServerDataToLocal runs the whole path: it clears the local records, writes the main and meta
 * records, then the tasks, tutorials, boat and quests, and last the currencies. The keys and
 * formats mirror those that PackLocalSaveData queues, so a part added on one side must be added on
 * the other, or a restore drops it. Numbered entries are gathered by prefix from the cached keys.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Meta;
using static Quorvale.Game.State.PlayerDataConstant;

namespace Quorvale.Game.State;

// The way back. Every record is built afresh, so what the cloud does not keep comes back empty.
public sealed partial class PlayerServerData
{
    /// <summary>Replaces every local record with the cached cloud data.</summary>
    public void SaveServerDataToLocal()
    {
        // CanQueue reads this switch, so saves that are not forced can be queued again after the
        // restore.
        PlayerPrefbsHelper.SaveData = true;
        // Must come before the writes: SaveOtherData skips a boat or quest record that the cloud
        // lacks, and the device's old one would otherwise survive.
        RemoveLocalRecords();
        SaveMainGamePlayerData();
        SaveMetaGamePlayerData();
        SaveOtherData();
        SaveCurrency();
    }

    private static void RemoveLocalRecords()
    {
        Main.RemoveLocalPlayerData();
        Main.RemoveLocalDailyTaskData();
        Main.RemoveLocalTutorialData();
        Main.RemoveLocalQuestData();
        Main.RemoveLocalBoatData();
        AnimalMap.RemoveLocalPlayerData();
        AnimalMap.RemoveLocalTutorialData();
        // The lock is lifted in the running camera, if there is one, and in the store.
        CameraMovement.Current?.LockCamera = false;
        PlayerPrefbsHelper.DeleteKey(CameraMovement.LockKey);
    }

    /// <summary>
    /// Parts that were packed as plain text are handed over raw, while the others are parsed. A
    /// missing parsed entry becomes an empty collection, or league 0.
    /// </summary>
    private void SaveMainGamePlayerData() => Main.SavePlayerDataToLocalData(new PlayerData
    {
        mineData = Unpack<Dictionary<int, Dictionary<string, object>>>(PlayerDataConstant.Mine),
        castleData = Unpack<Dictionary<int, Dictionary<string, object>>>(Castle),
        inventory = Unpack<Dictionary<int, int>>(Inventory),
        discoveries = Unpack<Dictionary<int, Dictionary<int, bool>>>(Discoveries),
        unlockArea = Unpack<List<int>>(UnlockArea),
        seasonalEventData = Unpack<Dictionary<string, SeasonalEventSaveDataConfig>>(PlayerDataConstant.SeasonalEvent),
        energyShopData = cloud.GetRawData(EnergyShop),
        marketData = cloud.GetRawData(Market),
        piggyBankData = cloud.GetRawData(PiggyBank),
        extraWorkerData = cloud.GetRawData(ExtraWorkerData),
        iapOfferDataConfig = cloud.GetRawData(IapOfferData),
        leaderboardCurrentLeauge = Unpack<int>(LeaderboardLeague),
        cellData = UnpackAreas<CellConfig>(PlayerDataConstant.Area),
        bubbleData = UnpackChunks(PlayerDataConstant.Bubble),
    });

    private void SaveMetaGamePlayerData() => AnimalMap.SavePlayerDataToLocalData(new MetaPlayerData
    {
        inventory = Unpack<Dictionary<int, int>>(MetaInventory),
        discoveries = Unpack<Dictionary<int, Dictionary<int, bool>>>(MetaDiscoveries),
        unlockArea = Unpack<List<int>>(MetaUnlockArea),
        marketData = cloud.GetRawData(MetaMarket),
        storageData = cloud.GetRawData(MetaStorage),
        metaFeedData = cloud.GetRawData(MetaFeed),
        cellData = UnpackAreas<EventCellConfig>(MetaArea),
        bubbleData = UnpackChunks(MetaBubble),
        areaUnlockerKeyData = UnpackChunks(MetaKey),
    });

    private void SaveOtherData()
    {
        // Unlike the boat and quests below, these three are written even when the cloud has no
        // entry, as newly made objects.
        Main.SaveDailyTaskToLocalData(Unpack<DailyTaskServerData>(DailyTask));
        Main.SaveTutorialDataToLocalData(Unpack<TutorialServerData>(TutorialData));
        AnimalMap.SaveTutorialDataToLocalData(Unpack<TutorialServerData>(MetaTutorialData));

        // A record that the other device did not have stays missing, so that its owner begins as it does for a new player.
        if (cloud.GetData<BoatDataConfig?>(BoatData, null) is { } boat)
        {
            Main.SaveBoatDataToLocalData(boat);
        }

        if (cloud.GetData<QuestDataConfig?>(Quest, null) is { } quests)
        {
            Main.SaveQuestDataToLocalData(quests);
        }
    }

    private void SaveCurrency()
    {
        var snapshot = Unpack<CurrencyDataConfig>(PlayerDataConstant.Currency);
        Currency[] counters =
        [
            DataManager.Coin, DataManager.Gems, DataManager.XP, DataManager.Level, DataManager.Energy,
            MetaDataManager.MetaXP, MetaDataManager.MetaPlayerLevel,
        ];

        // The old game must not hear the restored values, or it would celebrate and reward them.
        Array.ForEach(counters, counter => counter.RemoveAllCallback());
        // Init ties each counter to its key again. For Energy it also brings back CheckCountdown,
        // which RemoveAllCallback has just dropped and without which no countdown would follow a
        // change. It may pay out units for the old balance, so the restored values are set after
        // it.
        Array.ForEach(counters, counter => counter.Init());
        DataManager.Coin.SetValue(snapshot.coin);
        DataManager.Gems.SetValue(snapshot.gems);
        DataManager.XP.SetValue(snapshot.xp);
        DataManager.Level.SetValue(snapshot.level);
        DataManager.Energy.SetValue(snapshot.energy, snapshot.energyLastUpdateDate);
        MetaDataManager.MetaXP.SetValue(snapshot.metaXp);
        MetaDataManager.MetaPlayerLevel.SetValue(snapshot.metaLevel);
    }

    private T Unpack<T>(string key)
        where T : new() => cloud.GetData(key, new T());

    /// <summary>
    /// The number after the prefix is the area's id: prefix + 3 and prefix + 12 fill areas 3 and
    /// 12. Keys with anything but a number there are passed over.
    /// </summary>
    private Dictionary<int, Dictionary<int, TCell>> UnpackAreas<TCell>(string prefix) =>
        Numbered(cloud.PlayerTitleData.Keys, prefix).ToDictionary(area => area.Number, area => Unpack<Dictionary<int, TCell>>(area.Key));

    /// <summary>
    /// Chunks are joined by number and not by text, so chunk 10 follows 9 and the list keeps its
    /// order. A chunk overwritten with an empty list adds nothing.
    /// </summary>
    private List<Dictionary<string, object>> UnpackChunks(string prefix) =>
        [.. Numbered(cloud.PlayerTitleData.Keys, prefix).SelectMany(chunk => Unpack<List<Dictionary<string, object>>>(chunk.Key))];
}
