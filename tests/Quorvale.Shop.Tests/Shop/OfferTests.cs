/*
 * Checks the offers, packs and mail that give gems, energy or items, above all that each is given
 * as often as allowed and no more. A test starts its own driven game from a prepared save, takes
 * or declines something, moves time on by running, skipping or relaunching with a closed span, and
 * then compares balances and clickable buttons. Expected amounts are read from the game's
 * configuration, so they follow changes to it. ReachLevelSix and AnimalMapStandIn set up states
 * that a plain save does not give.
 */
using Quorvale.Engine;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Shop;

public sealed class OfferTests
{
    [Fact]
    public void Energy_shortfalls_open_each_offer_once_and_a_short_list_hides_its_spare_slots()
    {
        // The remote list holds a single decoy offer, so the energy list opened at the end must
        // show just one slot.
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { RemoteConfig = """{ "DecoyOffer": [{ "energyValue": 7 }] }""" });
        Assert.True(IAPOfferManager.Instance.ShowEnergyOneTimeOffer());
        game.AssertLooksRight("offer");
        // Declining takes two clicks, Close and then No. That brings up the second offer, which is
        // declined with Close and Cancel.
        game.Click("Close");
        game.Click("No");
        Assert.True(game.IsOpen<IAPOfferView>());
        game.Click("Close");
        game.Click("Cancel");
        game.Run(1);

        // With both single offers used up, the next shortfall opens the list instead, and a
        // further call finds nothing to show.
        Assert.True(IAPOfferManager.Instance.ShowEnergyOneTimeOffer());
        game.AssertLooksRight("energy-offers");

