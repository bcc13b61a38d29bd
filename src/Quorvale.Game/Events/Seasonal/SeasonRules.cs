/*
 * Checks the seasons file in two parts: the calendar of months, then the two reward roads of each
 * season. The calendar part runs only if some season lists a month. CheckRoad serves both roads
 * alike and also enters their rewards in the check's supply, so it does more than report faults.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>
/// Each month of the year takes one season, and every season can be climbed: its stages are numbered without a gap and
/// name pieces and rewards that exist.
/// </summary>
internal sealed class SeasonRules : IContentRules
{
    private const string File = "events/seasons.json";

    public void Check(ContentCheck check)
    {
        var seasons = ContentFiles.Read<SeasonalEventDataAsset>(File).seasons;
        // With no months listed anywhere, the calendar checks are skipped; once one season lists a
        // month, all twelve must be covered and no season may have an empty list.
        if (seasons.Exists(season => season.months.Count > 0))
        {
            foreach (var month in Enumerable.Range(1, 12))
            {
                // Counts seasons, not entries, so a month repeated within one season still counts
                // once.
                var takers = seasons.Count(season => season.months.Contains(month));
                check.Require(takers == 1, File, "$.seasons", $"month {month} is taken by {takers} seasons, not by one");
            }

            foreach (var (index, season) in seasons.Index())
            {
                // The loop above looks only at months 1 to 12, so a 0 or 13 is caught here.
                check.Require(season.months.Count > 0 && season.months.All(month => month is >= 1 and <= 12), File, $"$.seasons[{index}].months",
                    "a season takes at least one month, each from 1 to 12");
            }
        }

        foreach (var (index, season) in seasons.Index())
        {
            var (data, path) = (season.seasonalEventData, $"$.seasons[{index}].seasonalEventData");
            check.RequireTerm(data.eventName, File, $"{path}.eventName");
            CheckRoad(check, data.eventRewardConfigs, $"{path}.eventRewardConfigs");
            CheckRoad(check, data.metaRewardConfigs, $"{path}.metaRewardConfigs");
        }
    }

    private static void CheckRoad(ContentCheck check, List<SeasonalEventRewardConfig> stages, string path)
    {
        check.Require(stages.Count > 0, File, path, "a road needs a stage");
        foreach (var (index, stage) in stages.Index())
        {
            var at = $"{path}[{index}]";
            // List positions start at 0 and stage numbers at 1. Stages numbered 1, 2, 4 fail at
            // position 2, where 3 is expected.
            check.Require(stage.index == index + 1, File, at, $"the stages are numbered from 1 without a gap, so stage {index + 1} cannot be {stage.index}");
            check.RequireItem(stage.item.itemID, stage.item.level, File, $"{at}.item");
            foreach (var reward in (RewardConfig[])[stage.normalRewardData, stage.ticketRewardData])
            {
                check.RequireItem(reward.itemID, reward.level, File, at);
                // Only the two rewards are entered as supply; the stage's own item is what the
                // player must find, not something the road gives.
                check.Supply.AddWhereLoaded(reward.itemID, reward.level, File);
            }
        }
    }
}
