/*
 * Checks the island's book twice over: first its tabs and sections one by one, then the island's
 * chains against the cells of the whole book. The second pass gathers the cells into one set, so a
 * chain's levels may be spread over several sections, tabs' and others alike. Findings go to the
 * ContentCheck that is handed in.
 */
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>Finds cells without an item, and items whose gift could never be opened.</summary>
internal sealed class BookRules : IContentRules
{
    private const string File = BookContent.File;

    public void Check(ContentCheck check)
    {
        var book = BookContent.Read();
        // The pattern also fails on an empty list of tabs.
        check.Require(book.tabs is [{ Type: DiscoveryTabType.Character }, ..], File, "$.tabs", "the heroes' tab must come first");
        book.tabs.ForEach(tab => check.RequireTerm(tab.Title, File, "$.tabs"));
        foreach (var section in book.Sections)
        {
            var path = $"the section \"{section.itemName}\"";
            check.RequireTerm(section.itemName, File, path);
            check.Require(section.itemConfigs.Count > 0, File, path, "it needs at least one cell");
            section.itemConfigs.ForEach(cell => check.RequireItem(cell.itemId, cell.itemLevel, File, path));
            // The button is optional, so a section without one passes an empty list.
            check.RequireFindActions(section.infoButtonAction is { } action ? [action] : [], File, path);
        }

        // The island's book keeps the island's chains; another map's book keeps its own.
        var chains = check.ChainsOf(BuildInSceneName.GAMEPLAY_SCENE);
        var cells = book.Sections.SelectMany(section => section.itemConfigs).Select(cell => (cell.itemId, cell.itemLevel)).ToHashSet();
        // Chains in nonDiscovaryItem are exempt, since their gifts are claimed as they are found.
        // A paying chain of three levels needs cells for levels 0, 1 and 2.
        foreach (var (id, chain) in chains.ExceptBy(book.nonDiscovaryItem, entry => entry.Key))
        {
            check.Require(Enumerable.Range(0, chain.Levels.Count).All(level => cells.Contains((id, level))), File, "$",
                $"chain {id} needs a cell for each level or a place in nonDiscovaryItem, or the book's badge never clears");
        }

        // Exempt chains are tested here too, but only if they have no cell at all.
        foreach (var (id, chain) in chains.ExceptBy(cells.Select(cell => cell.itemId), entry => entry.Key))
        {
            check.Require(chain.Levels.All(level => level is LandmarkDefinition or SourceDefinition or RecipeItemDefinition), File,
                "$.otherSections", $"chain {id} needs a section, which shows while one of its items is held");
        }
    }
}