        Assert.Single(SceneLoader.FindAll<EnergyOfferSlotView>());
        Assert.False(IAPOfferManager.Instance.ShowEnergyOneTimeOffer());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_second_energy_offer_is_shown_once_a_run_until_it_is_taken_and_never_after(bool isTaken)
    {
        const int SecondEnergyOffer = 6;
        using var game = GameDriver.Start(store =>
        {
            Saves.AfterTutorial(store);
            // Written to the store before the game starts, so that the first offer counts as dealt
            // with and the call below goes on to offer 6.
            store.SetInt("IsFirstTimeBuyEnergyOffer", 1);
        });
        var gift = ItemCatalogManager.Instance.IAPViewData.iAPOfferViews.Single(offer => offer.offerId == SecondEnergyOffer).energyAmount;
        Assert.True(IAPOfferManager.Instance.ShowEnergyOneTimeOffer());
        game.RunUntil(game.IsOpen<IAPOfferView>);
        var energy = DataManager.Energy.Value;
        game.Click(isTaken ? "Free" : "Close");
        game.Run(1);
        // Taken or closed, the offer has had its one showing in this run.
        Assert.False(IAPOfferManager.Instance.ShowEnergyOneTimeOffer());

        game.Relaunch();
        game.ClosePopUps();

        Assert.Equal(!isTaken, IAPOfferManager.Instance.ShowEnergyOneTimeOffer());
        game.Run(1);
        Assert.Equal(!isTaken, game.IsOpen<IAPOfferView>());
        // Asks for the offer by its id, past the shortfall logic: one that was taken must stay
        // shut even then.
        IAPOfferManager.Instance.ShowIAPOffer(SecondEnergyOffer);
        game.Run(1);
        Assert.Equal(!isTaken, game.IsOpen<IAPOfferView>());
        // Compared after the relaunch, so it also shows that the gift was saved and was paid only
        // once.
        Assert.Equal(energy + (isTaken ? gift : 0), DataManager.Energy.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_starter_offer_is_given_once_or_runs_out_and_makes_way_for_the_permanent_one(bool isTaken)
    {
        using var game = GameDriver.Start(Saves.AtLevel(5));
        DataManager.Level.SetValue(6);
        // Just past the wait of 30 after which the starter offer opens by itself. From the
        // relaunch on, it stands behind the Offer button.
        game.RunByTheClock(31);
        game.Relaunch();
        game.ClosePopUps();
        var gems = DataManager.Gems.Value;
        Assert.False(game.CanClick("Deals"));
        if (isTaken)
        {
            game.Click("Offer");
            game.Click("Free");
            // The second click must pay nothing: the sum below counts the gems once.
            game.Click("Free");
            game.Run(1);
        }
        else
        {
            // The other way to the same end: five days closed let the offer run out, with no gems
            // gained.
            game.Relaunch(closedFor: TimeSpan.FromDays(5));
        }

        // The end of the boat's lesson asks for the offer again.
        IAPOfferManager.Instance.ShowIAPOffer(IAPOfferManager.StarterOfferId);
        game.Run(1);
        Assert.False(game.IsOpen<IAPOfferView>());
        Assert.False(game.CanClick("Offer"));
        Assert.Equal(gems + (isTaken ? ItemCatalogManager.Instance.IAPViewData.iAPOfferViews[0].gemsAmount : 0), DataManager.Gems.Value);
        // Only now, with the starter offer gone, does a gem shortfall lead to the permanent one.
        Assert.True(IAPOfferManager.Instance.ShowGemOneTimeOffer());
        game.AssertLooksRight("permanent-offer");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_starter_offer_opens_at_level_six_unless_the_boat_will_open_it(bool isBoatEnabled)
    {
        using var game = ReachLevelSix(isBoatEnabled);
        game.RunByTheClock(30);

        // With the boat, the offer only waits on the HUD for the end of the boat's lesson.
        Assert.Equal(!isBoatEnabled, game.IsOpen<IAPOfferView>());
        Assert.Equal(isBoatEnabled, game.CanClick("Offer"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_before_the_starter_offer_opens_leaves_it_to_open_at_the_next_start(bool isBoatEnabled)
    {
        using var game = ReachLevelSix(isBoatEnabled);
        // Only 10 of the 30 have passed, so the offer has not opened when the game is quit.
        game.RunByTheClock(10);

        game.Relaunch();
        game.ClosePopUps();
        Assert.False(game.CanClick("Offer"));
        // The wait starts from the beginning in the new run, and until it ends the HUD has no
        // Offer button either.
        game.RunByTheClock(30);
        Assert.Equal(!isBoatEnabled, game.IsOpen<IAPOfferView>());

        game.Relaunch();
        game.ClosePopUps();
        // At this third start the offer has already been brought out once. It must not open by
        // itself again, even past the full wait, and remains only as a button.
        game.RunByTheClock(31);
        Assert.Equal((false, true), (game.IsOpen<IAPOfferView>(), game.CanClick("Offer")));
    }

    [Fact]
    public void An_offer_that_opens_by_itself_waits_for_the_quest_pop_up()
    {
        using var game = GameDriver.Start(Saves.AtLevel(6));
        game.RunUntil(game.IsOpen<NewQuestView>);

        // Asked for while the quest pop-up is open, so the offer has to wait its turn.
        IAPOfferManager.Instance.ShowIAPOffer(IAPOfferManager.StarterOfferId);
        game.Run(1);
        Assert.False(game.IsOpen<IAPOfferView>());

        // The condition is tested over and over as the game runs, so the assertion inside watches
        // the whole way that no two views are open together. The quest is hidden only once input
        // is enabled, as a player would have to wait for it.
        game.RunUntil(() =>
        {
            Assert.True(BaseView.OpenViews.Count <= 1, string.Join(", ", BaseView.OpenViews));
            if (UiEvents.Enabled && BaseView.OpenViews is [NewQuestView quest])
            {
                quest.Hide();
            }

            return game.IsOpen<IAPOfferView>();
        });
    }

    [Fact]
    public void A_permanent_pack_is_sold_out_until_its_countdown_has_run()
    {
        using var game = GameDriver.Start(Saves.AtLevel(6));
        var gems = DataManager.Gems.Value;
        game.View<PermanentOfferView>().ShowSlot(PermanentOfferView.GemSlot);
        game.Click("Free");
        // The second click must give nothing. The total at the end counts two packs, this visit's
        // and the last one's.
        game.Click("Free");
        Assert.False(game.CanClick("Free"));

        game.Relaunch(closedFor: TimeSpan.FromHours(8));
        game.View<PermanentOfferView>().ShowSlot(PermanentOfferView.GemSlot);
        // Lets the view finish opening, so that a missing Free button means sold out and not
        // merely too early.
        game.Settle();
        Assert.False(game.CanClick("Free"));
        // Closed time counts towards the countdown: after 8 hours the pack is still sold out,
        // after 8 + 6 = 14 it is back.
        game.Relaunch(closedFor: TimeSpan.FromHours(6));
        game.View<PermanentOfferView>().ShowSlot(PermanentOfferView.GemSlot);
        game.Click("Free");

        Assert.Equal(gems + (2 * IAPOfferManager.Instance.GetPermanentRemoteConfig()[PermanentOfferView.GemSlot].gemsValue),
            DataManager.Gems.Value);
    }

    [Fact]
    public void The_items_of_an_offer_taken_on_another_map_wait_for_the_main_one()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var offer = ItemCatalogManager.Instance.IAPViewData.iAPOfferViews[0];
        // Replaces the offer's rewards with a single crystal, so the one item found at the end can
        // only come from it.
        offer.rewardData = new() { rewards = [new FixItemReward { reward = [new() { itemID = ItemIDConstant.Crystal }] }] };
        RewardBubbleHelper.Instance.Object.Destroy();
        var island = MapContext.Instance;
        island.Object.Destroy();
        game.Step();
        island.Object.Parent!.AddChild(SceneObject.For(new AnimalMapStandIn()));
        var isTaken = false;

        IAPOfferManager.Instance.ShowIAPOffer(offer.offerId, () => isTaken = true);
        game.Click("Free");
        // The relaunch brings the main map back, and the crystal that had nowhere to go must now
        // be waiting in its bubble.
        game.Relaunch();

        Assert.True(isTaken);
        Assert.Equal(ItemIDConstant.Crystal, Assert.Single(Assert.Single(RewardBubbleHelper.Instance.Bubbles).PendingRewards).itemID);
    }

    [Fact]
    public void A_bundle_pack_charges_the_price_that_it_shows_after_a_swap()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        const int Price = 987;
        // Set on the second bundle, the one that Swap brings up. The balance equals this price, so
        // ending at 0 shows that the pack charged what its button displayed.
        ProgressionBundleIAPManager.Instance.BundleDataDirectory[1][1].costAmount = Price;
        DataManager.Gems.SetValue(Price);
        game.View<ProgressionBundleIAPView>().Show();

        game.Click("Swap");
        game.Click($"{Price}{Constant.GemsIcon}");

        Assert.Equal(0, DataManager.Gems.Value);
    }

    /// <summary>
    /// A press on a pack's item picture does what the pack's button offers: the free pack is claimed, a pack for gems is bought,
    /// and a pack sold out for today gives nothing again.
    /// </summary>
    [Fact]
    public void A_press_on_a_pack_s_item_picture_takes_the_pack_as_its_button_does()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var packs = ProgressionBundleIAPManager.Instance.BundleDataDirectory[0];
        // Exactly the price of the second pack, so a final balance of 0 means that it was bought
        // once and nothing else cost gems.
        DataManager.Gems.SetValue(packs[1].costAmount);
        var view = game.View<ProgressionBundleIAPView>();
        view.Show();
        game.Settle();

        game.Click(PictureOfPack(0, line: 1));
        game.Run(1.5);
        Assert.False(game.CanClick("Pack0"));
        // Pack 0 is sold out by now, so this press must add nothing to the rewards compared below.
        game.Click(PictureOfPack(0, line: 0));
        game.Click(PictureOfPack(1, line: 2));
        game.Run(1.5);
        view.Hide();
        game.Run(1);

        Assert.Equal(0, DataManager.Gems.Value);
        // Spells out each line as often as its amount, so an amount of 3 gives three equal pairs.
        // Both sides are sorted, because the order in the bubble does not matter here.
        var bought = packs.Take(2).SelectMany(pack => pack.slotItemData).SelectMany(line => Enumerable.Repeat((line.itemID, line.itemLevel), line.itemAmount));
        Assert.Equal(bought.Order(), Assert.Single(RewardBubbleHelper.Instance.Bubbles).PendingRewards.Select(reward => (reward.itemID, reward.level)).Order());

        ProgressionBundleSlotItem PictureOfPack(int pack, int line) => view.Object.SelfAndDescendants()
            .Single(part => part.Name == $"BundleSlot{pack}").GetInChildren<ProgressionBundleSlotItem>().ElementAt(line);
    }

    [Fact]
    public void The_weekend_offer_is_given_once_ends_on_monday_and_comes_back()
    {
        // The offer opened on this Saturday ends two midnights later, as Monday begins.
        var saturday = new DateTime(2030, 6, 8, 10, 0, 0);
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { StartTime = saturday });
        game.AssertLooksRight("weekend-offer");
        Assert.Equal(saturday.Date.AddDays(2),
            IAPOfferManager.Instance.GetEndTime(BaseView.OpenViews.OfType<IAPOfferView>().Single().OfferId));
        var coins = DataManager.Coin.Value;
        game.Click("Buy For Free");
        game.Run(1);
        Assert.False(game.CanClick("Offer"));

        // Saturday 10:00 plus 20 hours is Sunday 06:00: still the weekend, but the offer was taken
        // and must stay away.
        game.Relaunch(closedFor: TimeSpan.FromHours(20));
        game.ClosePopUps();
        Assert.False(game.CanClick("Offer"));
        Assert.Equal(coins + ItemCatalogManager.Instance.IAPViewData.iAPWeekEndOfferViews[0].coinAmount, DataManager.Coin.Value);
        // Two days on is Tuesday, outside the weekend. The five days after that lead to the
        // following Sunday, when the offer is new again.
        game.Relaunch(closedFor: TimeSpan.FromDays(2));
        Assert.False(game.IsOpen<IAPOfferView>());
        game.Relaunch(closedFor: TimeSpan.FromDays(5));
        game.RunUntil(game.IsOpen<IAPOfferView>);
    }

    /// <summary>
    /// Hours by which the clock is moved, and whether the pack is still taken. Going back a day or
    /// 30,000 hours, which is 1,250 days, must not free it, while a day forward does.
    /// </summary>
    [Theory]
    [InlineData(-24, true)]
    [InlineData(-30_000, true)]
    [InlineData(24, false)]
    public void A_free_pack_taken_today_is_sold_out_until_the_next_midnight_whichever_way_the_clock_is_set(int hours, bool isSoldOut)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var packs = new DailyFreePacks("GemShopPacksTaken");
        Assert.True(packs.Take("pack"));

        game.Clock.Now += TimeSpan.FromHours(hours);
        game.Run(1);
        Assert.Equal(isSoldOut, packs.IsTaken("pack"));
        // Take reports whether it gave the pack, so it must answer the opposite of IsTaken. In the
        // forward case it takes the pack a second time.
        Assert.Equal(!isSoldOut, packs.Take("pack"));

        // The midnight is worked out from the clock as it now stands, so a clock set far back does
        // not keep the pack locked for years.
        game.Skip(Time.Now.Date.AddDays(1) - Time.Now);
        Assert.True(packs.Take("pack"));
    }

    [Fact]
    public void Each_free_pack_of_the_gem_shop_and_the_energy_offers_is_given_once_a_day()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var gems = DataManager.Gems.Value;
        var packs = ShopManager.Instance.GetShopConfig();
        var decoy = IAPOfferManager.Instance.GetDecoyOfferConfig()[0];
        // Each round clicks every Free button twice, and the second click must pay nothing. The 14
        // hours closed lead into the next day, so two rounds give twice the gem shop's first pack
        // plus the decoy offer's gems.
        for (var day = 0; day < 2; day++)
        {
            game.View<GemsShopView>().Show();
            game.Click("Free");
            game.Click("Free");
            game.Click("Close");
            game.View<EnergyView>().Show(EnergyView.OfferTab);
            game.Click("Free");
            game.Click("Free");
            game.Click("Close");
            game.Relaunch(closedFor: TimeSpan.FromHours(14));
        }

        Assert.Equal(gems + (2 * (packs[0].gemValue + decoy.gemsValue)), DataManager.Gems.Value);
    }

