namespace Quorvale.Game.State;

/// <summary>
/// Keeps an account on one device at a time: each login signs the account, and a device that finds another's signature stops.
/// </summary>
/// <param name="waitForCheck">Seconds between two checks.</param>
public sealed class MultipleLoginCheckHelper(float waitForCheck) : Component
{
    private const string playerDeviceIdKey = "DeviceId";

    private string deviceId = "";

    private static CloudSaveManager Cloud => CloudSaveManager.Instance;

    public void OnCloudLoginDone()
    {
        deviceId = DeviceManager.Instance.GetDeviceID();
        WriteDeviceId();
    }

    /// <summary>The local save stays, and so does the token, with which the restarted game takes the account back.</summary>
    public void RestartGame()
    {
        PlayerPrefbsHelper.DeleteAllKey();
        SceneManager.Instance.RestartGame();
    }

    private void WriteDeviceId() => Cloud.UpdateSingleKey(playerDeviceIdKey, deviceId, OnDeviceIdUpdate);

    private void OnDeviceIdUpdate(bool success)
    {
        if (success)
        {
            WaitAndCheckDuplicateLogin();
        }
        else if (Cloud.IsLoggedIn)
        {
            WriteDeviceId();
        }
    }

    private void WaitAndCheckDuplicateLogin() => After(waitForCheck, FetchAndCheckLogin);

    private void FetchAndCheckLogin() => Cloud.FetchPlayerData([playerDeviceIdKey], OnDeviceIdRead, error =>
    {
        Log.Error(error.Message);
        WaitAndCheckDuplicateLogin();
    });

    private void OnDeviceIdRead(IReadOnlyDictionary<string, string> entries)
    {
        if (entries.GetValueOrDefault(playerDeviceIdKey, deviceId) == deviceId)
        {
            WaitAndCheckDuplicateLogin();
            return;
        }

        // Otherwise this device would go on uploading its save over the other's.
        Cloud.LogOutFromCloud();
        GlobalUIManager.Instance.GetView<MultipleLoginView>().ShowView(RestartGame);
    }
}
