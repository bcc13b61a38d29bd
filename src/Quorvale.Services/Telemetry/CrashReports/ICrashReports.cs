namespace Quorvale.Services;

public interface ICrashReports
{
    void SetUserId(string userId);

    /// <summary>Adds a line to what accompanies the next report.</summary>
    void Log(string text);

    /// <summary>Reports an exception that the game survived.</summary>
    void ReportException(Exception exception);
}
