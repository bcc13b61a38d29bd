/*
 * Stands between the game's events and the platform's analytics service. ServiceBootstrapManager
 * calls Init after the remote configuration and crash reports are ready, and waits for isInit
 * before going on. Both log methods end in the overload that checks isInit.
 */
using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>Passes named events to the analytics service, and drops them until it has been initialised.</summary>
public sealed class AnalyticsServiceAdapter : Component
{
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(5);

    public bool isInit { get; private set; }

    private static IAnalytics Service => Platform.Services.Analytics;

    public void Init()
    {
        Service.SetCollectionEnabled(true);
        Service.SetUserProperty("sign_up_method", "Guest");
        Service.SetUserId(Platform.Services.Device.Id);
        Service.SetSessionTimeout(SessionTimeout);
        // Set last, so that no event is passed on before the user id and session timeout are in
        // place.
        isInit = true;
    }

    /// <summary>
    /// The converted array fits just the parameter-list overload, so this call doesn't recurse.
    /// </summary>
    public void LogEventWithParameters(string eventName, IEnumerable<(string Key, string Value)> data) =>
        LogEventWithParameters(eventName, ConvertToArrayOfParameters(data));

    public void LogEventWithParameters(string eventName, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (isInit)
        {
            Service.LogEvent(eventName, parameters);
        }
    }

    private static AnalyticsParameter[] ConvertToArrayOfParameters(IEnumerable<(string Key, string Value)> data) =>
        [.. data.Select(entry => new AnalyticsParameter(entry.Key, entry.Value))];
}
