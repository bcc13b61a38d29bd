/*
 * Holds what the attribution service is started with, where every setting has a default, so a
 * caller names only what differs.
 */
namespace Quorvale.Services;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

/// <summary>The settings with which the attribution service starts.</summary>
public sealed record AttributionOptions
{
    public string AppToken { get; init; } = "";

    /// <summary>
    /// Left unset, this is Sandbox, because that member comes first and has the value zero;
    /// production must be asked for.
    /// </summary>
    public AttributionEnvironment Environment { get; init; }

    public AttributionLogLevel LogLevel { get; init; } = AttributionLogLevel.Info;

    public bool EventBuffering { get; init; }

    public bool SendInBackground { get; init; }

    public bool LaunchDeferredDeeplink { get; init; } = true;
}
