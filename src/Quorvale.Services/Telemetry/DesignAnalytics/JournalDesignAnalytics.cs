/*
 * Writes design events to the telemetry journal, keeping the colon-separated text whole under
 * "name" instead of splitting it into its parts.
 */
namespace Quorvale.Services;

internal sealed class JournalDesignAnalytics(TelemetryJournal journal) : IDesignAnalytics
{
    private const string Service = "design";

    public void Initialise() => journal.Record(Service, "start");

    public void LogDesignEvent(string text) => journal.Record(Service, "event", ("name", text));

    public void LogVideoReward(string network, string placement) =>
        journal.Record(Service, "videoReward", ("network", network), ("placement", placement));
}
