/*
 * Checks the rules for when a video ad may be offered and what it gives, through AdConfigManager
 * in a running game. Watch reports videos as seen without playing them, and skips or relaunches
 * move the clock past the four-hour window that limits them. Each test has to start its game
 * before it asks for the rules, and the game ends with the test.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.Telemetry;

public sealed class AdPlacementTests
{
    private static AdConfigManager Rules => AdConfigManager.Instance;

    [Fact]
    public void A_building_is_finished_or_shortened_by_the_time_it_has_left()
    {
        // A result of 0 means that the ad finishes the building, a positive one is the seconds it
        // takes off, and -1 means no ad. The pairs sit on the edges: 61 to 900 seconds finish, 901
        // to 1799 get nothing, and 1800 loses 900.
        using var game = GameDriver.Start(Saves.AfterTutorial);
        (int Left, int Subtracted)[] cases = [(60, -1), (61, 0), (900, 0), (901, -1), (1799, -1), (1800, 900), (86_401, -1)];

        Assert.All(cases, each =>
        {
            Assert.Equal(each.Subtracted, Rules.GetBuildingSubtractTime(TimeSpan.FromSeconds(each.Left)));
            Assert.Equal(each.Subtracted >= 0, Rules.IsAdAvailableOnBuilding(TimeSpan.FromSeconds(each.Left)));
        });

        // Four videos use up the shortening of long builds, while finishing a short one is still
        // on offer, so the two don't share a cap.
        Watch(AdsRewardType.TimeReduce, times: 4);
        Assert.False(Rules.IsAdAvailableOnBuilding(TimeSpan.FromHours(1)));
        Assert.True(Rules.IsAdAvailableOnBuilding(TimeSpan.FromMinutes(5)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cap_outlives_a_relaunch_and_lifts_four_hours_after_its_first_video(bool endsWhileClosed)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Watch(AdsRewardType.ExtraEnergy, times: 1);
        game.Skip(TimeSpan.FromHours(1));
        Watch(AdsRewardType.ExtraEnergy, times: 3);
        // 1 + 2.9 = 3.9 hours after the first video, just inside the window. The 0.2 hours below
        // make it 4.1, but only 3.1 since the last three videos, so a window counted from those
        // would still be closed.
        game.Relaunch(closedFor: TimeSpan.FromHours(2.9));
        Assert.False(Rules.IsExtraEnergyAdAvailable());

        if (endsWhileClosed)
        {
            game.Relaunch(closedFor: TimeSpan.FromHours(0.2));
        }
        else
        {
            game.Skip(TimeSpan.FromHours(0.2));
        }

        Assert.True(Rules.IsExtraEnergyAdAvailable());
        Assert.False(Rules.IsFirstTimeWatchAd);
    }

    [Fact]
    public void Only_the_first_window_seen_to_its_end_is_reported()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var ended = 0;
        Rules.WatchedAd(AdsRewardType.Mine, () => ended++);
        // A second video in the same window brings its own callback, yet the count below is 1, so
        // a window ends once however many videos it held.
        Rules.WatchedAd(AdsRewardType.Mine, () => ended++);
        Rules.WatchedAd(AdsRewardType.Pixi);
        game.Skip(TimeSpan.FromHours(4));

        Assert.Equal(1, ended);
        Assert.Single(game.DesignEvents(), text => text.StartsWith("Ads_FirstTimeWatch:", StringComparison.Ordinal));
    }

    /// <summary>
    /// In the first case the range from 0 to 19 holds the player's level and gives 50. In the
    /// second it starts at 5, above that level, so no entry fits and the first one applies with its
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(5, 10)]
    public void The_entry_for_the_player_s_level_applies_or_else_the_first(int secondFromLevel, int energy)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new()
        {
            RemoteConfig = $$"""
                { "AdsConfig": { "energyShopAdConfigs": [
                  { "minLevel": 20, "maxLevel": 30, "energyCount": 10 },
                  { "minLevel": {{secondFromLevel}}, "maxLevel": 19, "energyCount": 50 } ] } }
                """,
        });

        Assert.Equal(energy, Rules.GetAdWatchEnergyCount());
    }

    /// <summary>
    /// One text can't be parsed at all. The other is valid JSON with null in place of a placement's
    /// counts, so it fails only when that placement is used.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "Pixi": null }""")]
    public void Unreadable_counts_start_afresh(string stored)
    {
        using var game = GameDriver.Start(store =>
        {
            Saves.AfterTutorial(store);
            // Written into the store before the game starts, since the counts have to be met as
            // saved data at loading.
            store.SetString(AdConfigManager.ADS_DATA, stored);
        });

        Assert.True(Rules.IsPixiAdAvailable());
        Assert.True(Rules.IsIngredientsAdAvailable());
    }

    private static void Watch(AdsRewardType placement, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Rules.WatchedAd(placement);
        }
    }
}
