/*
 * Runs the boat landmark through a live game: repair, packing, departure, return, and the camera
 * and offers around them. Each test owns one GameDriver, started at level 6 with the booster event
 * off and ended by Dispose. Tests reach a state either by clicks or by calling BoatManager and
 * then relaunching, so that what follows works from the saved state. The boat's clock is moved
 * with Skip while the game runs, or with Relaunch's closedFor while it is shut, by amounts taken
 * from BoatSettings.
 */
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Landmarks;

public sealed class BoatTests : IDisposable
{
    // The fast-build booster of the Wednesday would start, and show itself, at the end of the boat's lesson.
    private readonly GameDriver game = GameDriver.Start(Saves.AtLevel(6), new DriverOptions
    {
        RemoteConfig = """{ "BoosterEventConfig": { "0": { "eventID": 0, "IsEnable": false } } }""",
    });

    /// <summary>
    /// Looked up at each use, so no test holds on to a manager from before a Relaunch.
    /// </summary>
    private static BoatManager Boat => BoatManager.Instance;

    private static BoatSettings Settings => BoatSettings.Read();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_boat_is_repaired_packed_in_every_way_and_sent_with_the_mouse()
    {
        // The saved story list is replaced with one that holds just the repair story's id. The
        // first press of RepairBoat must then open the dialogue, and the boat's window only after
        // that is closed.
        var story = Settings.dockRepairStoryConfig!.id;
        game.Relaunch(changeSave: store => store.SetString(StoryManager.STORY_DATA, $"[{story}]"));
        game.ClearBoard();
        DataManager.Gems.SetValue(500);
        game.Run(3);
        game.CloseViews();
        game.Run(1);
        game.AssertLooksRight("boat-broken");
        game.Click("RepairBoat");
        game.RunUntil(() => BaseView.OpenViews.Count > 0);
        Assert.Equal((true, false), (game.IsOpen<DialogueView>(), game.IsOpen<BoatView>()));
        game.ClosePopUps();
        game.RunUntil(game.IsOpen<BoatView>);
        game.AssertLooksRight("boat-first-crate");
        game.Click("Close");
        game.Click("First Crate");
        game.AssertLooksRight("boat-lesson");
        // The first crate is paid from stock: exactly the quantity its recipe asks for is added,
        // so the lesson's pack has enough.
        var (first, second) = (Boat.GetItemOrder(0), Boat.GetItemOrder(1));
        IngredientAndRecipeHelper.Instance.AddIngrediant(first.itemId, first.recipeConfig.Quantity);
        game.Click("First Pack");
        game.Run(1.5);

        // The second crate's building stands ready on the board and the player holds 500 gems. The
        // pack must both take the building off its cell and charge the buy value for its level.
        game.Place(second.itemId, second.level, at: (0, 0), ready: true);
        game.Click("Crate1");
        game.AssertLooksRight("boat-orders");
        game.Click("Pack");
        // The button is chosen by its place, as the last reachable one that is not Close, so this
        // step depends on the order in which the buttons are listed.
        game.Click(game.ReachableButtons().Last(button => button.Object.Name != "Close"));
        game.Run(1.5);
        Assert.Equal(500 - Boat.GetItemBuyValue(BoatItemType.Building, second.level), DataManager.Gems.Value);
        Assert.Null(game.ItemAt(0, 0));

        game.Click("Crate2");
        game.Click("Pack For Video");
        game.WatchVideo();
        game.Run(1.5);
        // The third crate used the video, so the fourth must not offer one. It is packed through
        // its order instead, which fills the boat for sailing.
        game.Click("Crate3");
        Assert.False(game.CanClick("Pack For Video"));
        Boat.GetItemOrder(3).PackItem();
        game.Click("Set sail");
        game.Run(3);
        game.Screenshot("boat-sailing");

        Assert.False(Boat.IsBoatArrived);
        Assert.Single(RewardBubbleHelper.Instance.Bubbles);
    }

    /// <summary>
    /// Minutes count from the end of the loading time. At -10 the boat is still loading and has
    /// earned nothing, at 30 it is away with one reward, and at 100 it is back. The last row is
    /// 43,300 minutes, thirty days and 100 minutes, and must still give one reward, not one for
    /// each trip that would fit.
    /// </summary>
    [Theory]
    [InlineData(-10, true, 0)]
    [InlineData(30, false, 1)]
    [InlineData(100, true, 1)]
    [InlineData((30 * 1440) + 100, true, 1)]
    public void A_full_boat_earns_its_reward_however_long_the_game_was_closed(int minutesAfterDeparture, bool isAtDock, int bubbles)
    {
        Boat.RepairBoat();
        // Packing every order does not send the boat by itself, as the -10 row shows; here it
        // leaves because the loading time runs out while the game is closed.
        Enumerable.Range(0, BoatSettings.OrderCount).ToList().ForEach(row => Boat.GetItemOrder(row).PackItem());

        game.Relaunch(closedFor: TimeSpan.FromMinutes(Settings.loadTimeInMin + minutesAfterDeparture));

        Assert.Equal((isAtDock, bubbles), (Boat.IsBoatArrived, RewardBubbleHelper.Instance.Bubbles.Count));
    }

