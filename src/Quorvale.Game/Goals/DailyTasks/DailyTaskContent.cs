using Quorvale.Game.Shop;

namespace Quorvale.Game.Goals;

/// <summary>The pool of daily tasks and how a day is made of it.</summary>
public sealed class DailyTaskContent
{
    public const string File = "quests/daily.json";

    /// <summary>Tasks a day, the fixed ones included.</summary>
    public int taskCount;

    /// <summary>The ids of the tasks that come every day, after the drawn ones.</summary>
    public required List<int> fixTask;

    /// <summary>The ids of the first day's tasks.</summary>
    public required List<int> firstTimeTasks;

    /// <summary>The bonus for a day's tasks, one step further for every day on which it was collected.</summary>
    public required List<RewardConfig> progressReward;
    public required List<BaseTask> tasks;

    public static DailyTaskContent Read() => ContentFiles.Read<DailyTaskContent>(File);
}
