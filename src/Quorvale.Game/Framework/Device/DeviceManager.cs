using Microsoft.Extensions.Logging;

namespace Quorvale.Game.Framework;

/// <summary>Knows this installation, and whether it is a developer's, which gets the full log and sends no analytics.</summary>
public sealed class DeviceManager(bool isLogEnable = false, int tergetFPS = 60) : Manager<DeviceManager>
{
    private const float SetUpDelaySeconds = 3;

    private List<string> deviceIds = [];

    public bool IsInit { get; private set; }

    public string GetDeviceID() => Platform.Services.Device.Id;

    public bool IsDeveloper() => deviceIds.Contains(GetDeviceID());

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(SetUp());
    }

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.Until(() => ServiceBootstrapManager.Exists && DataManager.Exists);
        yield return Wait.Seconds(SetUpDelaySeconds);
        deviceIds = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.DEVLOPER_DEVICE_IDS, deviceIds);

        // A player's log keeps what happened to their save, such as an export or an import; the chatter is for developers.
        Platform.SetLogLevel(IsDeveloper() || isLogEnable ? LogLevel.Trace : LogLevel.Information);
        Platform.Services.Shell.TargetFrameRate = tergetFPS;
        IsInit = true;
    }
}
