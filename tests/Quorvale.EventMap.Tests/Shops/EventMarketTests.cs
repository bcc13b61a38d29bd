/*
 * Tests the event's market: which slots it offers, what a purchase costs and gives, and how stock
 * is limited and restored. Each test starts ShopIsle with one market manager and one market view
 * built from the same settings, and with 100 coins. Slots are either bought through the open view
 * or called directly. What was bought goes to the reward bubbles, and the stock to the event's
 * record, which is checked across a relaunch.
 */
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventMarketTests : IDisposable
{
    private const int Pottery = ItemIDConstant.MapTree;
    private const int Stone = ItemIDConstant.Crystal;

    /// <summary>
    /// Slot 0 costs 5 coins and may be bought three times. Slot 1 picks from a list and costs 7,
    /// and slot 2 sets no price. The last two have the default limit of one.
    /// </summary>
    private static readonly MarketSettings Settings = new()
    {
        marketTabData = new()
        {
            marketItemSlotData =
            {
                [MarketTabType.Eventitem] =
                [
                    Slot(0, new MarketFixItemSelectConfig { itemId = ItemIDConstant.Coin, levels = [1], purchaseCoinAmount = 5 }, limit: 3),
                    Slot(1, new MarketRandomItemSelectConfig { itemId = [Pottery], levels = [0], purchaseCoinAmount = 7 }),
                    Slot(2, new MarketFixItemSelectConfig { itemId = Stone, levels = [0] }),
                ],
            },
        },
    };

    private readonly ShopIsle isle = new()
    {
        Managers = () => [Make(new ActiveEventMarketManager(Settings))],
        Views = () => [ActiveEventMarketView.Create(Settings)],
    };

    private readonly GameDriver game;

    public EventMarketTests()
    {
        game = isle.Start();
        DataManager.Coin.SetValue(100);
    }

    private static MarketView View => GameplayUIManager.Instance.GetView<MarketView>();

    /// <summary>
    /// Read anew at each access, so a test sees the current slots after the market is set up again
    /// or the game relaunched.
    /// </summary>
    private static IReadOnlyList<BaseMarketSlotView> Slots => View.SlotsOf(MarketTabType.Eventitem);

    private static IReadOnlyList<EventRewardBubble> Bubbles => ActiveEventRewardBubbleHelper.Instance.Bubbles;

    public void Dispose()
    {
        game.Dispose();
        isle.Dispose();
    }

    [Fact]
    public void A_slot_waits_for_the_events_book_unless_it_is_fixed()
    {
        // The random slot is left out while its item is not in the book, which moves Stone up to
        // index 1. Once Pottery is discovered, Stone stands at index 2.
        Assert.Equal([ItemIDConstant.Coin, Stone], Slots.Select(slot => slot.itemId));

        ActiveEventDiscoveryManager.Instance.AddToDiscovery(Pottery, 0);
        View.InitMarketView();

        Assert.Equal([ItemIDConstant.Coin, Pottery, Stone], Slots.Select(slot => slot.itemId));
    }

    [Fact]
    public void Purchases_of_a_visit_gather_in_one_event_bubble_shown_when_the_market_closes_and_a_visit_without_any_shows_none()
    {
        // A visit without purchases comes first, while there is no earlier bubble that could hide
        // a wrongly made one.
        View.Show((int)MarketTabType.Eventitem);
        game.Run(1);
        game.Click("Close");
        game.Run(1);
        Assert.Empty(Bubbles);

        View.Show((int)MarketTabType.Eventitem);
        game.Run(1);
        game.AssertLooksRight("event-market");
        game.Click(Slots[0].BuyButton);
        game.Click(Slots[0].BuyButton);
        // Index 1 is Stone here, because Pottery has not been discovered.
        game.Click(Slots[1].BuyButton);
        // A bubble may already exist during the visit, but it must stay inactive until the market
        // closes.
        Assert.DoesNotContain(Bubbles, bubble => bubble.Object.IsActiveSelf);

        game.Click("Close");
        game.Run(1);

        var bubble = Assert.Single(Bubbles);
        Assert.True(bubble.Object.IsActiveSelf);
        Assert.Equal([ItemIDConstant.Coin, ItemIDConstant.Coin, Stone], bubble.PendingRewards.Select(reward => reward.itemID));
        // Two coin items at 5 each take 100 down to 90, and Stone takes nothing.
        Assert.Equal(90, DataManager.Coin.Value);
        Assert.Single(ActiveEventDataManager.Instance.GetAllBubbleData());
        // One analytics event for each of the three purchases, although they share a bubble.
        Assert.Equal(3, game.NamedEvents().Count(text => text.StartsWith("ActiveEvent_MarketData", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_slot_sells_out_at_its_limit_and_its_stock_returns_with_the_reset_kept_in_the_events_record()
    {
        for (var bought = 0; bought < 3; bought++)
        {
            // Checked before the purchases at counts 0, 1 and 2, so the slot may not sell out
            // early.
            Assert.False(Slots[0].IsSoldOut);
            Slots[0].OnBuyButtonClick();
        }

        Assert.True(Slots[0].IsSoldOut);
        // The sold-out state must come back from the save, not from the slot objects of the old
        // scene.
        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);
        Assert.True(Slots[0].IsSoldOut);

        game.Skip(TimeSpan.FromHours(6));
        game.Run(2);
        Assert.False(Slots[0].IsSoldOut);
        // The key is spelled this way in the saved record, so the text must match it letter for
        // letter.
        Assert.Contains("sloatSaveData", ActiveEventDataManager.Instance.GetMarketData(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_slot_without_a_description_of_its_own_names_its_item_as_the_events()
    {
        Slots[1].OnInfoButtonClick();
        game.Run(1);

        Assert.True(game.Shows(" item for this event !"));
    }

    private static MarketItemSlotConfig Slot(int id, MarketBaseItemSelectConfig choice, int limit = 1) =>
        new() { id = id, marketBaseItemSelectConfig = choice, limit = limit };
}
