/*
 * Turns analytics calls into journal lines under one service name. Only LogEvent obeys the
 * collection switch, which starts off, so events sent before SetCollectionEnabled(true) are lost,
 * while user ids, properties and timeouts are recorded either way.
 */
using System.Text.Json.Nodes;

namespace Quorvale.Services;

internal sealed class JournalAnalytics(TelemetryJournal journal) : IAnalytics
{
    private const string Service = "analytics";

    private bool isCollecting;

    public void SetCollectionEnabled(bool isEnabled) => isCollecting = isEnabled;

    public void SetUserId(string userId) => journal.Record(Service, "user", ("id", userId));

    public void SetUserProperty(string name, string value) => journal.Record(Service, "userProperty", ("name", name), ("value", value));

    public void SetSessionTimeout(TimeSpan timeout) => journal.Record(Service, "sessionTimeout", ("seconds", timeout.TotalSeconds));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!isCollecting)
        {
            return;
        }

        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            // NaN and infinity have no JSON form, so they fall through to Text, which is null for
            // a numeric parameter. A repeated name keeps its last value.
            values[parameter.Name] = parameter.Number is { } number && double.IsFinite(number) ? number : parameter.Text;
        }

        journal.Record(Service, "event", ("name", name), ("parameters", values));
    }
}
