/*
 * Writes each crash call to the journal as its own line, so logged texts precede an exception only
 * by their order.
 */
namespace Quorvale.Services;

internal sealed class JournalCrashReports(TelemetryJournal journal) : ICrashReports
{
    private const string Service = "crash";

    public void SetUserId(string userId) => journal.Record(Service, "user", ("id", userId));

    public void Log(string text) => journal.Record(Service, "log", ("text", text));

    public void ReportException(Exception exception) => journal.Record(Service, "exception", ("text", exception.ToString()));
}
