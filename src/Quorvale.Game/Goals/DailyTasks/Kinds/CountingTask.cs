/*
 * Filters the manager's reports by type and adds their worth to the task's progress. A kind varies
 * only Worth, since UpdateTask is sealed; BaseTask.Count then keeps the sum between 0 and
 * TotalCount and finishes the task when it is reached.
 */
namespace Quorvale.Game.Goals;

/// <summary>A task that counts the reports of its own type. Most kinds take a report at its face value.</summary>
public abstract class CountingTask : BaseTask
{
    public sealed override void UpdateTask(int value, DailyMissionType dailyMissionType)
    {
        if (dailyMissionType == MyMissionType)
        {
            Count(Worth(value));
        }
    }

    protected virtual int Worth(int value) => value;
}

/// <summary>
/// The class name is the kind written in the content, while the entry's MyMissionType decides which
/// reports are counted.
/// </summary>
[JsonKind(nameof(MarketPurchase))]
public sealed class MarketPurchase : CountingTask;

[JsonKind(nameof(ChopObstacle))]
public sealed class ChopObstacle : CountingTask;

[JsonKind(nameof(OpenChest))]
public sealed class OpenChest : CountingTask;

[JsonKind(nameof(CollectIngredients))]
public sealed class CollectIngredients : CountingTask;

[JsonKind(nameof(CollectCoin))]
public sealed class CollectCoin : CountingTask;

[JsonKind(nameof(CollectGem))]
public sealed class CollectGem : CountingTask;

[JsonKind(nameof(UseGnome))]
public sealed class UseGnome : CountingTask;

[JsonKind(nameof(CollectPixie))]
public sealed class CollectPixie : CountingTask;

[JsonKind(nameof(RemoveObstacle))]
public sealed class RemoveObstacle : CountingTask;

[JsonKind(nameof(CompleteOrder))]
public sealed class CompleteOrder : CountingTask;

/// <summary>Counts the items merged.</summary>
[JsonKind(nameof(MergeAny))]
public sealed class MergeAny : CountingTask
{
    /// <summary>
    /// A merge of 4 adds 4; one of 2, or a negative report, adds nothing.
    /// </summary>
    protected override int Worth(int value) => value >= 3 ? value : 0;
}

/// <summary>Counts merges.</summary>
[JsonKind(nameof(MergeThreeObject))]
public sealed class MergeThreeObject : CountingTask
{
    /// <summary>
    /// A merge of 3 and one of 7 both add 1.
    /// </summary>
    protected override int Worth(int value) => value >= 3 ? 1 : 0;
}

/// <summary>Counts merges of five or more.</summary>
[JsonKind(nameof(MergeFiveObject))]
public sealed class MergeFiveObject : CountingTask
{
    /// <summary>
    /// A merge of 5 adds 1, one of 4 adds nothing.
    /// </summary>
    protected override int Worth(int value) => value >= 5 ? 1 : 0;
}
