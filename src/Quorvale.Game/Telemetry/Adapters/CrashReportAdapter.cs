using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>Starts the crash reports, and lets a developer provoke one.</summary>
public sealed class CrashReportAdapter : Component
{
    public bool isInit { get; private set; }

    private static ICrashReports Service => Platform.Services.CrashReports;

    public void Init()
    {
        isInit = true;
        Service.SetUserId(Platform.Services.Device.Id);
    }

    public void ThrowUncaughtException() => throw new InvalidOperationException("Uncaught exception created from UI.");

    public void LogCaughtException()
    {
        // Only an exception that was really thrown has a stack trace.
        try
        {
            throw new InvalidOperationException("This exception should be caught");
        }
        catch (InvalidOperationException exception)
        {
            LogCaughtException(exception);
        }
    }

    public void LogCaughtException(Exception exception) => Service.ReportException(exception);

    public void WriteCustomLog(string text) => Service.Log(text);
}
