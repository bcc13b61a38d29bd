namespace Quorvale.Services;

/// <summary>What is known about how the game was installed. Timestamps are Unix seconds.</summary>
public sealed record InstallDetails
{
    public InstallSourceError? Error { get; init; }

    public string? Source { get; init; }

    public long? ReferrerClickTimestamp { get; init; }

    public long? InstallBeginTimestamp { get; init; }

    public long? ReferrerClickServerTimestamp { get; init; }

    public long? InstallBeginServerTimestamp { get; init; }

    public string? InstallVersion { get; init; }

    public bool? IsInstantApp { get; init; }
}

public sealed record InstallSourceError(int ResponseCode, Exception? Exception = null);
