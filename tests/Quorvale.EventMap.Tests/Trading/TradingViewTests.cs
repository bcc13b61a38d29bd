/*
 * Checks how the stall's second trade shows in its pop-up, the trading view, the HUD button and
 * the badges on items, and how the view opens and exchanges. The constructor saves trade index 1
 * and relaunches, so each test begins with a stall that has loaded that trade. Tests then place
 * pottery and let game time run, because the view opens by itself a while after the trade becomes
 * complete.
 */
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using static Quorvale.Game.Tests.EventMap.TradeIsle;

namespace Quorvale.Game.Tests.EventMap;

public sealed class TradingViewTests : IDisposable
{
    private readonly ShopIsle isle = Create();
    private readonly GameDriver game;

    public TradingViewTests()
    {
        game = isle.Start();

        // The second trade: two vases of level 2 and one pot of level 1.
        ActiveEventDataManager.Instance.SaveEventCastleItemData(Stall, 0, new() { itemData = { ["CurrentOderIndex"] = 1 } });
        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);
    }

    private TradingItemButton Button => game.View<ActiveEventMainView>().TradingItemButtons[0];

    private EventTradingView View => game.View<EventTradingView>();

    public void Dispose()
    {
        game.Dispose();
        isle.Dispose();
    }

    [Fact]
    public void The_rows_the_pop_up_and_the_hud_button_count_the_ready_items_and_the_view_opens_once_the_trade_is_complete()
    {
        game.Place(Pottery, 2, (0, 0));
        game.Place(Pottery, 1, (1, 0));
        var popUpRows = Building.eventPendingTradPopUp.orders;

        Assert.Equal(["<color=red>1</color>/2", "<color=green>1</color>/1"], popUpRows.Select(row => row.countText.Text));
        // The button counts filled lines: the pot's line is full and the vases' is not, so it
        // shows 1 of 2 and is unmarked.
        Assert.Equal(("<color=red>1</color>/2", false), (Button.CountText, Button.IsMarked));
        Building.OnItemClicked();
        game.Run(0.5);
        Assert.True(game.IsOpen<EventTradingView>());
        Assert.Contains("<color=red>1</color>/2", game.Texts());
        Assert.False(View.IsAllOrderFullFill(Stall, 0));
        game.CloseViews();

        game.Place(Pottery, 2, (2, 0));
        // The same row object carries the new count, so a placed item updates the pop-up's rows in
        // place rather than rebuilding them.
        Assert.Same(popUpRows[0], Building.eventPendingTradPopUp.orders[0]);
        Assert.Equal("<color=green>2</color>/2", popUpRows[0].countText.Text);
        Assert.Equal(("<color=green>2</color>/2", true), (Button.CountText, Button.IsMarked));
        // The trade is complete at once, but the view waits; it is open by the time 2.1 more
        // seconds have run.
        Assert.False(game.IsOpen<EventTradingView>());
        game.Run(2.1);
        Assert.True(game.IsOpen<EventTradingView>());
        Assert.True(View.IsAllOrderFullFill(Stall, 0));
        game.AssertLooksRight("trading-view");

        game.CloseViews();
        // A spare pot changes the board while the trade is already complete, and that does not
        // open the view a second time.
        game.Place(Pottery, 1, (3, 0));
        game.Run(2.5);
        Assert.False(game.IsOpen<EventTradingView>());
    }

    [Fact]
    public void The_exchange_button_holds_input_off_until_the_building_has_paid_and_remembers_that_it_was_used()
    {
        game.Place(Pottery, 2, [(0, 0), (1, 0)]);
        game.Place(Pottery, 1, (2, 0));
        game.Run(2.5);
        Assert.True(game.IsOpen<EventTradingView>());
        Assert.False(EventTradingView.IsExchangePopUpTutorialComplete);

        View.OnExchangeButtonClick();
        Assert.True(EventTradingView.IsExchangePopUpTutorialComplete);
        // At 1.2 seconds the exchange is still under way, so both input switches are checked as
        // held; by 4.2 seconds both are released and the index has gone from 1 to 2.
        game.Run(1.2);
        Assert.False(UiEvents.Enabled);
        Assert.True(GameplayUIManager.StopUIInteraction);

        game.Run(3);
        Assert.True(UiEvents.Enabled);
        Assert.False(GameplayUIManager.StopUIInteraction);
        Assert.Equal(2, Building.currentOderIndex);
        Assert.Equal(0, game.CountItems(Pottery, 2));
    }

    [Fact]
    public void An_asked_for_item_wears_the_badge_only_on_usable_ground()
    {
        // Three cases: a vase the trade asks for but in fog, a level 4 piece it does not ask for,
        // and a vase on open ground. The expected array lists them as shown, fogged, other.
        var fogged = game.Place(Pottery, 2, Misty);
        game.SetFog(Misty, 2);
        var other = game.Place(Pottery, 4, (1, 0));
        var shown = game.Place(Pottery, 2, (0, 0));

        Assert.Equal([true, false, false], new[] { shown, fogged, other }.Select(HasBadge));

        // The cell is cleared before its healing is announced, so the badge appears on an item
        // that has not moved. 700 is the area's id in TradeIsle's map.
        game.SetFog(Misty, 0);
        AreaManager.Instance.OnCellHeal(700, game.CellAt(Misty).CellId);
        Assert.True(HasBadge(fogged));
    }

    /// <summary>
    /// A badge child that exists but is inactive counts as no badge.
    /// </summary>
    private static bool HasBadge(BaseItem item) =>
        item.Object.Children.Any(child => child.Name == "icons/trade" && child.IsActiveSelf);
}
