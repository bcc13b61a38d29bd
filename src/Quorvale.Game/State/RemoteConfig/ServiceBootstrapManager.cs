using Quorvale.Game.Telemetry;

namespace Quorvale.Game.State;

/// <summary>Starts the online services one after another. Every manager after it in the loader can read remote values.</summary>
public sealed class ServiceBootstrapManager : Manager<ServiceBootstrapManager>
{
    private readonly CrashReportAdapter crashReports = new();
    private readonly PushMessagingAdapter pushMessaging = new();

    public RemoteConfigManager RemoteConfig { get; } = new();

    public AnalyticsServiceAdapter Analytics { get; } = new();

    protected override void OnAttach() => Object.Containing(Make(RemoteConfig), Make(crashReports), Make(Analytics), Make(pushMessaging));

    protected override void OnStart() => InternetManager.Instance.CheckNetConnection(OnInternetCheckFinish);

    private void OnInternetCheckFinish() => Platform.Services.RemoteConfiguration.CheckDependencies(isAvailable =>
    {
        // The game is playable on its shipped values, so start-up goes on either way.
        if (!isAvailable)
        {
            Log.Error("The online services are not available");
        }

        StartRoutine(LoadAllServiceComponents());
    });

    private IEnumerator<Wait> LoadAllServiceComponents()
    {
        RemoteConfig.Init();
        yield return Wait.Until(() => RemoteConfig.isInit);
        crashReports.Init();
        yield return Wait.Until(() => crashReports.isInit);
        Analytics.Init();
        yield return Wait.Until(() => Analytics.isInit);
        if (RemoteConfig.IsFeatureEnable(FeatureFlagKeys.PUSH_NOTIFICATION_ENABLE))
        {
            pushMessaging.Init();
            yield return Wait.Until(() => pushMessaging.isInit);
        }

        OnLoadingDone();
    }
}
