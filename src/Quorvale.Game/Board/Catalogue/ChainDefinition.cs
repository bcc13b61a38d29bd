namespace Quorvale.Game.Board;

/// <summary>A file of content/chains. The catalogue's id mapping gives it its id.</summary>
public sealed record ChainDefinition
{
    public required IReadOnlyList<ItemDefinition> Levels { get; init; }

    public static string FileOf(string key) => $"chains/{key}.json";
}
