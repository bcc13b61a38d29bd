/*
 * Checks the pass content in two passes: the first walks the tasks and gathers their ids, the
 * second tests each level's list against those ids. The second therefore depends on the first
 * having finished.
 */
namespace Quorvale.Game.Telemetry;

/// <summary>Keeps the pass from listing a task that cannot be shown, finished or paid.</summary>
internal sealed class AdPassRules : IContentRules
{
    private const string File = AdPassConfig.FileName;

    public void Check(ContentCheck check)
    {
        var config = AdPassConfig.Load();
        HashSet<int> ids = [];
        foreach (var (index, task) in config.AllTask.Index())
        {
            var path = $"$.allTask[{index}]";
            check.Require(ids.Add(task.Id), File, path, $"the id {task.Id} is used twice");
            check.Require(task is { TotalCount: > 0, ItemAmount: > 0 }, File, path, "totalCount and itemAmount must be at least 1");
            check.RequireTerm(task.LableStringText, File, path);
            if (task is ItemRewardAdTask { itemIdAndLevelConfig: var item })
            {
                check.RequireItem(item.itemId, item.level, File, path);
            }
            else
            {
                // Item tasks take their picture from the item catalog, so a missing iconImage
                // matters just for the other kinds.
                check.Require(task.iconImage is not null, File, path, "iconImage is missing");
            }
        }

        check.Require(config.baseAdTaskData.Count > 0, File, "$.baseAdTaskData", "there must be at least one list");
        foreach (var (level, list) in config.baseAdTaskData)
        {
            // Intersect yields distinct known ids, so both faults shorten the result: with 3 and 5
            // known, [3, 3, 5] gives 2 against a length of 3, and so does [3, 5, 9].
            var isSound = list.Intersect(ids).Count() == list.Length;
            check.Require(isSound, File, $"$.baseAdTaskData.{level}", "an id is unknown or listed twice");
        }
    }
}
