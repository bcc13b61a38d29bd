/*
 * Plays visits to the market in a driven game and checks its purchases, restocking clock, slot
 * rules and layout. Most tests first replace the Ingredients shelf through Stock, then click
 * through the window or call a slot directly, and finally read balances, remaining time or the
 * reward bubble. Purchases gather inside the window and reach the scene's RewardBubble only when
 * the visit ends, by closing or by a relaunch. The tests share no game: the fixture starts one for
 * each.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Shop;

public sealed class MarketTests : IDisposable
{
    private const int Grain = 51;
    private const int Topiary = 71;
    private const int Fountain = 72;

    /// <summary>
    /// The length of a full restocking period, against which the tests measure
    /// marketResetReaminTime.
    /// </summary>
    private static readonly TimeSpan Period = TimeSpan.FromHours(6);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each InlineData row also
    /// gets its own game at level 4, and Dispose ends it.
    /// </summary>
    private readonly GameDriver game =
        GameDriver.Start(Saves.AtLevel(4), new DriverOptions { RemoteConfig = """{ "Feature": { "IAPOfferEnable": false } }""" });

    private static MarketManager Market => MarketManager.Instance;

    /// <summary>
    /// Asked for anew at each read, so that FreeChest and FirstSlot, which go through it, still
    /// reach the current window after a relaunch.
    /// </summary>
    private MarketView View => game.View<MarketView>();

    private BaseMarketSlotView FreeChest => View.GetSlotFreeChestSlot()!;

    private BaseMarketSlotView FirstSlot => View.SlotsOf(MarketTabType.Ingredients)[0];

    /// <summary>
    /// Matches a label whose whole text is "!" and which is running, so a badge that is present but
    /// switched off does not count.
    /// </summary>
    private bool HasBadge => View.Object.GetInChildren<Label>().Any(label => label is { Text: "!", IsRunning: true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_visit_ends_in_one_bubble_and_its_purchases_count_after_a_restart()
    {
        // Stock sells in twos, so one purchase of each slot should bring two grains and two
        // topiaries.
        Stock(Selling(Grain, coins: 40), Selling(Topiary, gems: 9));
        var (coins, gems) = (DataManager.Coin.Value, DataManager.Gems.Value);
        game.Click("Market");
        game.Click(FirstSlot.BuyButton);
        // The topiary costs gems and asks for confirmation, hence the later click on Buy; the
        // grain, paid in coins, was bought by its first click.
        game.Click(View.SlotsOf(MarketTabType.Ingredients)[1].BuyButton);
        game.AssertLooksRight("market-confirm");
        game.Click("Buy");
        // The badge stands for the free chest still waiting on the Special tab: it shows here and
        // must be gone after Claim.
        Assert.True(HasBadge);
        AssertBubbleKeepsOffTheFrame();
        game.Click("Special");
        // Gives the shelf time to scroll to the chest before Claim is clicked.
        game.Run(1.1);
        game.AssertLooksRight("market-special");
        game.Click("Claim");
        game.Run(1.3);
        game.AssertLooksRight("market-sold-out");
        // While the market is open the purchases stay in its own bubble, so the scene must not
        // hold a RewardBubble yet.
        Assert.Empty(SceneLoader.FindAll<RewardBubble>());
        Assert.False(HasBadge);

        game.Click("Close");
        // The price is for the pair, not for each item: two grains arrive for 40 coins in all.
        Assert.Equal((coins - 40, gems - 9), (DataManager.Coin.Value, DataManager.Gems.Value));
        Assert.Equal([Grain, Grain, Topiary, Topiary, ItemIDConstant.FreeChest], BubbleContents());

        game.Relaunch();
        game.Click("Market");
        // Calls the handler directly, past any state of the button. The chest must stay sold out
        // and the bubble keep its 2 + 2 + 1 = 5 entries, which shows that both were saved.
        FreeChest.OnBuyButtonClick();
        Assert.Equal((true, 5), (FreeChest.IsSoldOut, BubbleContents().Count));
    }

    /// <summary>
    /// In the smallest window the bubble of the visit's purchases shows what was bought large enough to read: one picture alone
    /// is drawn at least half as large as the shelf draws the item, where the bubble's corner had made it a quarter; and the
    /// larger bubble still keeps off the frame.
    /// </summary>
    [Fact]
    public void In_the_smallest_window_the_visit_s_bubble_draws_a_purchase_at_least_half_as_large_as_the_shelf()
    {
        Stock(Selling(Grain, coins: 40));
        Screen.Size = new Vector2(960, 720);
        game.Click("Market");
        game.Click(FirstSlot.BuyButton);
        game.Run(1.5);

        var shown = Assert.Single(View.RewardBubbleObject.Object.GetInChildren<UIRewardBubble>().Single().Shown);
        // The slot may draw other pictures too, so the one with the bubble's sprite is picked to
        // compare the same item in both places.
        var shelf = FirstSlot.Object.GetInChildren<Image>().First(image => image.Sprite == shown.Sprite);
        var (inBubble, onShelf) = (GameDriver.BoxOf(shown.Object).Height, GameDriver.BoxOf(shelf.Object).Height);
        Assert.True(inBubble >= onShelf / 2, $"the bubble draws the grain {inBubble:0} px tall, the shelf {onShelf:0} px: {game.Screenshot("market-bubble-small-window")}");
        AssertBubbleKeepsOffTheFrame();
    }

    /// <summary>
    /// The market's title stands below the HUD's counters, as other panels' titles do, so that the coins that a purchase
    /// spends or a pack brings count in sight. A window as wide as 16:9 or wider shows the least height for the panel.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(960, 540)]
    [InlineData(960, 720)]
    public void The_title_leaves_the_counters_in_sight(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        game.Click("Market");
        game.Run(1);

        // The first StepsBackWhenCovered part in the view stands for the title.
        var title = GameDriver.BoxOf(View.Object.GetInChildren<StepsBackWhenCovered>().First().Object);
        var counters = game.View<TopbarView>().Object.SelfAndDescendants().Where(part => part.Name is "Coins" or "Gems" or "Energy")
            .Select(counter => (counter.Name, Box: GameDriver.BoxOf(counter))).ToList();
        // Guards the overlap check: if a counter were renamed it would drop out of the list, and
        // the check would pass without having looked at it.
        Assert.Equal(3, counters.Count);
        var covered = counters.Where(counter => counter.Box.Overlaps(title)).Select(counter => $"{counter.Name} {counter.Box}").ToList();
        Assert.True(covered.Count == 0, $"the title {title} covers {string.Join(", ", covered)}: {game.Screenshot($"market-title-{width}x{height}")}");
        AssertBubbleKeepsOffTheFrame();
    }

    [Fact]
    public void Slots_wait_for_their_discovery_and_level_and_keep_their_pick_until_the_reset()
    {
        var random = new MarketRandomItemSelectConfig { itemId = [Topiary, Fountain], levels = [0, 1, 2], purchaseCoinAmount = 1 };
        // Five slots with ids 0 to 4. The first two wait for discoveries, the third names no
        // items, the fourth names no levels, and the last is held back by its unlock level below.
        Stock(
            random,
            new MarketDiscoveredItemSelectConfig { itemId = Topiary, levels = [5], purchaseCoinAmount = 1 },
            new MarketRandomItemSelectConfig { levels = [0] },
            new MarketFixItemSelectConfig { itemId = Grain },
            Selling(Grain, coins: 1));
        // One level above the player's own, so this slot stays shut though its grain could
        // otherwise be sold.
        Market.GetSlotConfig(MarketTabType.Ingredients, 4)!.unlockLevel = DataManager.Level.Value + 1;
        Assert.Empty(Picks(View.InitMarketView));

        // Discovers 2 items at 3 levels each. Level 5 of the topiary is left out, so the second
        // slot still has nothing to offer.
        random.itemId.ForEach(id => random.levels.ForEach(level => DiscoveryManager.Instance.AddToDiscovery(id, level)));
        // Rebuilding the view 40 times must show one and the same pick, because only a reset may
        // draw again.
        Assert.Single(Picks(View.InitMarketView));
        // Resets do draw again, and together they show the 2 x 3 = 6 discovered pairs. A seventh
        // would mean that another slot had opened.
        Assert.Equal(6, Picks(() => Market.ResetMarket(isSetEndTime: true)).Count);
    }

    /// <summary>
    /// Minutes past the first missed end, and minutes then left. At 7 h 30 past it, one more period
    /// of 6 h has gone by and 1 h 30 of the next, which leaves 4 h 30. Exactly 6 h past it begins a
    /// full period, and one minute short of 12 h leaves one minute.
    /// </summary>
    [Theory]
    [InlineData(6 * 60, 6 * 60)]
    [InlineData((7 * 60) + 30, (4 * 60) + 30)]
    [InlineData((12 * 60) - 1, 1)]
    public void Missed_resets_restock_and_keep_their_rhythm(int minutesPastTheEnd, int minutesLeft)
    {
        // Taking the chest first makes the restock visible, since only a restock can make it wait
        // again.
        FreeChest.OnBuyButtonClick();

        game.Relaunch(closedFor: Period + TimeSpan.FromMinutes(minutesPastTheEnd));

        // The tolerance of 0.2 minutes, 12 seconds, leaves room for the time that the launch
        // itself takes.
        Assert.Equal(minutesLeft, Market.marketResetReaminTime.TotalMinutes, tolerance: 0.2);
        Assert.True(FreeChest.HasFreeChestWaiting);
    }

    [Fact]
    public void A_clock_set_back_keeps_the_stock_and_restocks_after_one_period_at_most()
    {
        FreeChest.OnBuyButtonClick();

        // A negative span starts the game 1255 days earlier than it was closed. The stored end
        // then lies years ahead, and the time left must be cut to one period.
        game.Relaunch(closedFor: TimeSpan.FromDays(-1255));

        Assert.Equal(Period.TotalMinutes, Market.marketResetReaminTime.TotalMinutes, tolerance: 0.2);
        Assert.False(FreeChest.HasFreeChestWaiting);
    }

    [Fact]
    public void A_purchase_confirmed_after_the_period_ended_is_given_and_leaves_the_new_stock_whole()
    {
        Stock(Selling(Topiary, gems: 9));
        game.Click("Market");
        game.Click(FirstSlot.BuyButton);
        // The period ends while the confirmation is open, so the stock changes beneath a purchase
        // already chosen.
        game.Skip(Period);

        game.Click("Buy");
        game.Click("Close");

        Assert.Equal([Topiary, Topiary], BubbleContents());
        // This counts purchases made, whatever its name suggests: 0 against a limit of 2 means
        // that the new stock has not been charged for the old purchase.
        Assert.Equal(0, Market.GetSlotBuyRemainCount(MarketTabType.Ingredients, 0));
    }

    [Fact]
    public void A_paid_reset_restocks_and_starts_a_full_period()
    {
        DataManager.Gems.SetValue(100);
        FreeChest.OnBuyButtonClick();
        // Half the period is spent first, so that a full one at the end can only come from the
        // paid reset.
        game.Skip(Period / 2);
        game.Click("Market");
        game.AssertLooksRight("market");

        game.Click("Reset");
        game.AssertLooksRight("market-reset");
        game.Click("OK");

        // 100 gems less a reset price of 99 leaves 1.
        Assert.Equal((1, true), (DataManager.Gems.Value, FreeChest.HasFreeChestWaiting));
        Assert.Equal(Period.TotalMinutes, Market.marketResetReaminTime.TotalMinutes, tolerance: 0.2);
    }

    [Fact]
    public void A_coin_shortfall_turns_to_the_packs_which_need_enough_gems()
    {
        Stock(Selling(Grain, coins: 40));
        var pack = Market.GetCoinTabData()[0];
        // One coin short of the price of 40, with gems for exactly one pack.
        DataManager.Coin.SetValue(39);
        DataManager.Gems.SetValue(pack.gemsForBuyPack);
        game.Click("Market");
        game.Click(FirstSlot.BuyButton);
        game.AssertLooksRight("market-coins");

        // The first round spends the gems on the pack. The second meets a balance of 0 and must
        // change nothing, leaving the confirmation open.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Click("Price");
            game.Click("Buy");
        }

        // The grain itself is never bought here: its purchase count is still 0 and the 39 coins
        // remain beneath the pack's.
        Assert.Equal((39 + pack.coinCount, 0, 0), (DataManager.Coin.Value, DataManager.Gems.Value, FirstSlot.remainBuyCount));
        Assert.True(game.IsOpen<ItemBuyConformationView>());
    }

    [Fact]
    public void A_long_shelf_scrolls_to_the_waiting_free_chest()
    {
        // The cast gives the market's own list, so the six slots inserted at its head, ids 100 to
        // 105, push the free chest out of sight.
        var slots = (List<MarketItemSlotConfig>)Market.GetItemTabData(MarketTabType.Special);
        slots.InsertRange(0, Enumerable.Range(100, 6).Select(id =>
            new MarketItemSlotConfig { id = id, marketBaseItemSelectConfig = Selling(Grain, coins: 1) }));
        game.Click("Market");
        game.Click("Special");
        // The chest must start out of reach, or the check after the scroll would prove nothing.
        Assert.False(game.CanClick("Claim"));

        game.Run(1.1);

        game.AssertLooksRight("market-long-shelf");
        Assert.True(game.CanClick("Claim"));
    }

    [Fact]
    public void Quitting_with_the_market_open_loses_no_purchase()
    {
        Stock(Selling(Grain, coins: 1));
        game.Click("Market");
        game.Click(FirstSlot.BuyButton);

        // The market is not closed first. The relaunch alone must carry the pair of grains from
        // the window's bubble to the scene's.
        game.Relaunch();

        Assert.Equal([Grain, Grain], BubbleContents());
    }

    [Fact]
    public void An_info_button_describes_goods_and_gives_the_odds_of_a_chest()
    {
        game.Click("Market");
        game.Click("Info");
        Assert.True(game.Shows(MergeLocalization.GetTranslate(FirstSlot.marketItemSlotConfig.infoText)!));
        game.AssertLooksRight("market-info");
        game.Click("Close");
        game.Click("Houses");
        game.AssertLooksRight("market-houses");

        game.Click("Special");
        game.Run(1.1);
        // Looks for Info inside the chest's own slot, since that button name is used by other
        // slots too.
        game.Click(FreeChest.Object.GetInChildren<Button>().Single(button => button.Object.Name == "Info"));

        Assert.True(game.IsOpen<ChestRewardInfoPopup>());
    }

    [Fact]
    public void Slots_follow_the_castles_and_the_next_hero()
    {
        // With castle 0 built, castle 1 becomes the current one, and the slots below must tell the
        // two apart.
        game.RelaunchWithBuiltCastle(id: 0);
        var (built, current) = (game.Castle(0).PutItemID, game.Castle(1).PutItemID);
        var (chest, belonging) = (LandmarkSettings.Read().castleChestMapping[current], CharacterManager.Instance.GetCharacterItemID(0));
        // Level 1 of each chain is discovered before Stock rebuilds the shelf, so that discovery
        // cannot hold a slot back.
        Array.ForEach([built, current, chest, belonging], chain => DiscoveryManager.Instance.AddToDiscovery(chain, 1));

        // The two castle slots carry no price of their own. The last check expects the first to
        // take its coin price from MarketHousesCoinPurchaseValues, looked up by item and level.
        Stock(
            new MarketBuiledCastleItemSelectConfig { levels = [1] },
            new MarketCurrentCastleItemSelectConfig { levels = [1] },
            new MarketCurrentCastleChestItemSelectConfig { levels = [1], purchaseGemsAmount = 5 },
            new MarketOnGoingCharacterItemSelectConfig { levels = [1], purchaseGemsAmount = 5 });

        Assert.Equal([built, current, chest, belonging], View.SlotsOf(MarketTabType.Ingredients).Select(slot => slot.itemId));
        Assert.Equal(Market.MarketHousesCoinPurchaseValues.GetPurchaseAmount(built, 1), FirstSlot.marketItemSlotConfig.GetCoinAmount());
    }

    /// <summary>
    /// The bubble of the visit's purchases stands on the dialog's cream page as far within its edge as the shelf keeps from
    /// the page's sides: nothing of it meets the frame.
    /// </summary>
    private void AssertBubbleKeepsOffTheFrame()
    {
        // Lets the bubble come to rest before it is measured. Callers must have the market open.
        game.Run(1);
        var page = GameDriver.BoxOf(View.Object.GetInChildren<Plate>().First(plate => plate.Style == Theme.Page).Object);
        // The shelf's left margin within the page. With the page at x 100 and the shelf at 120 the
        // room is 20, and the bubble must lie inside the page shrunk by 19, one pixel being left
        // for rounding.
        var room = GameDriver.BoxOf(View.Object.GetInChildren<ScrollView>().Single().Object).X - page.X;
        var bubble = GameDriver.BoxOf(View.RewardBubbleObject.Object.GetInChildren<UIRewardBubble>().Single().Object);
        Assert.True(page.Inset(room - 1).Contains(bubble), $"the bubble {bubble} keeps less than {room:0} px within the page {page}");
    }

    /// <summary>
    /// Offers one fixed item at level 0. Callers name only the currency they want, and the other
    /// price stays 0.
    /// </summary>
    private static MarketFixItemSelectConfig Selling(int itemId, int coins = 0, int gems = 0) =>
        new() { itemId = itemId, levels = [0], purchaseCoinAmount = coins, purchaseGemsAmount = gems };

    /// <summary>Replaces the slots of the tab that the market opens on. Each sells two at a time, twice in a period.</summary>
    private static void Stock(params IEnumerable<MarketBaseItemSelectConfig> choices)
    {
        // The cast gives the market's own list, which is edited in place. Each id is the position
        // of its choice, so tests can address slots by index.
        var slots = (List<MarketItemSlotConfig>)Market.GetItemTabData(MarketTabType.Ingredients);
        slots.Clear();
        slots.AddRange(choices.Select((choice, id) =>
            new MarketItemSlotConfig { id = id, marketBaseItemSelectConfig = choice, numOfQuantity = 2, limit = 2 }));
        // Each new slot is bound to the market and tab before the reset below picks its goods.
        slots.ForEach(slot => slot.Init(Market, MarketTabType.Ingredients));
        Market.ResetMarket(isSetEndTime: false);
    }

    /// <summary>
    /// Also asserts that the scene holds exactly one bubble, so it fails before a visit has ended.
    /// Items are listed one by one: a pair of grains gives Grain twice.
    /// </summary>
    private static List<int> BubbleContents() =>
        [.. Assert.Single(SceneLoader.FindAll<RewardBubble>()).PendingRewards.Select(entry => entry.itemID)];

    /// <summary>Everything that the tab offers over many rebuilds.</summary>
    private HashSet<(int, int)> Picks(Action rebuild)
    {
        // A set of item and level pairs, so a pick that repeats over the 40 rounds counts once.
        // The caller chooses what a round is, a redrawn view or a full reset.
        HashSet<(int, int)> picks = [];
        for (var i = 0; i < 40; i++)
        {
            rebuild();
            picks.UnionWith(View.SlotsOf(MarketTabType.Ingredients).Select(slot => (slot.itemId, slot.level)));
        }

        return picks;
    }
}
