/*
 * Holds the configured mines of a mine building, creates the MineFactory that runs them, and
 * checks them against the island's content. Check goes through the mines one by one and passes
 * each to four checks, for its references, its unlocking, its slots and its stars, with the path
 * of the entry so that a report can name the place. Several checks guard what Mine and MineFactory
 * take for granted at run time.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

/// <summary>The kind "mine".</summary>
[JsonKind("mine")]
public sealed record MineBuildingDefinition : LandmarkDefinition
{
    /// <summary>In the order of their tabs.</summary>
    public required IReadOnlyList<MineConfig> Mines { get; init; }

    protected internal override BaseItem CreateItem() => new MineFactory(Mines);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        base.Check(check, file, path);
        var ids = Mines.Select(mine => mine.factoryTypeID).ToHashSet();
        // Equal ids shrink the set: 7 and 7 give one id for two mines. Saved records are found by
        // this id, so two mines sharing one would load the same record.
        check.Require(ids.Count > 0 && ids.Count == Mines.Count, file, $"{path}.mines", "expected mines with different ids");
        foreach (var (index, mine) in Mines.Index())
        {
            var minePath = $"{path}.mines[{index}]";
            CheckReferences(check, mine, file, minePath);
            CheckUnlock(check, mine, file, minePath);
            CheckSlots(check, mine, file, $"{minePath}.mineSlotData");
            CheckStars(check, mine, file, $"{minePath}.mineData");
        }
    }

    private static void CheckReferences(ContentCheck check, MineConfig mine, string file, string path)
    {
        check.RequireTerm(mine.mineName, file, $"{path}.mineName");
        check.RequireItem(mine.factoryTypeID, 0, file, $"{path}.factoryTypeID");
        // Levels count from 0, so this asks for the last of the levels that the unlock view shows.
        check.RequireItem(mine.rewardSpriteItemID, MineUnlockView.ShownLevels - 1, file, $"{path}.rewardSpriteItemID");
        check.RequireItem(mine.rewardbubbleSpriteItemId, 0, file, $"{path}.rewardbubbleSpriteItemId");
        mine.listOfMineSource.ForEach(source => check.RequireItem(source, 0, file, $"{path}.listOfMineSource"));
        check.RequireFindActions(mine.findActions, file, $"{path}.findActions");
    }

    // Only the moment of unlocking gives a mine its first build.
    private static void CheckUnlock(ContentCheck check, MineConfig mine, string file, string path)
    {
        if (mine.unlockByCellHeal)
        {
            // A cell that isn't found fails the pattern as well.
            var isFogged = check.Island.FindCell(mine.healAreaId, mine.healCellId) is { HealCount: > 0 };
            check.Require(isFogged, file, $"{path}.healCellId", "expected a cell of the island that has fog of its own");
        }
        else
        {
            var isLocked = check.Island.Areas.Any(area => area.Id == mine.unlockAtAreaId && area.Definition.Unlock is not null);
            check.Require(isLocked, file, $"{path}.unlockAtAreaId", "expected an area of the island that is closed in a new game");
        }
    }

    private static void CheckSlots(ContentCheck check, MineConfig mine, string file, string path)
    {
        var slots = mine.mineSlotData;
        // Compares count, order and ids at once, so 0, 1, 2, 3, 5, 4 fails. Mine.Restore pairs
        // saved slots by position, so the order carries meaning.
        var isComplete = slots.Select(slot => slot.slotId).SequenceEqual(Enumerable.Range(0, MineConfig.SlotCount));
        check.Require(isComplete, file, path, $"expected the slots 0 to {MineConfig.SlotCount - 1}, in order");
        check.Require(slots is [{ mineSlotType: MineSlotType.NormalSlot }, ..], file, path, "the first slot must be a normal one");
        var isPriced = slots.TrueForAll(slot => slot.mineSlotType != MineSlotType.GemBuySlot || slot.gemBuyCount > 0);
        check.Require(isPriced, file, path, "a slot that costs nothing can never be bought");
    }

    private static void CheckStars(ContentCheck check, MineConfig mine, string file, string path)
    {
        // Only normal slots are counted: a video slot starts without a harvest, and a bought one
        // brings its own.
        var normalSlots = mine.mineSlotData.Count(slot => slot.mineSlotType == MineSlotType.NormalSlot);
        check.Require(mine.mineData.Count is > 0 and <= MineConfig.MostStars, file, path, $"expected 1 to {MineConfig.MostStars} stars");
        foreach (var (index, star) in mine.mineData.Index())
        {
            var starPath = $"{path}[{index}]";
            check.Require(
                star is { cutEnergy: > 0, harvestCount: > 0, buildCycle: > 0, slotBuildTimeInSeconds: > 0, mineBuildTimeInSeconds: > 0 },
                file, starPath, "every number must be above 0");
            // With 3 normal slots and 4 harvests, one would be left after all three have run;
            // CanBuildItems would stay true, and IsWaitingForBuild would never allow the rebuild.
            check.Require(
                star.harvestCount <= normalSlots,
                file, $"{starPath}.harvestCount", "each normal slot runs once in a cycle, so more harvests would lock the mine for good");
            check.RequireItem(star.reward.itemID, star.reward.level, file, $"{starPath}.reward");
        }
    }
}