    /// <summary>
    /// The purchase for the fourth crate is left open while the loading time runs out, and no
    /// window may survive the departure. The order is kept from before, so after the return it
    /// belongs to the old set and can't be packed, while the first crate shows the recipe at index
    /// 1 of the fixed sets.
    /// </summary>
    [Fact]
    public void A_departure_closes_an_open_purchase_and_the_boat_returns_with_the_next_set()
    {
        Boat.RepairBoat();
        Boat.FinishTutorial();
        game.Relaunch();
        game.Click("Boat");
        game.Click("Crate3");
        game.Click("Pack");
        var order = Boat.GetItemOrder(3);

        game.Skip(TimeSpan.FromMinutes(Settings.loadTimeInMin));
        game.Run(2);
        Assert.Empty(BaseView.OpenViews);
        game.Skip(TimeSpan.FromMinutes(Settings.waitTimeInMin));
        game.RunUntil(() => Boat is { IsBoatArrived: true, IsReturnAnimationFinish: true });

        Assert.False(Boat.CanPack(order));
        Assert.Equal(Settings.fixRecipes[1][0], Boat.GetItemOrder(0).recipeId);
    }

    /// <summary>
    /// A purchase is opened from the boat and closed again before the purchase window is shown
    /// directly, for an item the boat also wants. Neither that earlier opening nor the shared item
    /// may make the departure close it.
    /// </summary>
    [Fact]
    public void A_departure_leaves_alone_a_purchase_that_was_opened_elsewhere()
    {
        Boat.RepairBoat();
        Boat.FinishTutorial();
        game.Relaunch();
        game.Click("Boat");
        game.Click("Pack");
        game.Click("Close");
        game.Click("Close");
        game.View<IngredientsBuyView>().Show(new Dictionary<int, int> { [Boat.GetItemOrder(0).itemId] = 1 }, null, isShowAd: false);

        game.Skip(TimeSpan.FromMinutes(Settings.loadTimeInMin));
        game.Run(3);

        Assert.Equal((false, true), (Boat.IsBoatArrived, game.IsOpen<IngredientsBuyView>()));
    }

    [Fact]
    public void The_broken_boat_takes_the_camera_at_the_first_start_only()
    {
        // Height is dropped from both points, so only the distance along the ground counts.
        bool IsAtDock() => Vector3.Distance(CameraMovement.Instance.Position with { Y = 0 }, Settings.dockPosition with { Y = 0 }) < 1;
        game.Run(3);
        Assert.True(IsAtDock());

        // The view is moved off the dock before the relaunch; otherwise a camera that merely
        // stayed there would look like a second glide.
        game.LookAt((0, 0));
        game.Relaunch();
        game.Run(3);
        game.ClosePopUps();
        Assert.True(game.CanClick("RepairBoat"));

        Assert.False(IsAtDock());
    }

    /// <summary>
    /// The lesson ends while the boat's window is open, so the offer has to wait behind it, and it
    /// opens once that window closes.
    /// </summary>
    [Fact]
    public void The_starter_offer_at_the_end_of_the_lesson_waits_for_the_boats_window()
    {
        Boat.RepairBoat();
        game.Relaunch();
        game.Click("Boat");
        Boat.FinishTutorial();
        game.Run(31);
        Assert.Equal([typeof(BoatView)], BaseView.OpenViews.Select(view => view.GetType()));

        game.Click("Close");

        game.RunUntil(game.IsOpen<IAPOfferView>);
        Assert.Equal(IAPOfferManager.StarterOfferId, Assert.Single(BaseView.OpenViews.OfType<IAPOfferView>()).OfferId);
    }

    /// <summary>
    /// The stored record is a fresh BoatDataConfig, so the key exists though nothing was repaired:
    /// the presence of a record must not count as a repair.
    /// </summary>
    [Fact]
    public void A_stored_record_of_an_unrepaired_boat_still_offers_the_repair()
    {
        game.Relaunch(changeSave: store => store.SetString("BoatData", SaveJson.Write(new BoatDataConfig())));

        game.RunUntil(() => game.CanClick("RepairBoat"));

        Assert.False(Boat.IsBoatArrived);
    }
}
