using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvale.Engine;

public static class Log
{
    internal static ILogger Sink { get; set; } = NullLogger.Instance;

    /// <summary>What a developer follows, but a player's log should not fill with.</summary>
    public static void Debug(string message) => Sink.LogDebug("{Message}", message);

    public static void Info(string message) => Sink.LogInformation("{Message}", message);

    public static void Warning(string message) => Sink.LogWarning("{Message}", message);

    public static void Error(string message) => Sink.LogError("{Message}", message);

    /// <summary>Records a fault in the code. It fails any test in which it happens.</summary>
    public static void Exception(Exception exception) => Sink.LogCritical(exception, "A callback failed");

    /// <summary>Runs one callback so that its failure does not stop the others of the frame. False when it failed.</summary>
    internal static bool Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }
}
