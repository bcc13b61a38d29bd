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

public sealed class MarketPurchase : CountingTask;

public sealed class ChopObstacle : CountingTask;

public sealed class OpenChest : CountingTask;

public sealed class CollectIngredients : CountingTask;

public sealed class CollectCoin : CountingTask;

public sealed class CollectGem : CountingTask;

public sealed class UseGnome : CountingTask;

public sealed class CollectPixie : CountingTask;

public sealed class RemoveObstacle : CountingTask;

public sealed class CompleteOrder : CountingTask;

/// <summary>Counts the items merged.</summary>
public sealed class MergeAny : CountingTask
{
    protected override int Worth(int value) => value >= 3 ? value : 0;
}

/// <summary>Counts merges.</summary>
public sealed class MergeThreeObject : CountingTask
{
    protected override int Worth(int value) => value >= 3 ? 1 : 0;
}

/// <summary>Counts merges of five or more.</summary>
public sealed class MergeFiveObject : CountingTask
{
    protected override int Worth(int value) => value >= 5 ? 1 : 0;
}
