/*
 * Follows a season's pieces through their life on the board: merged or finished while the season
 * runs they drop a clover, and after it they can be sold for one. Tests place pieces in a game at
 * level 12, where the June season runs, and relaunch it into July to get past the end. Anything
 * held from before a relaunch belongs to the closed game, so items are fetched from their cells
 * again. The last tests cover the chest reward and the shop slots, which take their item ids from
 * the running season.
 */
using Quorvale.Game.Events;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Events;

/// <summary>Lemonade, the June season's pieces: levels 0 to 3 are plain, 4 and 5 are built; they earn clovers in June and sell for them after.</summary>
public sealed class SeasonalPieceTests
{
    private const int Lemonade = SeasonalRunTests.Lemonade;

    /// <summary>
    /// The game's clock starts on 5 June, so 26 days lead to 1 July; 25 would still fall on 30
    /// June, inside the season.
    /// </summary>
    private static readonly TimeSpan IntoJuly = TimeSpan.FromDays(26);

    private static IReadOnlyList<SeasonalEventClover> Clovers => SeasonalEventCloverHelper.Instance.Clovers;

    [Fact]
    public void A_piece_that_a_merge_makes_in_its_season_drops_a_clover_of_its_build_points()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.CloseViews();
        game.Place(Lemonade, 0, [(0, 0), (0, 1), (1, 1)]);

        // The first piece found shows itself.
        Assert.True(game.IsOpen<SeasonalPeaceUnlockView>());
        // The view has to go before the drag, which needs the board in front.
        game.CloseViews();
        game.Drag(from: (1, 1), to: (0, 0));
        game.Run(1);
        // Three pieces of level 0 merge into one of level 1 where the dragged one was dropped.
        Assert.Equal((Lemonade, 1), game.ItemAt(0, 0));

        var clover = Assert.Single(Clovers);
        Assert.Equal(2, clover.Points);
        // The clover is in the save as well as on the map.
        Assert.Single(DataManager.Instance.GetSeasonalEventPointObjectData());
    }

    [Fact]
    public void After_its_season_a_tap_offers_the_piece_for_its_trade_points_and_a_second_sale_sells_nothing()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.CloseViews();
        game.Place(Lemonade, 2, (0, 0));
        game.Relaunch(closedFor: IntoJuly);

        // The other events' roads open one after another at a start.
        game.CloseViews();
        game.Run(3);
        game.CloseViews();
        var piece = (SeasonalEventSimpleItem)game.CellAt((0, 0)).Item!;

        game.Tap((0, 0));
        // The tap only opens the offer with its price; nothing is sold until the button is
        // pressed.
        Assert.Equal("Sell for:<br> <sprite=22> 2", piece.Piece.itemSellPopUp!.Text);
        Assert.True(piece.Piece.itemSellPopUp.IsActive);
        game.AssertLooksRight("season-piece-sale");

        // Both presses come before the game runs on, so the second meets a piece that is already
        // sold and must not pay again.
        piece.OnSellButtonClick();
        piece.OnSellButtonClick();
        game.Run(1);

        Assert.Null(game.ItemAt(0, 0));
        // A single clover of 2 points also shows that placing the piece in June dropped none.
        Assert.Equal(2, Assert.Single(Clovers).Points);
    }

    [Fact]
    public void A_seasonal_building_belongs_to_no_castle_and_drops_its_clover_when_it_is_finished_in_its_season()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.CloseViews();
        var building = (SeasonalEventTimerItem)game.Place(Lemonade, 4, (0, 0));
        Assert.False(building.IsFinished);
        // Asking for the points directly gives nothing while the building is unfinished.
        building.GiveEventPoint();
        Assert.Empty(Clovers);

        // The first skip finishes the building; the second must not drop another clover.
        building.OnSkipButton();
        building.OnSkipButton();
        game.Run(1);

        Assert.True(building.IsFinished && !building.IsReadyToPutInCastle());
        Assert.Equal(8, Assert.Single(Clovers).Points);
    }

    [Fact]
    public void An_unfinished_building_can_still_be_built_after_its_season_but_drops_no_clover()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.CloseViews();
        game.Place(Lemonade, 4, (0, 0));
        game.Relaunch(closedFor: IntoJuly);
        game.CloseViews();
        var building = (SeasonalEventTimerItem)game.CellAt((0, 0)).Item!;

        building.OnSkipButton();
        game.Run(1);

        Assert.True(building.IsFinished);
        // The same building finished in June drops 8 points, so only the season's end makes the
        // difference.
        Assert.Empty(Clovers);
    }

    [Fact]
    public void The_seasonal_chest_reward_gives_the_running_seasons_chests_and_nothing_without_one()
    {
        var reward = new SeaonalChestItemReward { reward = [new(level: 1, itemCount: 2), new(level: 3, itemCount: 1)] };
        // This game is disposed before the next one starts, since both are reached through the
        // same static instances.
        using (var game = GameDriver.Start(Saves.AtLevel(12)))
        {
            game.Settle();
            // A count of 2 becomes two separate entries, so the two lines of the reward give three
            // chests.
            Assert.Equal([(341, 1), (341, 1), (341, 3)], reward.GetReward().Select(entry => (entry.itemID, entry.level)));
            var odds = reward.GetRewardProbabilityConfig();
            // The odds list one row for each of the reward's two lines, not one for each chest.
            Assert.Equal((2, 2, 2), (odds.rewardWithProbabilities.Count, odds.minRange, odds.maxRange));
            Assert.Equal(3, reward.GetRewardRender().Count());
        }

        using var early = GameDriver.Start(Saves.AtLevel(11));
        early.Settle();
        // Without a season the reward is an empty list, not null, and the same goes for its
        // pictures and odds.
        Assert.Empty(reward.GetReward());
        Assert.Empty(reward.GetRewardRender());
        Assert.Empty(reward.GetRewardProbabilityConfig().rewardWithProbabilities);
    }

    [Theory]
    [InlineData(2, 30)]
    [InlineData(7, 99)]
    public void A_seasonal_piece_slot_costs_the_gems_of_its_level(int level, int gems)
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.Settle();
        // With a single level to choose from, the slot's piece and so its price are certain.
        var slot = new SeasonalEventItemBuyConfig { levels = [level] };

        Assert.Equal((Lemonade, gems), (slot.GetItemID(), slot.GetGemValue()));
        Assert.Equal(342, new SeasonalEventFreeChestConfig().GetItemID());
        Assert.True(new SeasonalEventFreeChestConfig().IsFreeChest() && new SeasonalEventChestItemSelectConfig().IsFixSlot());
    }
}
