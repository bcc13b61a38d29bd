/*
 * Checks the valley's tab of the market: when a slot appears, what a purchase takes and gives, and
 * how the valley's tutorial changes what is offered. Tests that need known goods call Stock, which
 * swaps the tab's slots for their own and resets the market. After a change in discoveries, level
 * or tutorial state they call InitMarketView so that the slot views follow, and then look at
 * Slots. Purchases made through the view end up in a reward bubble on the map once the market is
 * closed.
 */
using System.Numerics;
using Quorvale.Engine.Input;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Meta;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Meta;

public sealed class MetaMarketTests : IDisposable
{
    private const int Hedgehog = 203;
    private const int Mouse = 204;
    private const int Otter = 205;

    private readonly GameDriver game = Valley.Start();

    private static MetaMarketManager Market => MetaMarketManager.Instance;

    private static MarketView View => GameplayUIManager.Instance.GetView<MarketView>();

    /// <summary>
    /// Asks the view again at each use, so a test reads the slots as they stand after the latest
    /// rebuild.
    /// </summary>
    private static IReadOnlyList<BaseMarketSlotView> Slots => View.SlotsOf(MarketTabType.MetaItem);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_random_slot_waits_for_a_chain_that_the_book_knows_and_keeps_its_pick_until_the_reset()
    {
        // Neither chain has been found yet, so the slot has nothing to pick from and gets no view.
        Stock(new MetaMarketRandomItemSelectConfig { itemId = [Hedgehog, Mouse], levels = [0], purchaseCoinAmount = 5 });
        Assert.Empty(Slots);

        // Finding level 2 is enough for the slot to offer level 0: what counts is that the chain
        // is known, while the level on sale comes from the slot's own levels.
        MetaDiscoveryManager.Instance.AddToDiscovery(Hedgehog, 2);
        View.InitMarketView();
        Assert.Equal((Hedgehog, 0), (Slots[0].itemId, Slots[0].level));

        MetaDiscoveryManager.Instance.AddToDiscovery(Mouse, 0);
        // Two chains can now be picked. If each rebuild drew anew with even odds, Hedgehog would
        // come up twenty times running only about once in a million, so this shows that the pick
        // is kept.
        Assert.All(Enumerable.Range(0, 20), _ =>
        {
            View.InitMarketView();
            Assert.Equal(Hedgehog, Slots[0].itemId);
        });

        // Each reset draws again, so both chains should turn up over forty resets; with even odds,
        // missing one of them is next to impossible.
        HashSet<int> picks = [];
        for (var i = 0; i < 40; i++)
        {
            Market.ResetMarket(isSetEndTime: true);
            picks.Add(Slots[0].itemId);
        }

        Assert.Equal([Hedgehog, Mouse], picks.Order());
    }

