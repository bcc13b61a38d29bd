/*
 * Resolves each of the island map's sites to its four cells, then tests their area and contents,
 * sharing one set of taken squares across sites to find overlaps.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>Every site is clear ground that any player can reach.</summary>
public sealed class SiteRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var map = check.Island;
        HashSet<GridPoint> taken = [];
        foreach (var name in map.Sites.Keys)
        {
            var (site, path) = (Site.Named(name, map), $"$.sites.{name}");
            // The main cell's area is the reference that the site's other cells must match below.
            var area = map.Areas.First(area => area.Id == site.MainCell.AreaId);
            check.Require(area.Definition.Unlock is not BoughtUnlock, map.File, path, "a site cannot lie in a bought area");
            foreach (var cell in site.Cells)
            {
                var isPlain = cell is { Item: null, HealCount: 0, Leader: null };
                check.Require(isPlain, map.File, path, $"the cell at {cell.Point} must have neither an item nor fog");
                check.Require(cell.AreaId == area.Id, map.File, path, $"the cell at {cell.Point} belongs to another area");
                // Add returns false for a point already held, so with sites at (0, 0) and (1, 1),
                // whichever comes later fails at (1, 1).
                check.Require(taken.Add(cell.Point), map.File, path, $"the cell at {cell.Point} belongs to an earlier site");
            }
        }
    }
}
