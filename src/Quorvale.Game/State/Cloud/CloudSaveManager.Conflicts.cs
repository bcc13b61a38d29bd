/*
 * WaitForGamePlay holds the question back until the gameplay UI exists, then gives the dialog one
 * method for each answer. Keeping the cloud's copy writes it locally and restarts at once. Keeping
 * the device's copy first removes the cloud's keys, then uploads the whole save and restarts when
 * all of it is confirmed.
 */
namespace Quorvale.Game.State;

// The two ways out of a conflict between the device's save and the cloud's. Both end in a restart.
public sealed partial class CloudSaveManager
{
    /// <summary>
    /// Kept so that PlayerDataUpdateFailed can end the wait and restart the game once its retries
    /// are used up.
    /// </summary>
    private Routine? localDataSync;

    private static InGameLoadingView LoadingView => GlobalUIManager.Instance.GetView<InGameLoadingView>();

    /// <summary>Keeps the cloud copy.</summary>
    public void SaveCloudDataToLocal()
    {
        Log.Info("The cloud's copy of the save replaces this device's");
        BaseView.ResetViews();
        LoadingView.Show("Syncing server data to local");
        // Queued batches hold the device's values and could overwrite the copy that the player
        // chose.
        serverSaveQueueConfigs.Clear();
        playerServerData.SaveServerDataToLocal();
        ServerDataVersion = serverDataVersion;
        LoadingView.Hide();
        PlayerPrefbsHelper.DeleteAllKey();
        PlayerPrefbsHelper.RestartOnReplacedSave();
    }

    /// <summary>Keeps the device's copy.</summary>
    public void SaveLocalDataToServer()
    {
        Log.Info("This device's copy of the save replaces the cloud's");
        DataSyncNeed = false;
        LoadingView.Show("Clearing server Data");
        BaseView.ResetViews();
        // The currency may stay in the cloud, because each batch writes it anew before it is sent.
        RemoveAllKey(Upload, excludedField: [PlayerDataConstant.Currency]);

        void Upload()
        {
            LoadingView.Hide();
            ForceSaveLocalDataToServer();
            localDataSync = StartRoutine(WaitForLocalDataSyncAndRestart());
        }
    }

    private static void EndLocalDataSync()
    {
        LoadingView.Hide();
        SceneManager.Instance.RestartGame();
    }

    private IEnumerator<Wait> WaitForGamePlay(bool isShowLocalDataSlot)
    {
        while (!GameplayUIManager.Exists)
        {
            yield return Wait.NextFrame;
        }

        GameplayUIManager.Instance.GetView<DataSyncView>().Show(SaveCloudDataToLocal, SaveLocalDataToServer, isShowLocalDataSlot);
    }

    private IEnumerator<Wait> WaitForLocalDataSyncAndRestart()
    {
        LoadingView.Show("Syncing local data to server");
        yield return Wait.Until(() => playerServerData.IsAllUploaded);
        EndLocalDataSync();
    }
}