    [Fact]
    public void A_fixed_slot_sells_an_unknown_animal_from_its_valley_level()
    {
        Stock(new MarketFixItemSelectConfig { itemId = Otter, levels = [0], purchaseGemsAmount = 9 });
        // The slot opens one level above the present one, so it is hidden now and appears when the
        // level is raised by exactly one: the bound includes the unlock level itself. Otter is not
        // added to the book here, so a fixed slot does not wait for a discovery as a random one
        // does.
        Market.GetSlotConfig(MarketTabType.MetaItem, 0)!.unlockLevel = MetaDataManager.MetaPlayerLevel.Value + 1;
        View.InitMarketView();
        Assert.Empty(Slots);

        MetaDataManager.MetaPlayerLevel.SetValue(MetaDataManager.MetaPlayerLevel.Value + 1);
        View.InitMarketView();
        Assert.Equal(Otter, Slots[0].itemId);
    }

    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(5, 1, true)]
    public void The_free_chest_stays_out_of_sight_until_its_lesson_has_begun(int tutorialId, int step, bool isShown)
    {
        Stock(new MarketFixItemSelectConfig { itemId = ItemIDConstant.MetaFreeChest, levels = [0] });
        // The saved step decides only while the tutorial counts as unplayed; once it is played the
        // chest shows even at step 0, as the end of the test checks.
        MetaTutorialManager.Instance.isTutorialPlayed = false;
        MetaTutorialManager.Instance.SaveTutorialStep(tutorialId, step);
        View.InitMarketView();
        // The slot has a view in both cases and only its object is switched off, so the check is
        // on the object and not on the number of slots.
        Assert.Equal(isShown, Slots[0].Object.IsActiveSelf);

        MetaTutorialManager.Instance.MakeTutorialPlayed();
        View.InitMarketView();
        Assert.True(Slots[0].Object.IsActiveSelf);
    }

    [Fact]
    public void Too_few_coins_keep_the_valleys_own_tab_in_view_as_it_sells_no_coins()
    {
        Stock(new MarketFixItemSelectConfig { itemId = Hedgehog, levels = [0], purchaseCoinAmount = 50 });
        DataManager.Coin.SetValue(10);
        View.Show((int)MarketTabType.MetaItem);
        game.Step();

        // The price is 50 and the player has 10, so nothing may be paid. The slot would no longer
        // be active in the hierarchy if the market had turned to another tab.
        Slots[0].OnBuyButtonClick();
        game.Step();

        Assert.Equal(10, DataManager.Coin.Value);
        Assert.True(Slots[0].Object.IsActiveInHierarchy);
    }

    [Fact]
    public void Purchases_of_a_visit_gather_in_one_valley_bubble_that_shows_when_the_market_closes()
    {
        Stock(
            new MarketFixItemSelectConfig { itemId = Hedgehog, levels = [0], purchaseCoinAmount = 5 },
            new MarketFixItemSelectConfig { itemId = Otter, levels = [0], purchaseCoinAmount = 7 });
        DataManager.Coin.SetValue(100);
        View.Show((int)MarketTabType.MetaItem);
        game.Run(1);
        game.AssertLooksRight("valley-market");
        game.Click(Slots[0].BuyButton);
        game.Click(Slots[1].BuyButton);
        // While the market is open, the goods are held by the view and no bubble on the map is
        // active yet.
        Assert.DoesNotContain(MetaRewardBubbleHelper.Instance.Bubbles, bubble => bubble.Object.IsActiveSelf);

        // The view's own bubble of what it gathers shows inside the dialog's frame, not over its edge.
        game.Run(1);
        var panel = GameDriver.BoxOf(View.Object.GetInChildren<PopUpAlphaAnimation>().Single().ViewObject!);
        Assert.True(panel.Contains(GameDriver.BoxOf(View.RewardBubbleObject.Object.GetInChildren<UIRewardBubble>().Single().Object)));

        game.Click("Close");
        game.Run(1);

        var bubble = Assert.Single(MetaRewardBubbleHelper.Instance.Bubbles);
        Assert.True(bubble.Object.IsActiveSelf);
        // One bubble holds both purchases in the order in which they were bought.
        Assert.Equal([Hedgehog, Otter], bubble.PendingRewards.Select(reward => reward.itemID));
        // The player began with 100 coins and paid 5 and 7, which leaves 88.
        Assert.Equal(88, DataManager.Coin.Value);
        Assert.Contains(game.NamedEvents(), text => text.StartsWith("AnimalKingdom_MarketPurchase", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_click_beside_the_market_closes_it_only_once_the_valleys_lessons_are_played(bool isPlayed, bool staysOpen)
    {
        MetaTutorialManager.Instance.isTutorialPlayed = isPlayed;
        View.Show((int)MarketTabType.MetaItem);
        game.Run(1);

        // The point lies 8 from the left edge at half the window's height, beside the dialog.
        game.ClickAt(new Vector2(8, Screen.Size.Y / 2));
        game.Run(1);

        Assert.Equal(staysOpen, game.IsOpen<MarketView>());
    }

    [Fact]
    public void The_tutorials_rare_chest_button_offers_the_chest_free_gives_it_without_payment_and_then_prices_it_again()
    {
        var gems = DataManager.Gems.Value;
        View.Show((int)MarketTabType.MetaItem);
        game.Step();
        // The same slot view is kept throughout, but its BuyButton changes: an object named Price
        // when the chest is paid for, and another one while it is offered free.
        var chest = View.GetSlotRareChestSlot()!;
        MetaTutorialManager.Instance.SetMarketButtonRareChest();
        game.Step();
        Assert.NotEqual("Price", chest.BuyButton.Object.Name);
        Assert.True(chest.BuyButton.Object.IsActiveInHierarchy);
        // The press goes to the face of the tutorial's own button and not to the slot's button.
        game.Click(game.View<TutorialView>().Object.GetInChildren<TutorialButton>().First().Face);

        // The gems are the same as before the offer, so the chest was given without payment.
        Assert.Equal((1, gems), (chest.remainBuyCount, DataManager.Gems.Value));
        Assert.Equal("Price", chest.BuyButton.Object.Name);
        Assert.True(chest.BuyButton.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void The_valleys_book_and_market_open_from_its_buttons_on_the_valleys_own_tabs()
    {
        game.Click("Book");
        game.Run(1);
        game.AssertLooksRight("valley-book");
        Assert.True(game.IsOpen<DiscoveryView>());
        game.Click("Close");
        game.Run(1);

        game.Click("Market");
        game.Run(1);
        Assert.NotEmpty(Slots);
    }

    /// <summary>Replaces the slots of the valley's tab with one slot for each choice.</summary>
    private static void Stock(params IEnumerable<MarketBaseItemSelectConfig> choices)
    {
        // The cast and the changes in place rely on the market handing out its own list; slots put
        // into a copy would not reach it.
        var slots = (List<MarketItemSlotConfig>)Market.GetItemTabData(MarketTabType.MetaItem);
        slots.Clear();
        // The ids count up from 0 in the order of the choices, so the first choice is slot 0.
        slots.AddRange(choices.Select((choice, id) => new MarketItemSlotConfig { id = id, marketBaseItemSelectConfig = choice, limit = 2 }));
        // The slots are tied to the market and tab before the reset, which makes the random picks
        // and brings the view's slots up to date.
        slots.ForEach(slot => slot.Init(Market, MarketTabType.MetaItem));
        Market.ResetMarket(isSetEndTime: false);
    }
}
