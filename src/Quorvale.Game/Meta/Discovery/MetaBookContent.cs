using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>What the valley's book holds, and which of its chains the island's book records too.</summary>
public sealed class MetaBookContent : SharedBookLayout
{
    public const string File = "valley/book.json";

    /// <summary>A book with no pages, for a valley that is not built from content.</summary>
    public static MetaBookContent Empty => new() { tabs = [], otherSections = [] };

    public static MetaBookContent Read() => ContentFiles.Read<MetaBookContent>(File);
}
