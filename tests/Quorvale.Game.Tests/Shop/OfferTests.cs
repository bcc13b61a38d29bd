/*
 * Checks when offers, bundles, the gem shop and mail open, what they pay or charge, and when they
 * end or return. Each test starts its own game, presses buttons by name and compares balances
 * taken before and after. Time passes through Relaunch with closedFor, which reopens the game that
 * much later, so expiry is tested as a player who was away would meet it.
 */
namespace Quorvale.Game.Tests.Shop;

public sealed class OfferTests
{
    [Fact]
    public void Energy_shortfalls_open_each_offer_once_and_a_short_list_hides_its_spare_slots()
    {
        // Configures a single decoy entry, so one slot view must remain below.
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { RemoteConfig = """{ "DecoyOffer": [{ "energyValue": 7 }] }""" });
        Assert.True(IAPOfferManager.Instance.ShowEnergyOneTimeOffer());
        game.AssertLooksRight("offer");
        game.Click("Close");
        // Closing asks first, and answering "No" must leave the offer open.
        game.Click("No");
        Assert.True(game.IsOpen<IAPOfferView>());
        game.Click("Close");
        game.Click("Cancel");
        game.Run(1);

        Assert.True(IAPOfferManager.Instance.ShowEnergyOneTimeOffer());
        game.AssertLooksRight("energy-offers");

        Assert.Single(SceneLoader.FindAll<EnergyOfferSlotView>());
        // Both offers have now been shown, so a third shortfall finds nothing to open and returns
        // false.
        Assert.False(IAPOfferManager.Instance.ShowEnergyOneTimeOffer());
    }

    [Fact]
    public void The_starter_offer_runs_four_days_pays_once_per_opening_and_makes_way_for_the_permanent_one()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        IAPOfferManager.Instance.StartOffer(IAPOfferManager.StarterOfferId, Time.Now.AddDays(4), canShow: false);
        game.Relaunch(changeSave: Saves.AtLevel(6));
        game.ClosePopUps();
        var gems = DataManager.Gems.Value;
        game.Click("Offer");
        game.Click("Free");
        // The second press must pay nothing: the gems below rise by one gemsAmount, not two.
        game.Click("Free");
        game.Run(1);
        Assert.Equal(gems + ItemCatalogManager.Instance.IAPViewData.iAPOfferViews[0].gemsAmount, DataManager.Gems.Value);
        Assert.False(game.CanClick("Deals"));

        // Five days closed outlast the four that the offer was started with.
        game.Relaunch(closedFor: TimeSpan.FromDays(5));

        Assert.False(game.CanClick("Offer"));
        Assert.True(IAPOfferManager.Instance.ShowGemOneTimeOffer());
        game.AssertLooksRight("permanent-offer");
    }

    [Fact]
    public void The_items_of_an_offer_taken_on_another_map_wait_for_the_main_one()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var offer = ItemCatalogManager.Instance.IAPViewData.iAPOfferViews[0];
        // Replaces the offer's rewards with one crystal, so the item that turns up later can be
        // told for certain.
        offer.rewardData = new() { rewards = [new FixItemReward { reward = [new() { itemID = ItemIDConstant.Crystal }] }] };
        // Sets up a map with no reward bubble helper to receive the items. They have to be kept
        // until the relaunch on the main map, where one bubble must hold that one crystal.
        RewardBubbleHelper.Instance.Object.Destroy();
        SceneManager.CurrentScene = BuildInSceneName.META_GAMEPLAY_SCENE;
        var isTaken = false;

        IAPOfferManager.Instance.ShowIAPOffer(offer.offerId, () => isTaken = true);
        game.Click("Free");
        SceneManager.CurrentScene = BuildInSceneName.GAMEPLAY_SCENE;
        game.Relaunch();

        Assert.True(isTaken);
        Assert.Equal(ItemIDConstant.Crystal, Assert.Single(Assert.Single(RewardBubbleHelper.Instance.Bubbles).PendingRewards).itemID);
    }

    [Fact]
    public void A_bundle_pack_charges_the_price_that_it_shows_after_a_swap()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        const int Price = 987;
        ProgressionBundleIAPManager.Instance.BundleDataDirectory[1][1].costAmount = Price;
        // Exactly the price shown, so a balance of 0 proves that this amount was charged and not
        // another pack's.
        DataManager.Gems.SetValue(Price);
        game.View<ProgressionBundleIAPView>().Show();

        game.Click("Swap");
        game.Click($"{Price}{Constant.GemsIcon}");

        Assert.Equal(0, DataManager.Gems.Value);
    }

    [Fact]
    public void The_weekend_offer_ends_on_monday_and_comes_back()
    {
        var saturday = new DateTime(2030, 6, 8, 10, 0, 0);
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { StartTime = saturday });
        game.AssertLooksRight("weekend-offer");
        // Midnight at the start of Monday: Saturday 8 June plus two days is 10 June, 00:00.
        Assert.Equal(saturday.Date.AddDays(2), IAPOfferManager.Instance.GetEndTime(BaseView.OpenViews.OfType<IAPOfferView>().Single().OfferId));

        // Two days on it is Monday 10:00, ten hours past the end. Six more days lead to Sunday 16
        // June, inside the next weekend.
        game.Relaunch(closedFor: TimeSpan.FromDays(2));
        Assert.False(game.IsOpen<IAPOfferView>());
        game.Relaunch(closedFor: TimeSpan.FromDays(6));
        Assert.True(game.IsOpen<IAPOfferView>());
    }

    [Fact]
    public void Overspending_gems_opens_the_gem_shop_whose_packs_are_free()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var gems = DataManager.Gems.Value;
        // One gem more than the balance, so the purchase must lead to the gem shop; the callback
        // fails the test if the land counts as paid.
        game.View<MapGemsBuyView>().ShowView(gems + 1, () => Assert.Fail("The price was not covered."));
        game.AssertLooksRight("buy-land");
        game.Click("BuyLand");
        game.AssertLooksRight("gem-shop");

        game.Click("Free");

        Assert.Equal(gems + ShopManager.Instance.GetShopConfig()[0].gemValue, DataManager.Gems.Value);
    }

    [Fact]
    public void A_claimed_mail_stays_away_and_a_sold_out_bundle_returns_after_a_midnight_spent_closed()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (coins, mails) = (DataManager.Coin.Value, MailBoxManager.Instance.Mails.Count);
        game.View<MailBoxView>().Show();
        game.AssertLooksRight("mailbox");
        game.Click("Claim");
        game.View<ProgressionBundleIAPView>().Show();
        game.Click("Swap");
        game.Click("Pack0");
        game.Run(1.5);
        game.AssertLooksRight("bundles");
        // One purchase sells the pack out for the day.
        Assert.False(game.CanClick("Pack0"));
        game.Click("Choose");
        game.AssertLooksRight("bundle-choice");

        // A full day closed crosses a midnight whatever the hour of the start, so the pack must be
        // back while the claimed mail stays gone.
        game.Relaunch(closedFor: TimeSpan.FromDays(1));
        game.View<ProgressionBundleIAPView>().Show();
        game.Settle();

        Assert.True(game.CanClick("Pack0"));
        Assert.True(DataManager.Coin.Value > coins);
        Assert.Equal(mails - 1, MailBoxManager.Instance.Mails.Count);
        Assert.Single(RewardBubbleHelper.Instance.Bubbles);
    }
}
