using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>What a road's three tables must hold for a run to climb them, whichever table the run takes.</summary>
public static class RoadRules
{
    /// <summary>
    /// Each table runs from stage 1 up without a gap, each stage further than the last, paying items that exist; the three end
    /// at the same points, so that no run's table is longer than another's, and the items that earn points exist.
    /// </summary>
    public static void CheckRoads(this ContentCheck check, RewardRoadSchedule road, string file, string path)
    {
        List<(string Name, List<EventRewardConfig> Stages)> tables =
        [
            (nameof(road.eventRewardConfigs), road.eventRewardConfigs),
            (nameof(road.metaEventRewardConfigs), road.metaEventRewardConfigs),
            (nameof(road.metaAndSeasonalEventRewardConfigs), road.metaAndSeasonalEventRewardConfigs),
        ];
        foreach (var (name, stages) in tables)
        {
            CheckRoad(check, stages, file, $"{path}.{name}");
        }

        var ends = tables.Where(table => table.Stages.Count > 0).Select(table => table.Stages[^1].starPoint).Distinct().ToList();
        check.Require(ends.Count <= 1, file, path, $"the three road tables end at {string.Join(", ", ends)} points, not at one");
        foreach (var (itemId, levels) in road.eventStarPointData)
        {
            foreach (var level in levels.Keys)
            {
                check.RequireItem(itemId, level, file, $"{path}.eventStarPointData.{itemId}");
            }
        }
    }

    // The season's stand-ins name no item of their own.
    private static void CheckRoad(ContentCheck check, List<EventRewardConfig> stages, string file, string path)
    {
        check.Require(stages.Count > 0, file, path, "a road needs a stage");
        foreach (var (index, stage) in stages.Index())
        {
            check.Require(stage.index == index + 1, file, $"{path}[{index}]", $"the stages are numbered from 1 without a gap, so stage {index + 1} cannot be {stage.index}");
            check.Require(index == 0 || stage.starPoint > stages[index - 1].starPoint, file, $"{path}[{index}]", "each stage needs more points than the last");
            foreach (var reward in (RewardConfig[])[stage.normalRewardData, stage.ticketRewardData])
            {
                if (reward.itemID is not (ItemIDConstant.SeasonalEventChest_NotToUseInItem or ItemIDConstant.SeasonalEventItem_NotToUseInItem))
                {
                    check.RequireItem(reward.itemID, reward.level, file, $"{path}[{index}]");
                    check.Supply.AddWhereLoaded(reward.itemID, reward.level, file);
                }
            }
        }
    }
}
