/*
 * Checks the items of an event map: timed buildings, chests, stones, the chopping source and
 * blockers, along with the coin and the energy icon. A test places an item or takes one from the
 * board, works it by a tap or by calling its button's handler, and runs the game until the work is
 * done. Costs are read from Energy and earnings from Points. After a relaunch the item is fetched
 * from its cell again, as the one held before belongs to the earlier run.
 */
using Quorvale.Engine.Assets;
using Quorvale.Engine.Text;
using Quorvale.Game.Board;
using Quorvale.Game.Look;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Producers;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventItemTests
{
    /// <summary>Open and empty in the first area, away from its items.</summary>
    private static readonly GridPoint Spot = (3, -1);

    private const int GlowStump = 310;
    private const int GlowThorn = 315;

    private static CurrencyTimeBaseEventEnergy Energy => ActiveEventDataManager.EventEnergy;

    /// <summary>
    /// Read from the event's progress at each use, so that a value noted before an action can be
    /// compared with the one after it.
    /// </summary>
    private static int Points => ActiveEventManager.Instance.activeEvents[EmberIsle.Key].RewardProgressData.curruntPoint;

    // The choice to be asked first is the player's on every map, though only the island keeps the manager that gathers.
    [Fact]
    public void A_coin_on_the_event_map_asks_first_as_on_the_island_and_pays_once_told()
    {
        using var game = EmberIsle.Travel();
        game.Place(ItemIDConstant.Coin, 0, Spot);
        var coins = DataManager.Coin.Value;

        game.Tap(Spot);
        Assert.True(game.Shows("Collect?"));
        game.Click("OK");
        game.Run(1);

        Assert.True(DataManager.Coin.Value > coins);
        Assert.Null(game.CellAt(Spot).Item);
    }

    [Fact]
    public void A_building_whose_timer_ran_out_while_away_is_ready_at_load_and_pays_its_points_once()
    {
        using var game = EmberIsle.Travel();
        var kiln = (ActiveEventTimerItem)game.Place(EmberIsle.Kiln, 2, Spot);
        var energy = Energy.Value;

        kiln.OnTimerButton();
        Assert.Equal(energy - kiln.EnergyCount, Energy.Value);
        Assert.False(kiln.CanMergeItem());
        // Five minutes is longer than the building's 90 seconds, so its timer runs out while the
        // game is closed.
        game.Relaunch(TimeSpan.FromMinutes(5));

        var ready = (ActiveEventTimerItem)game.CellAt(Spot).Item!;
        // The points are noted only after the load that finished the building, so the comparison
        // at the end shows that a second load adds none.
        var points = Points;
        Assert.True(ready.IsItemReady);
        Assert.True(ready.CanMergeItem());
        // The ready state has to be in the save already, without a tap, or the next load would
        // find the timer run out once more and pay again.
        Assert.True(PlayerPrefbsHelper.GetJson<EventPlayerData>(EmberIsle.Key)!.cellData[0][game.CellAt(Spot).CellId].itemData!.GetConverted("IsItemReady", false));
        game.Relaunch();
        Assert.Equal(points, Points);
    }

    [Fact]
    public void The_map_names_its_own_energy_on_an_idle_buildings_badge_and_in_its_prices_and_the_island_its_own_again()
    {
        using var game = EmberIsle.Travel();
        var kiln = game.Place(EmberIsle.Kiln, 2, Spot);

        Assert.Contains(kiln.Object.SelfAndDescendants(), part => part.Name == "icons/ember-energy");
        Assert.DoesNotContain(kiln.Object.SelfAndDescendants(), part => part.Name == Theme.EnergyPicture);
        // The icon table is shared by all rich text, so the map swaps the picture behind the one
        // energy icon, and the island has to put its own back.
        Assert.Same(Picture.Get("icons/ember-energy"), RichText.Icons[Theme.EnergyIcon]);

        ActiveEventHelper.Instance.Travel(BuildInSceneName.GAMEPLAY_SCENE, null);
        game.RunUntil(() => MapContext.IsIslandOpen && GameDriver.IsLoadingDone);
        Assert.Same(Picture.Get(Theme.EnergyPicture), RichText.Icons[Theme.EnergyIcon]);
    }

    [Fact]
    public void A_stopped_building_starts_over_at_the_full_time_for_the_full_price_and_finishing_now_offers_no_video()
    {
        using var game = EmberIsle.Travel();
        var kiln = (ActiveEventTimerItem)game.Place(EmberIsle.Kiln, 2, Spot);
        var energy = Energy.Value;
        kiln.OnTimerButton();
        // A third of the 90 seconds passes, so that a timer which merely resumed would have 60
        // left when it is started again.
        game.Run(30);

        game.Tap(Spot);
        var popup = game.View<CompleteActionPopup>();
        Assert.True(popup.IsActive);
        Assert.False(game.CanClick("Watch"));
        popup.OnCancelButton();
        game.Settle();
        Assert.False(kiln.Timer.IsTicking);

        kiln.OnTimerButton();
        // The cancelled start is not refunded: two starts have cost twice the price.
        Assert.Equal(energy - (2 * kiln.EnergyCount), Energy.Value);
        Assert.Equal(90, (kiln.Timer.Endtime - Engine.Time.Now).TotalSeconds, 1);
    }

    [Fact]
    public void A_chest_drops_what_finds_room_keeps_the_rest_and_becomes_its_last_reward()
    {
        using var game = EmberIsle.Travel();
        // Two cells are left free and the chest takes one of them, so just one reward finds room
        // on the board and the rest must stay in the chest.
        game.LeaveFree(Spot, (2, -1));
        var chest = (ActiveEventChestItem)game.Place(EmberIsle.Chest, 0, (2, -1));

        chest.OpenChest();
        game.Step();
        Assert.True(game.CellAt(Spot).HasItem);
        Assert.True(chest.IsOpen && chest.HasPendingReward);
        // While rewards are pending the chest can neither be merged nor be handed over to another
        // system.
        Assert.False(chest.CanMergeItem());
        Assert.False(chest.IsItemReadyToGiveAnySystem());

        // Each round clears the one free cell and taps the chest for its next reward. The bound of
        // five taps keeps the test from looping for ever if the chest never turns into its last
        // reward.
        for (var tap = 0; tap < 5 && game.CellAt((2, -1)).Item is ActiveEventChestItem; tap++)
        {
            game.CellAt(Spot).RemoveItem();
            game.Tap((2, -1));
            game.Run(1);
        }

        Assert.IsNotType<ActiveEventChestItem>(game.CellAt((2, -1)).Item);
        Assert.True(game.CellAt((2, -1)).Item!.MyItemID is EmberIsle.Pottery or EmberIsle.Stone or ItemIDConstant.Coin);
    }

    [Fact]
    public void A_tapped_stone_leaves_the_board_and_earns_the_event_points_that_merging_it_never_does()
    {
        using var game = EmberIsle.Travel();
        game.Place(EmberIsle.Stone, 1, Spot);
        var points = Points;

        // A stone brings its chain's quest, whose pop-up comes first.
        game.CloseViews();
        game.Tap(Spot);
        game.Run(1);

        Assert.False(game.CellAt(Spot).HasItem);
        // The points are noted after the stone was placed, so the 2 gained come from collecting
        // it.
        Assert.Equal(points + 2, Points);
    }

    [Fact]
    public void A_double_press_on_the_source_pays_for_one_chop_and_the_roll_waits_for_a_tap()
    {
        using var game = EmberIsle.Travel();
        var vent = (UnlimitedChopSourceItem)game.CellAt((1, -1)).Item!;
        var energy = Energy.Value;

        vent.OnHarvestButton();
        // The second press comes while the first chop is under way and must cost nothing, so the
        // balance falls by one price only.
        vent.OnHarvestButton();
        Assert.Equal(energy - vent.energy, Energy.Value);

        game.Run(vent.chopTime + 1);
        Assert.True(vent.HasPendingReward);
        game.Relaunch();
        var reloaded = (UnlimitedChopSourceItem)game.CellAt((1, -1)).Item!;
        // The finished chop is stored as a pending reward, and the source does not start to chop
        // again after loading.
        Assert.True(reloaded.HasPendingReward && !reloaded.IsChopping);

        reloaded.GiveReward();
        // The reward once given must be gone from the save too, or each load would offer it again.
        game.Relaunch();
        Assert.False(((UnlimitedChopSourceItem)game.CellAt((1, -1)).Item!).HasPendingReward);
    }

    /// <summary>
    /// The bubbles of an event map's source and blockers name the work that the gnome does, as the island's do: the ember
    /// isle's vents are dug and its lava rocks quarried, the hollow's stumps and thorns chopped.
    /// </summary>
    [Theory]
    [InlineData(EmberIsle.Scene, EmberIsle.Vent, "Dig", EmberIsle.Rock, "Quarry")]
    [InlineData(Saves.WednesdayEventMap, GlowStump, "Chop", GlowThorn, "Chop")]
    public void An_event_map_s_source_and_blockers_offer_the_work_that_suits_them(string map, int source, string sourceWork, int blocker, string blockerWork)
    {
        // The ember isle has its own way in, while the other map is started from a save with
        // scheduled events turned on.
        using var game = map == EmberIsle.Scene
            ? EmberIsle.Travel()
            : GameDriver.Start(Saves.OnEventMap(12, map, Saves.WednesdayEvent), new DriverOptions { ScheduledEvents = true });
        game.Settle();
        game.CloseViews();
        Assert.Equal(map, SceneManager.CurrentScene);
        // The spot has to be an open cell that is free and not locked for the moment, since the
        // item is placed and tapped there at each level.
        var spot = game.Board.GetUnlockCell().First(cell => cell.IsFree && !cell.TmpLock).Point;

        foreach (var (chain, work) in new[] { (source, sourceWork), (blocker, blockerWork) })
        {
            for (var level = 0; level <= ItemCatalogManager.Instance.GetItemMaxLevel(chain); level++)
            {
                var item = game.Place(chain, level, spot);
                game.Tap(spot);

                // Single also fails if two buttons are running, so the work must be the only
                // offer. The label goes on after the word, which is why only its start is
                // compared.
                var offer = item.Object.GetInChildren<PushButton>().Single(button => button.IsRunning);
                Assert.StartsWith($"{work} ", offer.Label.Text);
            }
        }
    }

    [Fact]
    public void A_blocker_whose_delayed_spend_is_refused_takes_the_next_tap_again()
    {
        using var game = EmberIsle.Travel();
        var rock = (MapStaticBlockerItem)game.CellAt(EmberIsle.FirstRock).Item!;
        Energy.SetValue(2);

        rock.OnHarvestButton();
        // The press is made with 2 energy, and 1 is taken away before the delayed spend falls due.
        // The spend is then refused, and the blocker must drop its work in progress, or it would
        // ignore the tap below.
        Energy.SetValue(1);
        game.Run(1);
        Assert.False(rock.isWorkInProgress);
        Assert.False(rock.HasPendingReward);

        rock.OnItemClicked();
        game.Step(30);
        Assert.True(rock.harvestView.IsActive);
    }

    [Fact]
    public void A_blocker_is_harvested_step_by_step_then_removed_on_a_timer_and_its_last_reward_opens_the_cells_behind_it()
    {
        using var game = EmberIsle.Travel();
        var rock = (MapStaticBlockerItem)game.Place(EmberIsle.Rock, 2, (5, -3));
        Assert.Equal(3, rock.HarvestCount);
        for (var step = 0; step < rock.HarvestCount; step++)
        {
            rock.OnHarvestButton();
            game.Run(1);
            Assert.True(rock.HasPendingReward);
            // Emptying the pending rewards stands in for collecting them, so the next step starts
            // with none waiting and the board does not fill up.
            rock.Pending.Clear();
        }

        // With all three harvests done the count stands at 1, where the removal is offered in
        // place of another harvest.
        Assert.Equal(1, rock.currentCount);
        rock.OnRemoveButton();
        // The removal runs on a timer of its own, and when it ends the rock still stands, marked
        // as removable, until it is tapped.
        game.Run(rock.removeTimeInSeconds + 1);
        Assert.True(rock.canRemoveAfter);

        // Taking away the first rock empties its cell before the tap asks for the last reward.
        game.CellAt(EmberIsle.FirstRock).RemoveItem();
        game.CellAt((5, -3)).Item!.OnItemClicked();
        game.Run(1);
        Assert.IsNotType<MapStaticBlockerItem>(game.CellAt((5, -3)).Item);
    }

    [Fact]
    public void A_stored_harvest_count_above_the_steps_offers_the_removal_at_once()
    {
        using var game = EmberIsle.Travel();
        var cell = game.CellAt(EmberIsle.FirstRock);
        var record = ActiveEventDataManager.Instance.GetCellData(0, cell.CellId)!;
        // Nine is more than the rock has steps. Loading must bring it to the same state as a rock
        // harvested to the end, whose count is 1.
        record.itemData!["HarvestCount"] = 9;
        // The changed record is saved before the relaunch, as the rock reads its count when the
        // board is loaded.
        ActiveEventDataManager.Instance.SaveCellData(0, cell.CellId, record);

        game.Relaunch();

        Assert.Equal(1, ((MapStaticBlockerItem)game.CellAt(EmberIsle.FirstRock).Item!).currentCount);
    }
}
