namespace Quorvale.Services;

/// <summary>Named events with parameters.</summary>
public interface IAnalytics
{
    void SetCollectionEnabled(bool isEnabled);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void SetSessionTimeout(TimeSpan timeout);

    /// <summary>Reports an event with its parameters in order. It is dropped while collection is off.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
