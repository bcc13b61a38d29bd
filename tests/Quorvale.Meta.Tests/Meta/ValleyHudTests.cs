/*
 * Plays the valley through a GameDriver and checks that its HUD keeps step with the managers'
 * data: the level bar, the feed and basket buttons, the book's badge and the views that its
 * buttons open. The tests change the data or click a button, let views and icon flights settle,
 * and then read the HUD. xUnit builds a new instance for each test, so each gets its own game,
 * which Dispose ends. The habitat test starts its game itself, because it must edit the content
 * before the launch.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Meta;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Meta;

public sealed class ValleyHudTests : IDisposable
{
    private readonly GameDriver game = Valley.Start();

    private static XP Experience => MetaDataManager.MetaXP;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_up_pays_its_reward_shows_its_view_and_wraps_the_bar_once_the_view_has_closed()
    {
        // Both balances are read before the experience is added, since the reward is already paid
        // when the view opens, ahead of the click on its collect button.
        var (coins, gems) = (DataManager.Coin.Value, DataManager.Gems.Value);
        var reward = ItemCatalogManager.Instance.GetMetaLevelUpRewards(2)!;
        Experience.Add(Experience.TergetXp);
        game.RunUntil(game.IsOpen<MetaLevelUpView>);

        Assert.Equal((coins + reward.coins, gems + reward.gems), (DataManager.Coin.Value, DataManager.Gems.Value));
        game.AssertLooksRight("valley-level-up");
        // The wrapped bar reads 0/25. It must not show while the view is open, and Escape must
        // leave the view open, so the bar wraps only after the collect click.
        Assert.False(game.Shows("0/25"));
        game.PressKey(Key.Escape);
        game.Run(0.5);
        Assert.True(game.IsOpen<MetaLevelUpView>());

        game.Click("Goal Collect");
        game.RunUntil(() => game.Shows("0/25"));
        game.Run(1);
        Assert.Equal(2, game.View<MetaTopBarView>().ShownLevel);
    }

    [Theory]
    [InlineData("Book")]
    [InlineData("Market")]
    public void The_book_and_the_market_open_from_the_valleys_buttons(string button)
    {
        game.CloseViews();
        game.Click(button);
        // The wait accepts either view, and the next line tells them apart: for "Market" the
        // discovery view must be closed, which leaves the market.
        game.RunUntil(() => game.IsOpen<DiscoveryView>() || game.IsOpen<MarketView>());
        Assert.Equal(button == "Book", game.IsOpen<DiscoveryView>());
    }

    [Fact]
    public void The_gem_counter_opens_the_gem_shop_with_its_packs()
    {
        game.CloseViews();
        game.Click("Gems");
        game.RunUntil(game.IsOpen<GemsShopView>);
        Assert.Equal(ShopManager.Instance.GetShopConfig().Count, SceneLoader.FindAll<GemsShopSlotView>().Count());
    }

    [Fact]
    public void The_feed_and_basket_buttons_move_with_their_icons_and_the_feed_button_hands_out_the_chest_earned()
    {
        var hud = game.View<MetaMainView>();
        game.CloseViews();
        Assert.Equal(("0/6", "Basket", false), (hud.FeedText, hud.BasketText, hud.IsClaimShown));

        MetaIngredientHelper.Instance.AddIngrediant(3);
        Fly(VFXView.Instance.CollectableItemAnimation, 3);
        Assert.Equal("3", hud.BasketText);
        // A feed is worth 2 points, so three fill the meter of 6, which starts again at 0 with a
        // chest to claim. They also use up the three ingredients, so the basket's text goes back
        // from a number to its name.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Assert.True(MetaFeedManager.Instance.FeedItem(MetaFeedItem.FeedPoints));
            Fly(VFXView.Instance.FeedItemAnimation, 1);
            Fly(VFXView.Instance.AnimalPointAnimation, MetaFeedItem.FeedPoints);
        }

        Assert.Equal(($"0/{MetaFeedManager.Instance.MaxPoint}", "Basket", true), (hud.FeedText, hud.BasketText, hud.IsClaimShown));
        game.AssertLooksRight("valley-feed-button");
        game.Click("Feed");
        game.Run(1);
        Assert.False(MetaFeedManager.Instance.IsRewardAvalible());
        Assert.False(hud.IsClaimShown);

        // Plays one flight to its end, because the HUD's texts are checked only after the icons
        // have arrived.
        void Fly(CurrencyAnimation flight, int amount)
        {
            flight.StartAnimation(Vector3.Zero, amount, null, isReverseAnimation: false);
            game.RunUntil(() => !flight.IsAnimationInProgress);
        }
    }

    [Fact]
    public void Feeds_whose_icons_overlap_the_chest_that_the_last_of_them_fills_still_start_the_meter_again()
    {
        var hud = game.View<MetaMainView>();
        game.CloseViews();
        MetaIngredientHelper.Instance.AddIngrediant(3);
        var points = VFXView.Instance.AnimalPointAnimation;
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Assert.True(MetaFeedManager.Instance.FeedItem(MetaFeedItem.FeedPoints));
            points.StartAnimation(Vector3.Zero, MetaFeedItem.FeedPoints);
            // Only 0.2 seconds pass before the next feed, with no wait for the flight to end, so
            // the meter fills while earlier icons may still be on their way.
            game.Run(0.2);
        }

        game.RunUntil(() => !points.IsAnimationInProgress);
        Assert.Equal($"0/{MetaFeedManager.Instance.MaxPoint}", hud.FeedText);
        Assert.True(hud.IsClaimShown);
    }

    [Fact]
    public void The_books_badge_shows_while_a_find_waits_to_be_claimed()
    {
        var hud = game.View<MetaMainView>();
        MetaDiscoveryManager.Instance.UnClaimedItem.Clear();
        // The collection is cleared directly, so the badge is refreshed by hand here. The find
        // added below must light it without such a call.
        hud.SetDiscoveryNotification(0, 0);
        Assert.False(hud.IsBookMarked);

        MetaDiscoveryManager.Instance.AddToDiscovery(201, 3);
        Assert.True(hud.IsBookMarked);
    }

    [Fact]
    public void The_last_level_reads_max_level_with_a_full_bar_whatever_icons_still_arrive()
    {
        MetaDataManager.MetaPlayerLevel.SetValue(Experience.listOfXp.Count - 1);
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        Experience.Add(Experience.TergetXp);
        game.CloseViews();
        game.Run(1);
        // These icons land after the level has settled, so an arrival that rewrote the bar would
        // spoil the text checked below.
        ExperienceCounter.Flight.UIStartAnimation(Vector3.Zero, 5);
        game.RunUntil(() => !ExperienceCounter.Flight.IsAnimationInProgress);

        Assert.Equal(XP.NoTarget, Experience.TergetXp);
        Assert.True(game.Shows(MergeLocalization.GetTranslate("MaxLevel")!));
        Assert.False(game.Shows("-1"));
    }
}

public sealed class ValleyHabitatLevelTests
{
    [Fact]
    public void A_level_that_a_habitat_celebrates_raises_no_view_of_the_bars_own()
    {
        // Level 12, as stored, opens no habitat: only the filter keeps the bar from celebrating it.
        using var content = new ContentCopy();
        content.Edit(MetaProgress.File, progress => progress["filteredLevel"] = new System.Text.Json.Nodes.JsonArray(12));
        // Declared after the content copy, so the game is disposed before the content it runs on.
        // The launch does not wait for the map, hence the wait for the valley on the next line.
        using var game = GameDriver.Start(Valley.At(), content.Options with { WaitsForMap = false });
        game.RunUntil(() => Valley.IsOpen);

        MetaDataManager.MetaPlayerLevel.SetValue(12);
        game.Run(1);
        Assert.False(game.IsOpen<MetaLevelUpView>());

        // Level 13 is not in the filter and must raise the view. Without this, the check above
        // would also pass if setting a level never raised one.
        MetaDataManager.MetaPlayerLevel.SetValue(13);
        game.RunUntil(game.IsOpen<MetaLevelUpView>);
    }
}
