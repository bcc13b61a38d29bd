using Quorvale.Services;

namespace Quorvale.Game.State;

// The upload queue. Queuing never starts an upload; a full upload does, and each confirmed batch sends the next.
public sealed partial class CloudSaveManager
{
    private const string UpdateRequest = "UpdateUserData";
    private const float SecondsBetweenBatches = 0.2f;

    private readonly List<ServerSaveQueueConfig> serverSaveQueueConfigs = [];

    /// <summary>How many more failed uploads are answered with a full upload.</summary>
    private int failedCount = 2;

    public void SaveData(string key, object record)
    {
        if (playerServerData.CanQueue(forceSave: false))
        {
            SaveData(key, SaveJson.Write(record));
        }
    }

    /// <param name="text">Text that is already serialised.</param>
    public void SaveData(string key, string text) => playerServerData.SaveData(key, text, forceSave: false);

    public void SaveBubbleData(string key, List<Dictionary<string, object>> list) =>
        playerServerData.SaveBubbleData(key, list, forceSave: false);

    /// <summary>Uploads the whole save. This ends the hold of a conflict.</summary>
    public void ForceSaveLocalDataToServer()
    {
        DataSyncNeed = false;
        playerTitleData.Clear();
        playerServerData.PackLocalSaveData();
        StartUpdatingPlayerData();
    }

    public void SyncLocalDataToServer() => ForceSaveLocalDataToServer();

    public void SaveTutorialDataToCloud() => UploadUnlessInConflict();

    public void StartUpdatingPlayerData()
    {
        if (serverSaveQueueConfigs.Count > 0)
        {
            StartRoutine(WaitAndUpdateData());
        }
    }

    /// <summary>
    /// The key goes into the last batch. An earlier batch that holds it takes the new value too, so none uploads a stale one.
    /// </summary>
    internal void AddToSaveQueue(string key, string value)
    {
        foreach (var batch in serverSaveQueueConfigs.Where(batch => batch.IsContainKey(key)))
        {
            batch.UpdateValue(key, value);
        }

        if (serverSaveQueueConfigs is not [.., { CanAddInQueue: true }])
        {
            serverSaveQueueConfigs.Add(new());
        }

        serverSaveQueueConfigs[^1].UpdateValue(key, value);
    }

    // An upload that the player did not ask for must not settle a conflict.
    private void UploadUnlessInConflict()
    {
        if (IsLoggedIn && !DataSyncNeed)
        {
            ForceSaveLocalDataToServer();
        }
    }

    private IEnumerator<Wait> WaitAndUpdateData()
    {
        yield return Wait.Seconds(SecondsBetweenBatches);
        if (serverSaveQueueConfigs is not [var batch, ..])
        {
            yield break;
        }

        serverSaveQueueConfigs.RemoveAt(0);
        batch.UpdateValue(PlayerDataConstant.Currency, SaveJson.Write(DataManager.Instance.GetCurrencyData()));
        ReportCall(UpdateRequest);
        Cloud.Write(CloudAccountId, batch.data, version => PlayerDataUpdateSuccess(version, batch), PlayerDataUpdateFailed);
    }

    private void PlayerDataUpdateSuccess(uint version, ServerSaveQueueConfig batch)
    {
        // After a sign-out the version would mark the wiped save as up to date, and a restore would upload it without asking.
        if (!IsLoggedIn)
        {
            return;
        }

        ServerDataVersion = serverDataVersion = version;
        foreach (var (key, value) in batch.data)
        {
            playerTitleData[key] = value;
            if (!InDataInQueue(key))
            {
                playerServerData.RemoveUpdateKey(key);
            }
        }

        StartUpdatingPlayerData();
    }

    private void PlayerDataUpdateFailed(CloudError error)
    {
        if (failedCount > 0)
        {
            failedCount--;
            UploadUnlessInConflict();
            Log.Error(error.Code.ToString());
        }
        else if (localDataSync is { IsRunning: true })
        {
            Log.Error($"The save could not be uploaded: {error}");
            localDataSync.Stop();
            EndLocalDataSync();
        }
    }

    private bool InDataInQueue(string key) => serverSaveQueueConfigs.Exists(batch => batch.IsContainKey(key));
}
