/*
 * Reads the pixie settings and tests them against what the release code takes for granted. There
 * must be a crop to draw, room on the map, and a wait and a count to look up. Each test names the
 * JSON path it concerns.
 */
namespace Quorvale.Game.Shop;

/// <summary>From their first level on, pixies keep coming and have something to give.</summary>
public sealed class PixiRules : IContentRules
{
    private const string File = PixiSettings.File;

    public void Check(ContentCheck check)
    {
        var settings = PixiSettings.Read();
        var (crops, rhythm) = (settings.cropIdLevelMapping, settings.pixiData);
        // Any level up to the unlock level will do, because GetUnlockCrop also takes in crops from
        // levels already passed.
        var hasFirstCrop = crops.Keys.Any(level => level <= settings.pixiUnlockLevel);
        check.Require(hasFirstCrop, File, "$.cropIdLevelMapping", "the first pixies have no crop");
        check.Require(settings.numberOfPoolObjects > 0, File, "$.numberOfPoolObjects", "expected at least 1");
        check.Require(settings.maxNumberOfPixis > 0, File, "$.maxNumberOfPixis", "expected at least 1");
        check.Require(settings.mostInView is > 0 && settings.mostInView <= settings.maxNumberOfPixis, File, "$.mostInView", "expected from 1 to maxNumberOfPixis");
        foreach (var (index, (level, crop)) in crops.Index())
        {
            check.RequireItem(crop, 0, File, $"$.cropIdLevelMapping.{level}");
            // GetPixiCount looks up the number of open crops, so three mapped crops need counts
            // for 1, 2 and 3.
            check.Require(rhythm.pixiCountData.ContainsKey(index + 1), File, "$.pixiData.pixiCountData", $"no count for {index + 1} crops");
        }

        // GetNextPixiWait reuses the last wait for good, and GetCycleCount falls back on the first
        // cropAndCycle entry, so neither may be empty.
        check.Require(
            rhythm.timeAndCropData.Count > 0 && rhythm.timeAndCropData.All(wait => wait is { Key: > 0, Value.cropAndCycle.Count: > 0 }),
            File,
            "$.pixiData.timeAndCropData",
            "expected at least one wait, each of a second or more and with a cropAndCycle");
        check.Require(settings.adPixiRewardDatas.Count > 0, File, "$.adPixiRewardDatas", "expected at least one table");
        foreach (var (index, table) in settings.adPixiRewardDatas.Index())
        {
            check.RequireRewardsOutOfReach(table, File, $"$.adPixiRewardDatas[{index}]");
        }
    }
}
