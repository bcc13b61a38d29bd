/*
 * Follows the potter's stall through its trades: counting items, taking payment, owing rewards and
 * moving on to the next trade. Each test starts a game on the isle from TradeIsle.Create and acts
 * on the live Building, while Record reads what has been saved for it. Tests that relaunch wait
 * for ShopIsle.IsOpen before they look at the building again, since the relaunch loads it anew
 * from the save.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using static Quorvale.Game.Tests.EventMap.TradeIsle;

namespace Quorvale.Game.Tests.EventMap;

public sealed class TradingBuildingTests : IDisposable
{
    private readonly ShopIsle isle = Create();
    private readonly GameDriver game;

    public TradingBuildingTests() => game = isle.Start();

    /// <summary>
    /// Null until something has been saved for the stall, hence the null-forgiving reads after an
    /// exchange.
    /// </summary>
    private static EventTradingItemDataConfig? Record => ActiveEventDataManager.Instance.GetEventTradingItemData(Stall, 0);

    public void Dispose()
    {
        game.Dispose();
        isle.Dispose();
    }

    [Fact]
    public void A_new_event_stands_the_stall_on_its_site_over_four_cells_that_never_save_it_and_shows_its_first_trade()
    {
        Assert.Equal(Site, Building.MyCell.Point);
        Assert.Equal(4, Building.Cells.Count);
        Assert.All(Building.Cells, cell => Assert.Same(Building, cell.Item));
        Assert.False(Building.IsItemBlock());
        Assert.True(Building.eventPendingTradPopUp.IsActive);
        Assert.Equal("<color=red>0</color>/2", Assert.Single(Building.eventPendingTradPopUp.orders).countText.Text);
        Assert.True(ActiveEventDiscoveryManager.Instance.IsItemDiscovered(Stall, 0));
    }

    [Fact]
    public void After_the_last_trade_the_trades_go_on_from_the_restart_trade_and_a_saved_index_past_the_end_is_rewritten()
    {
        var trades = Building.TradingOrder;
        List<int> sequence = [0];
        while (sequence.Count < 8)
        {
            // An exchange moves the index on by one; past the last trade it is put back on the restart trade.
            var next = sequence[^1] + 1;
            // With trades 0 to 3, the step after 3 asks for 4, GetOrder gives null, and the index
            // of the restart trade, 2, is added instead.
            sequence.Add(trades.GetOrder(next) is null ? trades.GetOrderIndex(trades.GetOrderNextOrder(next)) : next);
        }

        Assert.Equal([0, 1, 2, 3, 2, 3, 2, 3], sequence);

        // Index 4 is one past the last trade, so the relaunch has to deal with a saved value that
        // names no trade.
        ActiveEventDataManager.Instance.SaveEventCastleItemData(Stall, 0, new() { itemData = { ["CurrentOderIndex"] = 4 } });
        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);

        Assert.Equal((304, 3), (Building.CurrentOrder[0].itemID, Building.CurrentOrder[0].level));
        Assert.Equal(2, Building.currentOderIndex);
        // Reading the record as well as the building shows that the corrected index reached the
        // save, not just memory.
        Assert.Equal(2, Record!.itemData.GetConverted<int>("CurrentOderIndex"));
    }

    [Fact]
    public void A_line_counts_only_ready_items_on_usable_cells_and_the_exchange_takes_those()
    {
        // Three pots are placed, but the one on the fogged cell does not count, so the line reads
        // 2 and is complete for a trade that asks for two.
        game.Place(Pottery, 1, [(0, 0), (1, 0), Misty]);
        game.SetFog(Misty, 2);
        game.Step();

        Assert.Equal(2, Building.CurrentOrder[0].GetActualOrderCount());
        Assert.True(Building.IsAllOrderComplete());
        Building.ExchangeItem();
        game.Run(1.1);

        // CountItems passes over the pot in the fog, so zero here agrees with ItemAt still finding
        // that pot below.
        Assert.Equal(0, game.CountItems(Pottery, 1));
        Assert.Equal((Pottery, 1), game.ItemAt(Misty.X, Misty.Z));
        Assert.True(GameDriver.HasPlayed(SFXType.Trade));
    }

    [Fact]
    public void The_payment_and_the_next_trade_are_saved_as_the_items_leave_so_quitting_while_they_fly_loses_nothing()
    {
        game.Place(Pottery, 1, [(0, 0), (1, 0)]);
        Building.ExchangeItem();
        // Stops at a moment when the pots have left the board and the rewards have not yet landed,
        // which is where a quit could lose them.
        game.Run(1.05);
        Assert.Equal(0, game.CountItems(Pottery, 1));

        Assert.Equal(1, Record!.itemData.GetConverted<int>("CurrentOderIndex"));
        // One entry for each piece owed: two stones and a chest, as the counts after the click
        // confirm.
        Assert.Equal(3, Record.itemData.GetJObjectCast<List<RewardConfig>>("LastPendingReward")!.Count);

        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);
        Assert.True(Building.HasPendingReward);
        Assert.True(Building.pendingRewardView.IsActive);
        Assert.False(Building.eventPendingTradPopUp.IsActive);

        // While rewards are owed, a click on the stall pays them out, after which the pop-up of
        // the next trade, with its two lines, takes the place of the reward view.
        Building.OnItemClicked();
        game.Step();
        Assert.Equal((2, 1), (game.CountItems(Stone, 0), game.CountItems(Chest, 0)));
        Assert.False(Building.HasPendingReward);
        Assert.True(Building.eventPendingTradPopUp.IsActive);
        Assert.Equal(2, Building.eventPendingTradPopUp.orders.Count);
    }

    [Fact]
    public void What_finds_no_room_stays_owed_under_a_red_popup_and_the_view_refuses_the_building()
    {
        game.Place(Pottery, 1, [(0, 0), (1, 0)]);
        // Filling the board after placing the pots means that the exchange frees just their two
        // cells. The two stones take them, and the chest, third in line, stays owed.
        game.FillBoard();
        Building.ExchangeItem();
        game.Run(1.6);

        Assert.True(game.Shows(ToastMessageConstant.AreaFull));
        Assert.Equal(2, game.CountItems(Stone, 0));
        var owed = Assert.Single(Building.PendingReward);
        Assert.Equal(Chest, owed.itemID);
        Assert.True(Building.pendingRewardView.IsRed);
        Assert.Single(Record!.itemData.GetJObjectCast<List<RewardConfig>>("LastPendingReward")!);

        game.CloseViews();
        game.View<ActiveEventMainView>().TradingItemButtons[0].OnButtonClick();
        game.Step();
        Assert.False(game.IsOpen<EventTradingView>());
    }

    [Fact]
    public void Items_that_leave_the_board_by_a_merge_bring_the_counts_back_down()
    {
        game.Place(Pottery, 1, [(0, 0), (1, 0), (2, 0)]);
        var row = Assert.Single(Building.eventPendingTradPopUp.orders);
        Assert.Equal("<color=green>3</color>/2", row.countText.Text);

        // Dropping the third pot on its neighbour merges all three into the next level, so the
        // count of level 1 falls from 3 to 0.
        game.Drag((2, 0), (1, 0));
        game.Step();

        Assert.Equal(0, game.CountItems(Pottery, 1));
        Assert.Equal("<color=red>0</color>/2", row.countText.Text);
        // The button counts complete lines, not items: the first trade has one line and it is not
        // filled, so it shows 0 of 1 where the row shows 0 of 2.
        Assert.Equal("<color=red>0</color>/1", game.View<ActiveEventMainView>().TradingItemButtons[0].CountText);
    }

    [Fact]
    public void A_dropped_stall_pushes_a_movable_item_aside_and_keeps_its_new_place()
    {
        // This pot stands on a cell that the stall will cover once it is dropped at (2, -3), so
        // the drop has to move it elsewhere without losing it.
        game.Place(Pottery, 0, (3, -3));
        game.Drag(Site, (2, -3));
        game.Run(1);

        Assert.Equal((2, -3), Building.MyCell.Point);
        Assert.Equal(1, game.CountItems(Pottery, 0));
        Assert.Equal((Stall, 0), game.ItemAt(3, -3));
        Assert.All(Building.Cells, cell => Assert.Same(Building, cell.Item));

        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);
        Assert.Equal((2, -3), Building.MyCell.Point);
    }
}
