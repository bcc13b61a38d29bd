/*
 * Finds the moves for the wonders, the first mine and the boat, and records how far the player has
 * got with the last two. Moves reads the three iterators lazily, after the moves listed ahead of
 * them, so their conditions are checked on live game state, and windows are opened only when a
 * chosen move is made. The crate queries serve other moves too: merging, shopping and opening
 * chests ask them what the open crates want.
 */
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

namespace Quorvale.Testing;

public sealed partial class SimplePlayer
{
    private bool hasEmptiedMine;

    /// <summary>A mine has been worked out, and has been rebuilt for more.</summary>
    public bool HasFinishedMineCycle { get; private set; }

    public bool HasSentBoat { get; private set; }

    public static bool HasBuiltWonder => FirstWonder.IsFirstTimeConstructed();

    private static BaseCastle FirstWonder => CastleAndMineHelper.Instance.GetCastle(0)!;

    /// <summary>
    /// The index is paired before the filter, so it stays the crate's own number: with crate 1
    /// packed, 0 and 2 remain, and PackBoat presses Crate0 and Crate2. Without a built and arrived
    /// boat it is empty, so nothing is kept back.
    /// </summary>
    private static IEnumerable<(int Crate, BoatItemConfig Order)> OpenCrates =>
        BoatManager.Current is { IsBoatConstructed: true, IsBoatArrived: true } boat
            ? Enumerable.Range(0, BoatSettings.OrderCount).Select(boat.GetItemOrder).Index().Where(crate => !crate.Item.isPacked)
            : [];

    private static IEnumerable<BoatItemConfig> OrdersFor(int itemId, int level) =>
        OpenCrates.Select(crate => crate.Order).Where(order => (order.itemId, order.level) == (itemId, level));

    private static bool IsWantedByBoat(int itemId, int level) => OrdersFor(itemId, level).Any(order => order.GetMissingCount() > 0);

    /// <summary>
    /// Sums the full quantities, not what is missing: open orders for 2 and 1 of a kind give 3, so
    /// Merge wants SmallestMerge + 3 of them.
    /// </summary>
    private static int KeptForBoat(int itemId, int level) => OrdersFor(itemId, level).Sum(order => order.recipeConfig.Quantity);

    private IEnumerable<Move> TendWonders()
    {
        foreach (var piece in Items.OfType<TimerItem>().Where(building => building.IsReadyToPutInCastle()))
        {
            yield return Tap("feed the wonder", piece);
        }

        foreach (var wonder in Items.OfType<CastleBeauty>())
        {
            if (HasWorker && wonder.IsCastleReadyForBuild() && !wonder.IsFirstTimeConstructed() && !wonder.IsWorkerInProgress())
            {
                yield return Tap("build the wonder", wonder, "Start Build");
            }
        }
    }

    /// <summary>Once the first wonder is built, its mine waits while a later wonder's mine is open, as its sources do.</summary>
    private IEnumerable<Move> WorkMine()
    {
        if (MineFactory.OnIsland is not { MinesData: [var mine, ..] } building || !mine.IsMineUnlock())
        {
            yield break;
        }

        // Both flags only ever turn true, and they advance only on turns when no move ahead of
        // this one was due. CanBuildItems counts as a finished cycle only once the mine has been
        // seen building.
        hasEmptiedMine |= mine.IsMineBuilding;
        HasFinishedMineCycle |= hasEmptiedMine && mine.CanBuildItems;
        if (mine.FindRewardedSlot().Count > 0 && Room >= ElbowRoom)
        {
            // The subject is the building here and the mine below, so a vain try at one does not
            // put off the other.
            yield return new Move("empty the mine", building, () => InMineWindow(mine, "Claim Slot"));
        }
        else if (mine.CanBuildItems && !mine.IsAnySlotInProgress() && CanAfford(mine.CurrentMineData.cutEnergy)
            && !(HasBuiltWonder && building.MinesData.Skip(1).Any(later => later.IsMineUnlock()
                && !IsWonderBuilt(later.Config.factoryTypeID))))
        {
            yield return new Move("work the mine", mine, () => InMineWindow(mine, "Start Slot"));
        }
    }

    private void InMineWindow(Mine mine, string button)
    {
        if (hand.Press("Mines"))
        {
            hand.Press(mine.Config.mineName);
            hand.Press(button);
        }
    }

    private IEnumerable<Move> TendBoat()
    {
        if (BoatManager.Current is not { } boat)
        {
            yield break;
        }

        if (!boat.IsBoatConstructed && ButtonsNamed("RepairBoat")().FirstOrDefault() is { } repair)
        {
            yield return new Move("repair the boat", repair, () => hand.Visit(repair));
        }
        else if (boat is { IsTutorialFinish: true, IsBoatArrived: true }
            && (boat.IsAllItemPacked || OpenCrates.Any(crate => crate.Order.GetMissingCount() == 0)))
        {
            yield return new Move("pack the boat", boat, () => PackBoat(boat));
        }
    }

    private void PackBoat(BoatManager boat)
    {
        hand.Press("Boat");
        // The list is fixed before packing changes isPacked, which OpenCrates filters by; the
        // missing count is still asked crate by crate.
        foreach (var (crate, order) in OpenCrates.ToList())
        {
            if (order.GetMissingCount() == 0 && hand.Press($"Crate{crate}"))
            {
                hand.Press("Pack");
                hand.Pause();
            }
        }

        // "Set sail" is pressed only when all is packed. The |= evaluates its right side even when
        // the flag is already true, so later boats sail too.
        HasSentBoat |= boat.IsAllItemPacked && hand.Press("Set sail");
    }
}
