namespace Quorvale.Game.Meta;

/// <summary>The animal map's experience and level counters, as the content configures them, and whether its tutorial runs.</summary>
public sealed class MetaProgress
{
    public const string File = "valley/progress.json";

    public required XP Experience { get; init; }

    /// <summary>Off: the tutorial counts as played and never runs.</summary>
    public bool StartTutorial { get; init; } = true;

    /// <summary>The stored levels at which a habitat opens, whose level-up the habitat shows itself.</summary>
    public IReadOnlyList<int> FilteredLevel { get; init; } = [];

    public static MetaProgress Load() => ContentFiles.Read<MetaProgress>(File);
}
