/*
 * Checks the island's area ids, how its areas link up, what opens them and what their cells hold.
 * Check first has LinkedToFirst work out which areas can be reached from the first, then walks the
 * areas and passes each cell to CheckCell. Failed conditions are noted and not thrown, so the walk
 * goes on after them.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Content;

/// <summary>Every area of the main map can be opened, and every cell of it used.</summary>
public sealed class IslandRules : IContentRules
{
    private const string File = MapPlan.IslandFile;

    public void Check(ContentCheck check)
    {
        var areas = check.Island.Areas;
        // The seasonal area is left out of the count. Ids 0, 1, 1, 3 are compared with 0, 1, 2, 3
        // and fail at the repeat.
        var ids = areas.Select(area => area.Id).Where(id => id != AreaManager.SeasonalAreaId).Order().ToList();
        check.Require(
            ids.SequenceEqual(Enumerable.Range(0, ids.Count)), File, "$.areas", "area ids must run from 0 without gaps or repeats");
        check.Require(areas.Any(area => area.Definition.Unlock is null), File, "$.areas", "at least one area must be open from the start");
        var linked = LinkedToFirst(check.Island);
        foreach (var (index, area) in areas.Index())
        {
            var path = $"$.areas[{index}]";
            check.Require(linked.Contains(area.Id), File, path, "the area lies too far from the others for items to be placed in it");
            area.Definition.Unlock?.Check(check, File, $"{path}.unlock");
            foreach (var cell in area.Cells)
            {
                CheckCell(check, area, cell, $"{path}.rows, square {cell.Point}");
            }
        }
    }

    private static void CheckCell(ContentCheck check, AreaPlan area, CellPlan cell, string path)
    {
        check.Require(cell is { HealCount: >= 0, Priority: >= 0 }, File, path, "fog cannot have a negative number");
        check.Require(cell.HealCount == 0 || area.Definition.Unlock is not BoughtUnlock, File, path, "a bought area cannot have fog");
        if (cell.Item is { } item)
        {
            check.RequireItem(item.itemID, item.level, File, path);
            check.Require(
                item.itemID is not (ItemIDConstant.Castle or ItemIDConstant.Mine), File, path, "castles and mines place themselves");
        }
    }

    private static HashSet<int> LinkedToFirst(MapPlan map)
    {
        var links = map.Cells.Values
            .SelectMany(cell => cell.Point.FirstEachWay(map.Cells, BaseCell.AreaLinkReach)
                .Select(other => (From: cell.AreaId, To: other.AreaId)))
            .Distinct().ToLookup(link => link.From, link => link.To);
        // Take leaves the list empty for a map without areas, where First would throw.
        var linked = map.Areas.Take(1).Select(area => area.Id).ToList();
        // The list grows while it is walked, so links of links are followed: if 0 links to 1 and 1
        // to 2, then 0 adds 1 and 1 adds 2. Except drops areas already found, so the loop ends
        // even when links run in circles.
        for (var i = 0; i < linked.Count; i++)
        {
            linked.AddRange([.. links[linked[i]].Except(linked)]);
        }

        return [.. linked];
    }
}
