namespace Quorvale.Game.Telemetry;

// TODO(Telemetry): the event catalogue.
public sealed partial class AnalyticsEventManager : Manager<AnalyticsEventManager>
{
    public void LogEvent_ViewOpen(string viewName)
    {
    }

    public void LogEvent_ViewClose(string viewName)
    {
    }

    public void AudienceEvent(string name, string key)
    {
    }

    public void LogEvent_SessionInfo(int sessionCount, int length)
    {
    }
}
