using System.Globalization;
using Quorvale.Game.Meta;
using static Quorvale.Game.State.PlayerDataConstant;

namespace Quorvale.Game.State;

/// <summary>Packs the local save into cloud entries, and knows which of them the cloud has not confirmed yet.</summary>
public sealed partial class PlayerServerData(CloudSaveManager cloud)
{
    private const string EmptyList = "[]";

    private readonly Dictionary<string, string> saveData = [];
    private readonly HashSet<string> knownKeys = [];
    private readonly HashSet<string> reportedEmptyKeys = [];

    public bool IsAllUploaded => saveData.Count == 0;

    private static DataManager Main => DataManager.Instance;

    private static MetaDataManager AnimalMap => MetaDataManager.Instance;

    /// <summary>The chunks of a list too long for one entry. Each is closed by the element that takes it to the safe size.</summary>
    public static Dictionary<string, string> GetBubbleSplitData(string key, List<Dictionary<string, object>> list)
    {
        Dictionary<string, string> chunks = [];

        // Each element brings one comma or bracket with it, and the first bracket is there from the start.
        for (int start = 0, end = 1, size = 1; end <= list.Count; end++)
        {
            size += SaveJson.Write(list[end - 1]).GetUTF8ByteSize() + 1;
            if (size >= SafeChunkBytes || end == list.Count)
            {
                chunks.Add(key + chunks.Count, SaveJson.Write(list[start..end]));
                (start, size) = (end, 1);
            }
        }

        return chunks;
    }

    /// <param name="forceSave">Queues even while the save switch is off.</param>
    public bool CanQueue(bool forceSave) => cloud.IsLoggedIn && !cloud.DataSyncNeed && (forceSave || PlayerPrefbsHelper.SaveData);

    public void SaveData(string key, string? text, bool forceSave)
    {
        if (!CanQueue(forceSave))
        {
            return;
        }

        if (key.Length > 0 && !string.IsNullOrEmpty(text))
        {
            saveData[key] = text;
            knownKeys.Add(key);
            cloud.AddToSaveQueue(key, text);
        }
        else if (reportedEmptyKeys.Add(key))
        {
            // An unused part is no fault. Said once for each key: the full upload meets the same parts every few seconds.
            Log.Debug($"The part \"{key}\" is empty, and is not uploaded");
        }
    }

    public void SaveBubbleData(string key, List<Dictionary<string, object>> list, bool forceSave)
    {
        if (!CanQueue(forceSave))
        {
            return;
        }

        var whole = SaveJson.Write(list);
        var chunks = whole.GetUTF8ByteSize() <= MaxValueBytes ? new() { [key + 0] = whole } : GetBubbleSplitData(key, list);

        // A restore appends every chunk that it finds, so those of an earlier, longer list would give their rewards twice.
        foreach (var (chunkKey, _) in Numbered(knownKeys, key))
        {
            chunks.TryAdd(chunkKey, EmptyList);
        }

        foreach (var (chunkKey, text) in chunks)
        {
            SaveData(chunkKey, text, forceSave);
        }
    }

    /// <summary>Queues every part of the stored save.</summary>
    public void PackLocalSaveData()
    {
        MainGameSaveData();
        MetaGameSaveData();
        SaveTutorialData();
    }

    internal void NoteCloudKeys(IEnumerable<string> keys) => knownKeys.UnionWith(keys);

    internal void RemoveUpdateKey(string key) => saveData.Remove(key);

    /// <summary>The keys made of a prefix and a number, in the order of their numbers.</summary>
    private static IEnumerable<(string Key, int Number)> Numbered(IEnumerable<string> keys, string prefix) =>
        from key in keys
        where key.StartsWith(prefix, StringComparison.Ordinal)
        let number = ParseNumber(key[prefix.Length..])
        where number.HasValue
        orderby number
        select (key, number.Value);

    private static int? ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private void MainGameSaveData()
    {
        Log.Debug("<color=red>PackLocalSaveData</color>");
        var record = Main.GetLocalSavePlayerData() ?? new();
        PackJson(PlayerDataConstant.Mine, record.mineData);
        PackJson(Inventory, record.inventory);
        PackJson(Castle, record.castleData);
        PackJson(UnlockArea, record.unlockArea);
        PackJson(Discoveries, record.discoveries);
        PackJson(PlayerDataConstant.SeasonalEvent, record.seasonalEventData);
        PackText(EnergyShop, record.energyShopData);
        PackText(Market, record.marketData);
        PackText(PiggyBank, record.piggyBankData);
        PackText(ExtraWorkerData, record.extraWorkerData);
        PackText(IapOfferData, record.iapOfferDataConfig);
        PackJson(LeaderboardLeague, record.leaderboardCurrentLeauge);
        SaveBubbleData(PlayerDataConstant.Bubble, record.bubbleData, forceSave: true);
        PackAreas(PlayerDataConstant.Area, record.cellData);
        PackJson(DailyTask, Main.GetLocalSavedDailyTaskData());
        PackJson(BoatData, Main.GetLocalSavedBoatData());
        PackJson(TutorialData, Main.GetLocalSaveTutorialData());
        PackJson(Quest, Main.GetLocalSaveQuestData());
    }

    private void MetaGameSaveData()
    {
        var record = AnimalMap.GetLocalSavePlayerData() ?? new();
        PackJson(MetaInventory, record.inventory);
        PackJson(MetaUnlockArea, record.unlockArea);
        PackJson(MetaDiscoveries, record.discoveries);
        PackJson(MetaTutorialData, AnimalMap.GetLocalSaveTutorialData());
        PackText(MetaStorage, record.storageData);
        PackText(MetaFeed, record.metaFeedData);
        PackText(MetaMarket, record.marketData);
        SaveBubbleData(MetaBubble, record.bubbleData, forceSave: true);
        SaveBubbleData(MetaKey, record.areaUnlockerKeyData, forceSave: true);
        PackAreas(MetaArea, record.cellData);
    }

    private void SaveTutorialData()
    {
        PackJson(TutorialData, Main.GetLocalSaveTutorialData());
        PackJson(MetaTutorialData, AnimalMap.GetLocalSaveTutorialData());
    }

    private void PackText(string key, string? text) => SaveData(key, text, forceSave: true);

    private void PackJson<T>(string key, T part) => PackText(key, SaveJson.Write(part));

    private void PackAreas<TCells>(string prefix, Dictionary<int, TCells> areas)
    {
        foreach (var (areaId, cells) in areas)
        {
            PackJson(prefix + areaId, cells);
        }
    }
}
