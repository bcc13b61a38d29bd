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

    /// <summary>
    /// Whether the scheduled events of the island run on their shipped weeks. Off, the remote values of
    /// <see cref="QuietEvents"/> give them no weeks, so that a test of something else is not met by their pop-ups.
    /// </summary>
    public bool ScheduledEvents { get; init; }

    /// <summary>The remote values that give the scheduled events no weeks.</summary>
    public static IReadOnlyDictionary<string, string> QuietEvents { get; } = new Dictionary<string, string>
    {
        ["PassiveEvent"] = """{ "passiveEventRemoteData": {} }""",
    };

    /// <summary>Runs before every launch, to wrap a service so that it fails or answers late.</summary>
    public Action<ServiceSet>? AdjustServices { get; init; }

    /// <summary>Runs at every launch before the first frame, to add scenes that the game does not ship.</summary>
    public Action? DefineScenes { get; init; }

    /// <summary>Whether the content has been checked and found sound, as the window's own check tells the game.</summary>
    public Func<bool>? IsContentChecked { get; init; }

    /// <summary>Whether a launch runs on until the map takes input. Switch it off to watch start-up, or when a gate stops it.</summary>
    public bool WaitsForMap { get; init; } = true;
}
