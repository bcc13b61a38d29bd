/*
 * Turns each accepted message into a line stamped with the local time and hands it to a rolling
 * file, which starts afresh when a write would take it past 2 MB. RollingFile has no lock of its
 * own, so appending, flushing and disposing happen under the gate.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

/// <summary>Writes quorvale.log in the data folder. Each line is written at once, so a crash loses none.</summary>
public sealed class FileLogger(string dataFolder, TimeProvider time) : ILogger, IDisposable
{
    public const string FileName = "quorvale.log";
    private const long MaxBytes = 2 * 1024 * 1024;

    private readonly RollingFile file = new(Path.Combine(dataFolder, FileName), MaxBytes);
    private readonly Lock gate = new();

    public LogLevel MinimumLevel { get; set; } = LogLevel.Information;

    /// <summary>
    /// None is the highest level and would pass the comparison, so it is excluded by name.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel >= MinimumLevel && logLevel != LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var line = string.Create(
            CultureInfo.InvariantCulture, $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{logLevel}] {formatter(state, exception)}");
        lock (gate)
        {
            // The exception joins its line in one append, so a rollover cannot part them.
            file.AppendLine(exception is null ? line : $"{line}\n{exception}");
            file.Flush();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file.Dispose();
        }
    }
}
