/*
 * Plays timed buildings through the running game, from the merge or tap that asks for one to the
 * payment at its end. The tests place a building or start it with the inherited StartBuilding,
 * move game time with Skip or Relaunch, then compare workers, timer, coins and gems. A running
 * build holds one of two workers, and finishing, stopping or removing the building returns it.
 * MergeCoin is paid once, at completion, so balances are read before the step that may pay.
 */
using Quorvale.Engine;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Producers;

public sealed class BuildingTests : ProducerTest
{
    private int MillCoins => Game.Definition<BuildingDefinition>(Garden, Mill).MergeCoin;

    [Fact]
    public void A_merged_building_asks_to_be_built_and_pays_only_when_it_is()
    {
        // Three equal pieces make the merge: two lie side by side, and dragging the third onto
        // them gives level Mill. They are placed ready, since an unfinished building cannot merge.
        Game.Place(Garden, Mill - 1, at: [(0, 0), (0, 1), (2, 2)], ready: true);
        var coins = DataManager.Coin.Value;

        Game.Drag(from: (2, 2), to: (0, 0));
        Game.RunUntil(() => Game.CanClick("Start Build"), limitSeconds: 3);
        Game.Run(0.3);
        Assert.Equal((false, coins), (DiscoveryManager.Instance.IsItemDiscovered(Garden, Mill), DataManager.Coin.Value));

        Game.Click("Start Build");
        Game.Skip(TimeSpan.FromDays(1));
        Assert.Equal((true, coins + MillCoins), (DiscoveryManager.Instance.IsItemDiscovered(Garden, Mill), DataManager.Coin.Value));
    }

    [Fact]
    public void A_finished_last_level_is_a_piece_for_its_castle()
    {
        var lastLevel = ItemCatalogManager.Instance.GetItemMaxLevel(Garden);
        var (unfinished, finished) = (Game.Place(Garden, lastLevel, (-1, -1)), Game.Place(Garden, lastLevel, (1, 1), ready: true));
        Game.Run(1);
        Game.Screenshot("castle-piece");

        Assert.Equal((false, true), (unfinished.IsReadyToPutInCastle(), finished.IsReadyToPutInCastle()));
    }

    [Fact]
    public void Two_workers_build_two_buildings_and_a_third_has_to_wait()
    {
        var first = StartBuilding((-2, -2), seconds: 600);
        StartBuilding((2, 2));
        var third = StartBuilding((0, 0));

        Assert.True(Game.Shows("No Worker Available"));
        Assert.False(third.Timer.IsTicking);
        Assert.False(first.CanMergeItem());
        Game.AssertLooksRight("buildings");

        // After 600 seconds both workers are free, so the second build has ended too. The third is
        // still not ready: a freed worker does not take up a waiting building by itself.
        Game.Skip(TimeSpan.FromSeconds(600));
        Assert.True(first.CanMergeItem());
        Assert.False(third.IsItemReady);
        Assert.Equal(2, Workers.AvailableWorker);
    }

    [Fact]
    public void A_build_resumes_after_a_restart_and_pays_once_when_it_ends_while_the_game_is_closed()
    {
        StartBuilding((0, 0));
        var (coins, seconds) = (DataManager.Coin.Value, Game.Definition<BuildingDefinition>(Garden, Mill).TimeInSeconds);

        Game.Relaunch();
        Assert.True(At<TimerItem>((0, 0)).Timer.IsTicking);
        Assert.Equal(1, Workers.AvailableWorker);

        Game.Relaunch(TimeSpan.FromSeconds(seconds));
        // The second restart would show a payment repeated on loading a finished build; the
        // balance must have grown by MillCoins only once.
        Game.Relaunch();
        Assert.True(At<TimerItem>((0, 0)).IsItemReady);
        Assert.Equal((2, coins + MillCoins), (Workers.AvailableWorker, DataManager.Coin.Value));
    }

    [Fact]
    public void A_build_can_be_stopped_and_another_bought_with_gems()
    {
        var building = StartBuilding((0, 0), seconds: 600);
        Game.TapAndClick((0, 0), "Stop");
        Assert.Equal((2, false), (Workers.AvailableWorker, building.Timer.IsTicking));

        Game.Tap((0, 0));
        Game.AssertLooksRight("build-popup");
        Game.Click("Start Build");
        Game.Run(0.4);
        // A fixed balance makes the price visible: with nearly 600 seconds left, finishing costs 7
        // gems, so 10 become 3.
        DataManager.Gems.SetValue(10);
        Game.Tap((0, 0));
        Game.AssertLooksRight("finish-now");
        Game.Click("Finish");

        Assert.Equal((true, 3, 2), (building.IsItemReady, DataManager.Gems.Value, Workers.AvailableWorker));
    }

    [Fact]
    public void The_last_seconds_are_free_and_a_late_click_does_not_pay_twice()
    {
        var building = StartBuilding((0, 0), seconds: 40);
        var (coins, gems) = (DataManager.Coin.Value, DataManager.Gems.Value);
        Game.Tap((0, 0));
        Game.Skip(TimeSpan.FromSeconds(10));

        // With 30 of 40 seconds left, finishing costs no gems. The handler is called directly
        // first, so the click on the view that is still open comes as a second request.
        building.OnSkipButton();
        Game.Click("Free");

        Assert.Equal((coins + MillCoins, gems), (DataManager.Coin.Value, DataManager.Gems.Value));
    }

    /// <summary>
    /// One video takes off 900 seconds: 600 falls to nothing and finishes, 3600 leaves 2700. The
    /// range below allows up to 60 seconds of game time to pass meanwhile.
    /// </summary>
    [Theory]
    [InlineData(600, 0)]
    [InlineData(3600, 2700)]
    public void A_video_finishes_a_short_build_and_shortens_a_long_one(int seconds, int secondsLeft)
    {
        var building = StartBuilding((0, 0), seconds);
        Game.TapAndClick((0, 0), "Watch");
        Game.WatchVideo();

        Assert.Equal(secondsLeft == 0, building.IsItemReady);
        if (secondsLeft > 0)
        {
            Assert.InRange((building.Timer.Endtime - Time.Now).TotalSeconds, secondsLeft - 60, secondsLeft);
        }
    }

    [Fact]
    public void A_building_that_leaves_the_board_gives_its_worker_back()
    {
        StartBuilding((0, 0)).MyCell.RemoveItem();

        Assert.Equal(2, Workers.AvailableWorker);
        Assert.Empty(Workers.WorkerUseItem);
    }
}
