/*
 * Logs in with the social token, caches what the cloud returns and decides whether the two saves
 * are in conflict. The login paths meet in OnLoginDone, which compares the device's stored version
 * with the cloud's. A conflict starts the wait for the dialog and returns early, so neither the
 * device check nor the upload routines begin. Otherwise the account is signed for this device, and
 * full uploads repeat from then on.
 */
using Quorvale.Game.Meta;
using Quorvale.Services;

namespace Quorvale.Game.State;

// Logging in to the cloud with the social login's token.
public sealed partial class CloudSaveManager
{
    private const int AutomaticAttempts = 3;
    private const int RetryDataVariation = 100;
    private const float SaveOwnerSettleSeconds = 0.2f;

    /// <summary>
    /// Counts the social login attempts over the manager's life, as a success does not set it back.
    /// </summary>
    private int signInCount;

    private static string AccessToken => LoginManager.Instance.GetLogin<SocialLogin>(LoginType.Social)?.AccessToken ?? "";

    /// <summary>The start-up login, for which the loader does not wait.</summary>
    public void LoginWithLoggedInAccount()
    {
        if (LoginManager.IsAnyAccountLogin)
        {
            LoginToCloud(LoginManager.LoggedInAccounts[0]);
        }
        else
        {
            OnLoadingDone();
        }
    }

    public void LoginToCloud(LoginType loginType)
    {
        if (loginType == LoginType.Social)
        {
            LoginWithSocialToken(null, null, CloudSaveRemoteConfig.ignoreDataVariation);
        }
    }

    /// <summary>The login from the account screen, which always asks the player which copy to keep.</summary>
    public void LoginWithSocialAccount(Action<bool>? onLoginDone, Action? onAccountCreate) =>
        LoginWithSocialToken(onLoginDone, onAccountCreate, dataVariation: 0);

    /// <param name="dataVariation">The difference between the two versions from which they are in conflict.</param>
    public void LoginWithSocialToken(Action<bool>? onLoginDone, Action? onAccountCreate, int dataVariation)
    {
        if (AccessToken.Length == 0)
        {
            Log.Error("There is no access token to log in with");
            return;
        }

        ReportCall("LoginWithSocialToken");
        signInCount++;
        Cloud.LogIn(AccessToken, createAccount: true, OnLoggedIn, OnFailed);

        void OnLoggedIn(CloudLogin result)
        {
            // Runs before the callbacks, so that they find the account id, the cached entries and
            // the conflict flag already set.
            OnLoginDone(result, dataVariation, isCheckDatavariation: true, isShowLocalDataSlot: true);
            onLoginDone?.Invoke(true);
            if (result.IsNewAccount)
            {
                onAccountCreate?.Invoke();
            }
        }

        void OnFailed(CloudError error)
        {
            OnCloudError(error);
            onLoginDone?.Invoke(false);
            // Failed attempts 1 and 2 each ask for a new social login, and the third does not, as
            // 3 < 3 is false. The caller hears false for each failure, and a retry reports to the
            // same callbacks.
            if (signInCount < AutomaticAttempts)
            {
                LoginManager.Instance.Login(LoginType.Social, _ => LoginWithSocialToken(onLoginDone, onAccountCreate, RetryDataVariation));
            }
        }
    }

    /// <summary>The login of the restore mode, which never creates an account.</summary>
    public void CheckAccountExistsInCloud(Action<bool> action)
    {
        Cloud.LogIn(AccessToken, createAccount: false, OnLoggedIn, OnFailed);

        void OnLoggedIn(CloudLogin result)
        {
            // The dialog then leaves out the device's slot, so only the cloud's copy can be
            // chosen.
            OnLoginDone(result, CloudSaveRemoteConfig.ignoreDataVariation, isCheckDatavariation: true, isShowLocalDataSlot: false);
            action(true);
        }

        void OnFailed(CloudError error)
        {
            action(false);
            Action<string> log = error.Code == CloudErrorCode.AccountNotFound ? Log.Info : Log.Error;
            log(error.ToString());
        }
    }

    public void OnLoginDone(CloudLogin result, int dataVariation, bool isCheckDatavariation, bool isShowLocalDataSlot)
    {
        CloudAccountId = result.AccountId;
        playerTitleData = result.Entries.ToDictionary();
        playerServerData.NoteCloudKeys(playerTitleData.Keys);
        // An account without an earlier login counts from now, which the dialog shows as 0 days.
        LastLoginTime = result.PreviousLogin ?? TimeManager.Now;
        serverDataVersion = result.Version;

        var variation = MathF.Abs(ServerDataVersion - serverDataVersion);
        Log.Info($"serverDataVariation : {variation}");
        // With a threshold of 2, versions 7 and 8 pass and versions 7 and 9 conflict. A threshold
        // of 0 makes even equal versions a conflict, since the difference is never negative.
        DataSyncNeed = isCheckDatavariation && variation >= dataVariation;
        if (DataSyncNeed)
        {
            StartRoutine(WaitForGamePlay(isShowLocalDataSlot));
            return;
        }

        MultipleLoginCheckHelper?.OnCloudLoginDone();
        if (CloudSaveRemoteConfig.saveAllAtStart)
        {
            // The login can be answered before the save's owners exist, so the first upload waits
            // for them.
            StartRoutine(WaitForDataManager(UploadUnlessInConflict));
        }

        StartRoutine(RepeatInvoke(CloudSaveRemoteConfig.reapetSaveTimeInSeconds, UploadUnlessInConflict));
    }

    public void LogOutFromCloud()
    {
        // Batches of this account must not be sent under the next one. An upload routine still in
        // its delay finds the queue empty and ends.
        serverSaveQueueConfigs.Clear();
        CloudAccountId = "";
    }

    /// <summary>
    /// A batch takes its currency from DataManager, so no upload routine goes ahead until both
    /// managers exist.
    /// </summary>
    private static bool AreSaveOwnersAlive() => DataManager.Exists && MetaDataManager.Exists;

    private static IEnumerator<Wait> WaitForDataManager(Action action)
    {
        yield return Wait.Until(AreSaveOwnersAlive);
        yield return Wait.Seconds(SaveOwnerSettleSeconds);
        action();
    }

    private static IEnumerator<Wait> RepeatInvoke(int periodSeconds, Action action)
    {
        // A gate can hold start-up for any length of time before there is a save to pack.
        yield return Wait.Until(AreSaveOwnersAlive);
        while (true)
        {
            // Any faster, and batches would be queued sooner than they are sent.
            yield return Wait.Seconds(Math.Max(1, periodSeconds));
            action();
        }
    }
}
