/*
 * Lends stored seconds from instant workers to buildings, by pop-up, by drag or straight through
 * UseBooster. A store that covers the build finishes it and keeps the rest; one that falls short
 * is used up, shortens the build and leaves its reward of one coin. PlaceWorker and the inherited
 * PlaceBuilding set the store and the build time before the item is placed.
 */
using Quorvale.Engine.Assets;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Producers;

public sealed class InstantWorkerTests : ProducerTest
{
    private const int Chain = ItemIDConstant.InstantWorker;

    [Fact]
    public void With_every_worker_busy_the_pop_up_spends_the_smallest_store()
    {
        // Two running builds take up both ordinary workers, which leaves only the instant ones to
        // be offered for the tapped building.
        StartBuilding((-2, -2), seconds: 1000);
        StartBuilding((2, 2));
        var large = PlaceWorker((2, -2), seconds: 5000);
        var small = PlaceWorker((1, -2), seconds: 1200);
        var building = PlaceBuilding((0, 0));

        Game.Tap((0, 0));
        Game.AssertLooksRight("instant-offer");
        Game.Click("Instant Build");
        Game.Run(1.6);
        Game.Tap((1, -2));
        Game.AssertLooksRight("instant-store");

        // The build takes 1000 seconds from the store of 1200 and leaves 200; the larger store is
        // untouched.
        Assert.Equal((true, 200, 5000), (building.IsItemReady, small.RemainTime, large.RemainTime));
    }

    [Fact]
    public void A_store_that_falls_short_leaves_a_build_that_needs_no_worker_and_cannot_be_stopped()
    {
        PlaceBuilding((0, 0), seconds: 1000);
        PlaceWorker((1, -2), seconds: 600);
        Game.Drag((1, -2), (0, 0));
        Game.Run(1);
        Assert.Equal((0, 1), (Workers.InstantWorkerCount, Game.CountItems(Coin)));

        Game.Relaunch();
        Game.Tap((0, 0));
        Game.Settle();

        // 600 of 1000 seconds are paid for, leaving 400. The range allows up to 15 seconds to pass
        // during the animation, the relaunch and the tap.
        Assert.InRange(At<TimerItem>((0, 0)).Timer.RemainTime.TotalSeconds, 385, 400);
        Assert.Equal((2, true, false), (Workers.AvailableWorker, Game.CanClick("Finish"), Game.CanClick("Stop")));
    }

    [Fact]
    public void Dropped_on_a_running_build_it_frees_the_worker_and_lands_on_its_cell()
    {
        var building = StartBuilding((0, 0), seconds: 100);
        var worker = PlaceWorker((1, -2), seconds: 600);

        Game.Drag((1, -2), (0, 0));
        Game.Run(2);

        Assert.Equal((true, 2), (building.CanMergeItem(), Workers.AvailableWorker));
        Assert.Equal(0, Vector3.Distance(worker.Position, worker.MyCell.Position), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(600, false)]
    [InlineData(1200, true)]
    public void Quitting_during_the_animation_loses_neither_the_build_nor_its_pay(int store, bool isReady)
    {
        var coins = DataManager.Coin.Value;
        PlaceBuilding((0, 0), seconds: 1000).UseBooster(PlaceWorker((1, -2), store));
        // One step starts the animation without letting it run to its end, so the relaunch falls
        // in between.
        Game.Step();
        Game.Relaunch();

        var building = At<TimerItem>((0, 0));
        Assert.Equal((isReady, !isReady), (building.IsItemReady, building.Timer.IsTicking));
        Assert.Equal(isReady ? building.mergeCoin : 0, DataManager.Coin.Value - coins);
    }

    [Fact]
    public void A_parting_reward_that_finds_no_room_waits_in_a_bubble()
    {
        var (building, worker) = (PlaceBuilding((0, 0), seconds: 1000), PlaceWorker((1, -2), seconds: 600));
        // The board is filled after both items stand on it, since they need cells of their own.
        Game.FillBoard();

        building.UseBooster(worker);
        Game.Run(1);

        Assert.Single(SceneLoader.FindAll<RewardBubble>());
    }

    [Fact]
    public void A_worker_that_has_given_time_shows_the_share_he_still_holds_under_the_hourglass()
    {
        var worker = PlaceWorker((1, -2), seconds: 1200);
        PlaceBuilding((0, 0), seconds: 900).UseBooster(worker);
        Game.Run(1.6);
        Game.AssertLooksRight("instant-bar");
        // 900 of 1200 seconds are given, so 300 remain, a quarter of the store.
        Assert.Equal(0.25f, MarkedBar(worker).Share, tolerance: 0.001f);

        // The store that he had at first is the chain's again after a relaunch, so only the bar and its mark are looked at.
        Game.Relaunch();
        MarkedBar(At<InstantWorker>((1, -2)));

        static BuilderFillbar MarkedBar(InstantWorker worker)
        {
            var bar = Assert.Single(worker.Object.GetInChildren<BuilderFillbar>(), bar => bar.Object.IsActiveSelf);
            Assert.Contains(bar.Object.GetInChildren<Image>(), mark => mark.Sprite == Picture.Get(BuilderFillbar.MarkKey));
            return bar;
        }
    }

    [Fact]
    public void One_that_leaves_the_board_is_no_longer_offered()
    {
        PlaceWorker((0, 0), seconds: 60).MyCell.RemoveItem();

        Assert.Null(Workers.GetInstantWorkerWithLeastTime());
    }

    private InstantWorker PlaceWorker(GridPoint at, int seconds)
    {
        // The definition is shared by the workers of this level, but one already placed keeps its
        // own time: a store of 5000 stays so when the next is placed with 1200.
        Game.Redefine<InstantWorkerDefinition>(Chain, 3, worker => worker with { TimeInSeconds = seconds, Reward = Always((Coin, 0, 1)) });
        return (InstantWorker)Game.Place(Chain, 3, at);
    }
}
