/*
 * Asks for a connection check on creation and initialises the design analytics service in its
 * callback, while the two log methods forward straight to the service.
 */
using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>Passes design texts to their service. It holds start-up until there is a connection.</summary>
public sealed class DesignAnalyticsManager : Manager<DesignAnalyticsManager>
{
    private static IDesignAnalytics Service => Platform.Services.DesignAnalytics;

    public void LogDesignEvent(string name) => Service.LogDesignEvent(name);

    public void LogVideoReward(string network, string placement) => Service.LogVideoReward(network, placement);

    protected override void OnCreate()
    {
        base.OnCreate();
        InternetManager.Instance.CheckNetConnection(OnInternetCheckFinish);
    }

    private void OnInternetCheckFinish()
    {
        // The service is initialised before loading is reported done, so nothing waiting on this
        // manager runs ahead of it.
        Service.Initialise();
        OnLoadingDone();
    }
}
