using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Logging;

namespace Quorvale.Testing;

/// <summary>Keeps the log, and the exceptions that the frame loop swallowed so that the game could go on.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly List<Exception> faults = [];

    public List<string> Messages { get; } = [];

    /// <summary>The level that the game has chosen for the log file.</summary>
    public LogLevel Level { get; set; } = LogLevel.Trace;

    /// <summary>The messages that the log file would keep at the chosen level.</summary>
    public List<string> Kept { get; } = [];

    /// <summary>The messages at error level or above, which a player's log should not hold after ordinary play.</summary>
    public List<string> Errors { get; } = [];

    public void ThrowIfFaulted()
    {
        if (faults is [var first, ..])
        {
            faults.Clear();
            ExceptionDispatchInfo.Throw(first);
        }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Messages.Add(formatter(state, exception));
        if (logLevel >= Level)
        {
            Kept.Add(Messages[^1]);
        }

        if (logLevel >= LogLevel.Error)
        {
            Errors.Add(Messages[^1]);
        }

        if (logLevel == LogLevel.Critical && exception is not null)
        {
            faults.Add(exception);
        }
    }
}
