/*
 * Counts spending straight from the currency's event, from Init until StopListening.
 */
namespace Quorvale.Game.Goals;

/// <summary>A task that listens to a currency itself and counts what is spent of it.</summary>
public abstract class SpendingTask(Func<Currency> currency, DailyMissionType report) : BaseTask
{
    public override void Init(Dictionary<string, object?>? data)
    {
        base.Init(data);
        currency().RegisterOnCurrencySpendEvent(OnSpend);
    }

    public override void StopListening()
    {
        // The currency belongs to DataManager, which may already be gone when the scene is torn
        // down.
        if (DataManager.Exists)
        {
            currency().RemoveOnCurrencySpendEvent(OnSpend);
        }
    }

    private void OnSpend(int amount, Vector3 position)
    {
        Count(amount);
        // The 1 is not added to this task, whose UpdateTask is the empty one of BaseTask. The
        // report, sent after counting, lets CompleteAll recount, refreshes the window and saves.
        DailyTaskManager.Instance.UpdateTask(report, 1);
    }
}

[JsonKind(nameof(SpendCoin))]
public sealed class SpendCoin() : SpendingTask(() => DataManager.Coin, DailyMissionType.SpendCoin);

[JsonKind(nameof(SpendGem))]
public sealed class SpendGem() : SpendingTask(() => DataManager.Gems, DailyMissionType.SpendGem);