    [Fact]
    public void Overspending_gems_opens_the_gem_shop_whose_packs_are_free()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var gems = DataManager.Gems.Value;
        // One gem more than the player has. The callback stands for the paid purchase, so its
        // running at all fails the test.
        game.View<MapGemsBuyView>().ShowView(gems + 1, () => Assert.Fail("The price was not covered."));
        game.AssertLooksRight("buy-land");
        game.Click("BuyLand");
        game.AssertLooksRight("gem-shop");

        game.Click("Free");

        Assert.Equal(gems + ShopManager.Instance.GetShopConfig()[0].gemValue, DataManager.Gems.Value);
    }

    /// <summary>
    /// The row with 0 leaves the clock alone and shows the plain return at midnight, beside the two
    /// that set it back.
    /// </summary>
    [Theory]
    [InlineData(-30_000)]
    [InlineData(-24)]
    [InlineData(0)]
    public void A_sold_out_bundle_returns_at_the_next_midnight_after_the_clock_is_set_back_in_play(int hours)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.View<ProgressionBundleIAPView>().Show();
        game.Click("Swap");
        game.Click("Pack0");
        game.Run(1.5);
        Assert.False(game.CanClick("Pack0"));

        game.Clock.Now += TimeSpan.FromHours(hours);
        // The game runs for a while under the changed clock before the skip, so that the bundle's
        // timer has met the new time.
        game.Run(2.5);
        game.Skip(Time.Now.Date.AddDays(1) - Time.Now);

        Assert.True(game.CanClick("Pack0"));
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
        Assert.False(game.CanClick("Pack0"));
        game.Click("Choose");
        game.AssertLooksRight("bundle-choice");

        // A closed span of one whole day passes exactly one midnight, whatever hour the game was
        // left at.
        game.Relaunch(closedFor: TimeSpan.FromDays(1));
        game.View<ProgressionBundleIAPView>().Show();
        game.Settle();

        Assert.True(game.CanClick("Pack0"));
        Assert.True(DataManager.Coin.Value > coins);
        Assert.Equal(mails - 1, MailBoxManager.Instance.Mails.Count);
        Assert.Single(RewardBubbleHelper.Instance.Bubbles);
    }

    [Fact]
    public void The_mailbox_stays_open_from_one_claim_to_the_next_while_letters_remain()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var gifts = MailBoxManager.Instance.Mails.Count(mail => mail.IsRewardedMail());
        // The test needs several letters with gifts and at least one without. Otherwise the loop
        // would not go from one claim to the next, or the reading step would have no letter.
        Assert.True(gifts > 1 && MailBoxManager.Instance.Mails.Count > gifts);
        var mailbox = game.View<MailBoxView>();
        mailbox.Show();
        var claimed = 0;
        // The rows are copied first, because claims change the mailbox while the loop runs.
        foreach (var row in mailbox.Rows.Where(row => row.mailBoxBaseConfig.IsRewardedMail()).ToList())
        {
            game.Click(row);
            game.Click("Claim");
            Assert.True(game.IsOpen<MailBoxView>());
            // The counter is raised inside the check: after the first claim gifts - 1 letters with
            // gifts must be left, then gifts - 2, and so on.
            Assert.Equal(gifts - ++claimed, MailBoxManager.Instance.Mails.Count(mail => mail.IsRewardedMail()));
        }

        // A letter with words alone is read, not claimed: once it shows, the Mail button no longer calls for it, and it is
        // gone when the island opens again.
        game.Click(mailbox.Rows.First(row => !row.mailBoxBaseConfig.IsRewardedMail()));
        Assert.False(game.CanClick("Claim"));
        Assert.False(game.View<TopbarView>().ShowsMailBadge);
        game.Relaunch();
        Assert.Empty(MailBoxManager.Instance.Mails);
        Assert.False(game.View<TopbarView>().ShowsMailBadge);
    }

    [Fact]
    public void A_claim_leaves_the_rows_and_the_letter_in_place_so_that_a_second_click_there_claims_nothing_more()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { WindowSize = new(960, 720) });
        var gifts = MailBoxManager.Instance.Mails.Count(mail => mail.IsRewardedMail());
        var mailbox = game.View<MailBoxView>();
        mailbox.Show();
        game.Settle();
        var (first, rows) = (mailbox.ShownMail!, RowBoxes(mailbox));
        // The button's position is fixed before the first claim, so the second click lands on the
        // same spot whatever stands there by then.
        var claim = game.PointOf(game.ReachableButtons().First(button => button.Object.Name == "Claim"));

        game.ClickAt(claim);
        game.Settle();
        game.ClickAt(claim);
        game.Settle();
        Assert.Equal(gifts - 1, MailBoxManager.Instance.Mails.Count(mail => mail.IsRewardedMail()));
        Assert.Equal(first, mailbox.ShownMail);
        Assert.Equal(rows, RowBoxes(mailbox));
        // The claimed row keeps its place and is only marked, although its letter has already left
        // the manager's list. Were it removed at once, the next letter would move under the
        // pointer.
        Assert.Equal([true, false, false], mailbox.Rows.Select(row => row.IsClaimed));
        Assert.False(game.CanClick("Claim"));
        game.AssertLooksRight("mailbox-claimed");

        // Opened again, the mailbox lists what is left.
        mailbox.Hide();
        game.Settle();
        mailbox.Show();
        game.Settle();
        // The list is rebuilt on opening, which is when the claimed row goes and the next gift can
        // be claimed.
        Assert.DoesNotContain(mailbox.Rows, row => row.mailBoxBaseConfig == first);
        Assert.True(game.CanClick("Claim"));
    }

    [Fact]
    public void The_mail_button_is_marked_while_gifts_wait_in_the_mailbox()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var topBar = game.View<TopbarView>();
        Assert.NotEmpty(MailBoxManager.Instance.Mails);
        Assert.True(topBar.ShowsMailBadge);

        // Loops over a copy, as claiming takes letters out of the list and changing a list while
        // enumerating it throws.
        foreach (var mail in MailBoxManager.Instance.Mails.ToList())
        {
            MailBoxManager.Instance.ClaimMail(mail.id);
        }

        // Read from the same top bar as before, so the badge must follow the mailbox live; after
        // the relaunch it is read from the new one.
        Assert.False(topBar.ShowsMailBadge);
        game.Relaunch();
        Assert.False(game.View<TopbarView>().ShowsMailBadge);
    }

    private static List<Box> RowBoxes(MailBoxView mailbox) => [.. mailbox.Rows.Select(row => GameDriver.BoxOf(row.Object))];

    /// <summary>A game one level short of the starter offer, just raised to it, with the boat switched on or off.</summary>
    private static GameDriver ReachLevelSix(bool isBoatEnabled)
    {
        // In this raw string single braces are JSON and double ones hold the value. The words are
        // spelled out because a C# bool would print as True, which JSON does not accept.
        var game = GameDriver.Start(
            Saves.AtLevel(5),
            new() { RemoteConfig = $$"""{ "Feature": { "BoatEnable": {{(isBoatEnabled ? "true" : "false")}} } }""" });
        // Pop-ups are cleared before the level rises and again after it, so that none stands in
        // the way when the caller starts to count the wait.
        game.ClosePopUps();
        DataManager.Level.Add(1);
        game.ClosePopUps();
        return game;
    }

    /// <summary>What the island's offers see of the animal map: rewards of its own kind, and nowhere to put the island's.</summary>
    private sealed class AnimalMapStandIn : MapContext
    {
        public override GameType? GameType => Game.Board.GameType.MetaGame;

        /// <summary>
        /// Shares the main game's records, so what is taken on this map is still known after the
        /// relaunch.
        /// </summary>
        public override IMapRecords Records => DataManager.Instance;

        public override IDiscoveryBook? Book => null;

        /// <summary>
        /// With no bubbles to receive it, an item reward cannot be handed over on this map and has
        /// to wait.
        /// </summary>
        public override IRewardBubbles? Bubbles => null;

        public override ITutorialManager? Tutorial => null;

        public override XP? Experience => null;

        public override IEventPointIntake? EventPoints => null;
    }
}
