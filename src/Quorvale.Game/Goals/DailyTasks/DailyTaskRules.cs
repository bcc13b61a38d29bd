/*
 * Checks the daily task content for what the manager, the tasks and the window rely on: unique
 * ids, reachable totals, lists that name existing tasks, and a number of bonuses that fits the
 * slots.
 */
namespace Quorvale.Game.Goals;

/// <summary>Finds days that could not be drawn or finished.</summary>
internal sealed class DailyTaskRules : IContentRules
{
    private const string File = DailyTaskContent.File;

    public void Check(ContentCheck check)
    {
        var content = DailyTaskContent.Read();
        // A lookup accepts repeated ids, which a dictionary would refuse, so they can be reported;
        // for an unknown id it gives an empty sequence.
        var pool = content.tasks.ToLookup(task => task.Id);
        foreach (var (index, task) in content.tasks.Index())
        {
            var path = $"$.tasks[{index}]";
            check.Require(pool[task.Id].Count() == 1, File, path, $"the id {task.Id} is used more than once");
            check.Require(task is not SpendTalisman, File, path, "nothing reports a spent talisman");
            // A total of 0 would be finished from the start, since 0 >= 0. CompleteAll is exempt
            // because its Init sets the total from the day's list.
            check.Require(task is CompleteAll ? content.fixTask.Contains(task.Id) : task.TotalCount > 0, File, path,
                "a task needs a totalCount, and CompleteAll a place in fixTask");
            check.RequireTerm(task.LableStringText, File, path);
            check.RequireFindActions(task.findActions, File, $"{path}.findActions");
        }

        CheckList(content.fixTask, "$.fixTask");
        CheckList(content.firstTimeTasks, "$.firstTimeTasks");
        // DrawTasks draws taskCount less the fixed tasks, which must not be negative.
        check.Require(content.taskCount >= content.fixTask.Count, File, "$.taskCount", "it must cover the fixed tasks");
        check.Require(content.progressReward.Count is > 0 and <= DailyTaskView.SlotCount, File, "$.progressReward",
            $"the window shows from 1 to {DailyTaskView.SlotCount} bonuses");
        content.progressReward.ForEach(reward => check.RequireItem(reward.itemID, reward.level, File, "$.progressReward"));

        void CheckList(List<int> ids, string path)
        {
            check.Require(ids.TrueForAll(pool.Contains) && ids.Distinct().Count() == ids.Count, File, path,
                "each id must name a task, once");
            // Looks at all ids but the last. CompleteAll counts the tasks ahead of it, so in a
            // list of three it may stand third but not first or second.
            check.Require(!ids.SkipLast(1).SelectMany(id => pool[id]).OfType<CompleteAll>().Any(), File, path,
                "CompleteAll must come last");
        }
    }
}
