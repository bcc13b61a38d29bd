namespace Quorvale.Game.Goals;

/// <summary>A tab of a book as content gives it. The heroes' tab has no sections.</summary>
public sealed record BookTab(DiscoveryTabType Type, string Title, Picture Icon)
{
    public List<DiscoveryUiConfig> Sections { get; init; } = [];
}

/// <summary>The tabs of a map's book, and the sections that no tab shows.</summary>
public abstract class BookLayout
{
    public required List<BookTab> tabs;

    /// <summary>Chains that no tab lists, for quests and for the hint over a held item.</summary>
    public required List<DiscoveryUiConfig> otherSections;

    public IEnumerable<DiscoveryUiConfig> Sections => tabs.SelectMany(tab => tab.Sections).Concat(otherSections);

    /// <summary>For each chain, the first section that shows it.</summary>
    public Dictionary<int, DiscoveryUiConfig> SectionsByChain() => Sections
        .SelectMany(section => section.requidItemContainerItemId, (section, chain) => (chain, section))
        .DistinctBy(entry => entry.chain)
        .ToDictionary();
}

/// <summary>The book of a map beside the island, and which of its chains the island's book records too.</summary>
public abstract class SharedBookLayout : BookLayout
{
    /// <summary>Chains found on either map count for both books.</summary>
    public List<int> mainGameItem = [];

    /// <summary>The chains whose discoveries pay nothing.</summary>
    public List<int> nonDiscovaryItem = [];
}

/// <summary>What the island's book holds.</summary>
public sealed class BookContent : BookLayout
{
    public const string File = "quests/book.json";

    /// <summary>The chains whose discoveries pay nothing.</summary>
    public required List<int> nonDiscovaryItem;

    public static BookContent Read() => ContentFiles.Read<BookContent>(File);
}
