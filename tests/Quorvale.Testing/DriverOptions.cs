using Quorvale.Services;

namespace Quorvale.Testing;

public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public DateTime StartTime { get; init; } = new(2030, 6, 5, 10, 0, 0);

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>Another driver's account folder, to play as a second installation.</summary>
    public string? AccountFolder { get; init; }

    public string ContentFolder { get; init; } = GameDriver.ShippedContent;

    /// <summary>The text of remote-config.json.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Runs before every launch, to wrap a service so that it fails or answers late.</summary>
    public Action<ServiceSet>? AdjustServices { get; init; }

    /// <summary>Runs at every launch before the first frame, to add scenes that the game does not ship.</summary>
    public Action? DefineScenes { get; init; }

    /// <summary>Whether a launch runs on until the map takes input. Switch it off to watch start-up, or when a gate stops it.</summary>
    public bool WaitsForMap { get; init; } = true;
}
