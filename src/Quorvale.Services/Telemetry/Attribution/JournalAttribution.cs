/*
 * Writes attribution calls to the telemetry journal under one service name, keeping only the
 * environment of the start options.
 */
using System.Text.Json;

namespace Quorvale.Services;

internal sealed class JournalAttribution(TelemetryJournal journal) : IAttribution
{
    private const string Service = "attribution";

    public void Start(AttributionOptions options) => journal.Record(Service, "start", ("environment", options.Environment.ToString()));

    public void TrackEvent(string eventToken) => journal.Record(Service, "event", ("name", eventToken));

    /// <summary>
    /// The web options write names in camel case, so AdUnit becomes "adUnit" inside the nested
    /// "revenue" object.
    /// </summary>
    public void TrackAdRevenue(AdRevenue revenue) =>
        journal.Record(Service, "adRevenue", ("revenue", JsonSerializer.SerializeToNode(revenue, JsonSerializerOptions.Web)));

    public void SetPaused(bool isPaused) => journal.Record(Service, isPaused ? "pause" : "resume");
}
