/*
 * Finds the moves that put workers, energy and heroes to use: buildings, sources and cooking. For
 * Chop, WorthWorking picks the candidates, ForUnbuiltWonders narrows them, and NextStepEnergy
 * prices what is left, where a null price drops the producer.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;
using Quorvale.Game.State;

namespace Quorvale.Testing;

public sealed partial class SimplePlayer
{
    private static bool HasWorker => WorkerHelper.Instance.IsWorkerAvailable;

    private static bool CanAfford(int energy) => DataManager.Energy.Value >= energy;

    private IEnumerable<Move> Build()
    {
        foreach (var building in Items.OfType<TimerItem>().OrderBy(building => building.Level))
        {
            if (building.Timer is { IsTicking: true, IsSkipEnable: true })
            {
                yield return Tap("finish for free", building);
            }
            else if (HasWorker && building.IsItemReadyAndIsTimerTick())
            {
                yield return Tap("build", building, "Start Build");
            }
        }
    }

    /// <summary>Until the first wonder has its pieces, energy goes to no source but its own, as long as there is one.</summary>
    private IEnumerable<ClearableItem> WorthWorking()
    {
        var own = MineFactory.OnIsland!.MinesData[0].Config.listOfMineSource;
        // The focus ends when the wonder is ready to build, and also lapses while none of its
        // sources is on the board, so energy is not left idle. A HarvestItem is exempt from it.
        var isFocused = !FirstWonder.IsCastleReadyForBuild() && Items.Any(item => own.Contains(item.MyItemID));
        return Items.OfType<ClearableItem>().Where(producer => !isFocused || producer is HarvestItem || own.Contains(producer.MyItemID));
    }

    /// <summary>
    /// Cheapest step first: with 6 energy and steps costing 5, 2 and 9, it offers 2, then 5. A
    /// source's step is counted from the end of its list, so HarvestCount 3 of 5 steps reads index
    /// 2; a missing count is raised to 1, the last step, as ^0 would be out of range. Producers
    /// with something to give are left to Gather.
    /// </summary>
    private IEnumerable<Move> Chop() =>
        from producer in ForUnbuiltWonders(WorthWorking())
        where HasWorker && Room >= ElbowRoom && !producer.IsWorkerInProgress() && !HasSomethingToGive(producer)
        let energy = NextStepEnergy(producer)
        where energy is { } cost && CanAfford(cost)
        orderby energy
        select Tap("chop", producer, "Chop For Energy", "Quarry For Energy", "Clear For Energy");

    /// <summary>None for a planter that still bears.</summary>
    private int? NextStepEnergy(ClearableItem producer) => game.Definition<ItemDefinition>(producer.MyItemID, producer.Level) switch
    {
        SourceDefinition source => source.Steps[^Math.Max(1, Saved<int>(producer, "HarvestCount"))].energy,
        PlanterDefinition planter when Saved<bool>(producer, "DeadCrop") => planter.RemoveEnergy,
        _ => null,
    };

    private IEnumerable<Move> Cook() =>
        from hero in CharacterManager.Instance.Characters.Values
        where hero.CanCook
        select Tap("cook", hero, "Cook");
}
