/*
 * Queries the platform for install details at start and logs the answer through a callback, where
 * an error ends the report early and null values leave no line.
 */
using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>Writes to the log, once a start, how the game was installed.</summary>
public sealed class InstallSourceManager : Manager<InstallSourceManager>
{
    protected override void OnStart() => Platform.Services.InstallSource.Query(OnInstallSourceReceived);

    private static void OnInstallSourceReceived(InstallDetails details)
    {
        Log.Debug("Install details received");
        // An error carries its own details, so the install fields are skipped. Either detail may
        // be null, and LogIfKnown then leaves it out.
        if (details.Error is { } error)
        {
            Log.Debug("Error occurred!");
            LogIfKnown("Exception message", error.Exception?.Message);
            LogIfKnown("Response code", error.ResponseCode);
            return;
        }

        LogIfKnown("Install source", details.Source);
        LogIfKnown("Referrer click timestamp", details.ReferrerClickTimestamp);
        LogIfKnown("Install begin timestamp", details.InstallBeginTimestamp);
        LogIfKnown("Referrer click server timestamp", details.ReferrerClickServerTimestamp);
        LogIfKnown("Install begin server timestamp", details.InstallBeginServerTimestamp);
        LogIfKnown("Install version", details.InstallVersion);
        LogIfKnown("Instant app", details.IsInstantApp);
    }

    /// <summary>
    /// Taking object lets values of different types share one null test, and a false or zero value
    /// is still logged.
    /// </summary>
    private static void LogIfKnown(string label, object? value)
    {
        if (value is not null)
        {
            Log.Debug($"{label}: {value}");
        }
    }
}
