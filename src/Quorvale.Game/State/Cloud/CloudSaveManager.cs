using Quorvale.Game.Telemetry;
using Quorvale.Services;

namespace Quorvale.Game.State;

/// <summary>
/// Mirrors the local save into the player's account. The local save is always the one played:
/// the cloud copy replaces it only when the player chooses so in the conflict dialog.
/// </summary>
public sealed partial class CloudSaveManager : SerializedManager<CloudSaveManager>
{
    private const string VersionKey = "ServerDataVersion";

    private readonly PlayerServerData playerServerData;
    private Dictionary<string, string> playerTitleData = [];

    /// <summary>The version that the cloud last reported.</summary>
    private float serverDataVersion;

    public CloudSaveManager(MultipleLoginCheckHelper? multipleLoginCheckHelper)
    {
        MultipleLoginCheckHelper = multipleLoginCheckHelper;
        playerServerData = new PlayerServerData(this);
    }

    public MultipleLoginCheckHelper? MultipleLoginCheckHelper { get; }

    public CloudSaveRemoteConfig CloudSaveRemoteConfig { get; private set; } = new();

    /// <summary>Empty while logged out.</summary>
    public string CloudAccountId { get; private set; } = "";

    public bool IsLoggedIn => CloudAccountId.Length > 0;

    /// <summary>A conflict waits for the player's choice, and until then nothing is queued.</summary>
    public bool DataSyncNeed { get; private set; }

    /// <summary>The login before this one.</summary>
    public DateTime LastLoginTime { get; private set; }

    /// <summary>What the cloud is known to hold: filled by the login and by each confirmed write, emptied by a full upload.</summary>
    public IReadOnlyDictionary<string, string> PlayerTitleData => playerTitleData;

    /// <summary>The version of this device's last confirmed upload.</summary>
    public float ServerDataVersion
    {
        get => Platform.Services.Preferences.GetFloat(VersionKey);
        set => Platform.Services.Preferences.SetFloat(VersionKey, value);
    }

    private static ICloudStore Cloud => Platform.Services.Cloud;

    /// <summary>The cached record, or the default when there is none that can be read.</summary>
    public T GetData<T>(string key, T defaultValue) =>
        SaveJson.TryRead(GetRawData(key), out T? record) && record is not null ? record : defaultValue;

    public string GetRawData(string key) => playerTitleData.GetValueOrDefault(key, "");

    /// <summary>Writes one key at once, outside the queue.</summary>
    public void UpdateSingleKey(string key, string value, Action<bool> onUpdateFinish)
    {
        ReportCall(UpdateRequest);
        Cloud.Write(CloudAccountId, new Dictionary<string, string> { [key] = value }, OnWritten, OnFailed);

        void OnWritten(uint version)
        {
            playerTitleData[key] = value;
            onUpdateFinish(true);
        }

        void OnFailed(CloudError error)
        {
            onUpdateFinish(false);
            OnCloudError(error);
        }
    }

    public void FetchPlayerData(
        IReadOnlyCollection<string> keys, Action<IReadOnlyDictionary<string, string>> onResult, Action<CloudError> onError)
    {
        AnalyticsEventManager.Current?.LogEvent_APICall("GetUserData");
        Cloud.Read(CloudAccountId, keys, onResult, onError);
    }

    public void SetNullDataToCloud(Action? onAllKeyRemoved, IReadOnlyCollection<string> excludedField)
    {
        DataSyncNeed = false;
        RemoveAllKey(onAllKeyRemoved, excludedField);
    }

    /// <summary>Removes every cached key that is not excluded from the cloud, repeating each request until it succeeds.</summary>
    public void RemoveAllKey(Action? onAllKeyRemoved, IReadOnlyCollection<string> excludedField)
    {
        List<string> keys = [.. playerTitleData.Keys.Except(excludedField).Take(ICloudStore.MaxKeysPerRequest)];
        if (keys.Count == 0)
        {
            onAllKeyRemoved?.Invoke();
            return;
        }

        ReportCall(UpdateRequest);
        Cloud.Remove(CloudAccountId, keys, OnRemoved, _ => RemoveAllKey(onAllKeyRemoved, excludedField));

        void OnRemoved(uint version)
        {
            keys.ForEach(key => playerTitleData.Remove(key));
            RemoveAllKey(onAllKeyRemoved, excludedField);
        }
    }

    protected override void OnAttach()
    {
        if (MultipleLoginCheckHelper is { } helper)
        {
            Object.Add(helper);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CloudSaveRemoteConfig = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.CLOUD_SAVE_DATA_CONFIG, CloudSaveRemoteConfig);
        LoginWithLoggedInAccount();
    }

    private static void ReportCall(string request)
    {
        Log.Debug($"Cloud request: {request}");
        AnalyticsEventManager.Current?.LogEvent_APICall(request);
    }

    private static void OnCloudError(CloudError error) => Log.Error(error.Message);
}
