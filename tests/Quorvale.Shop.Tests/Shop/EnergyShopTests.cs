/*
 * Plays the energy shop through its free spin, extra energy video, big pack and premium wheel,
 * checking what each costs, gives and remembers. The base class supplies the opened game. Time
 * moves in two ways: a skip lets it pass while the game runs, and a relaunch with a closed time
 * lets it pass while the game is shut, so the rules tied to the clock are tried both ways. The two
 * helpers at the end set up the premium wheel and measure the price of a big pack by the coins it
 * takes.
 */
using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.Shop;

public sealed class EnergyShopTests : AfterOpeningTest
{
    private static EnergyShopManager Shop => EnergyShopManager.Instance;

    [Fact]
    public void Running_out_opens_the_shop_and_the_first_spin_hits_the_jackpot()
    {
        DataManager.Energy.SetValue(0);
        // This check is also the trigger: asked for 5 with 0 in hand it answers false, and the
        // shop opens without a click.
        Assert.False(DataManager.Energy.IsSufficentValue(5));
        game.AssertLooksRight("energy-shop");

        // The lesson's arrow at the wheel stands whole inside the scrolling row that holds it.
        var arrow = game.View<EnergyView>().Object.GetInChildren<Image>()
            .Single(image => image.Object.IsActiveInHierarchy && image.Sprite?.Key.StartsWith("icons/arrow-", StringComparison.Ordinal) == true);
        var shelf = arrow.Object.GetInParents<ScrollView>()!;
        Assert.True(GameDriver.BoxOf(shelf.Object).Contains(GameDriver.BoxOf(arrow.Object)), "The wheel's arrow is cut by the row.");
        game.Click("Spin");
        game.Run(0.5);
        game.AssertLooksRight("free-wheel");

        // The first click on Spin opened the wheel and this one turns it; closing straight
        // afterwards must not lose the prize.
        game.Click("Spin");
        game.Click("Close");
        game.RunUntil(() => game.CanClick("Continue"));
        game.Run(0.7);
        game.AssertLooksRight("jackpot");
        game.Click("Continue");

        // Energy stood at 0, so the total is exactly the first reward's amount.
        Assert.Equal(Shop.Settings.spinWheelReawardConfigs[0].rewardAmount, DataManager.Energy.Value);
        Assert.Empty(BaseView.OpenViews);
    }

    [Fact]
    public void A_relaunch_does_not_bring_back_a_used_up_video()
    {
        // Watching until none is left keeps the test free of the configured number of videos.
        while (AdConfigManager.Instance.IsExtraEnergyAdAvailable())
        {
            AdConfigManager.Instance.WatchedAd(AdsRewardType.ExtraEnergy);
        }

        game.Relaunch();
        game.View<EnergyView>().Show(EnergyView.ShopTab);
        game.Settle();

        // The Spin button proves that the shop's tab is showing, so a missing Watch button means
        // the video is used up.
        Assert.True(game.CanClick("Spin"));
        Assert.False(game.CanClick("Watch"));
    }

    [Fact]
    public void A_claimed_spin_returns_with_the_next_window_also_over_a_relaunch()
    {
        Shop.ClaimSpinReward();
        // Takes the first listed window that starts after the current hour, and throws if none is
        // left today. A window that starts in the current hour is passed over.
        var nextWindow = Time.Now.Date.AddHours(Shop.SpinActiveTimeData.First(window => window.startTime > Time.Now.Hour).startTime);
        // The game stays shut until one minute before the window, so the claim must hold over the
        // relaunch and lapse only with the skip below. True here means that the spin can be
        // claimed again.
        game.Relaunch(closedFor: nextWindow - Time.Now - TimeSpan.FromMinutes(1));
        Assert.False(Shop.IsClaimTimerTick);

        game.Skip(TimeSpan.FromMinutes(1));

        Assert.True(Shop.IsClaimTimerTick);
    }

    [Fact]
    public void After_a_clock_set_back_a_claimed_spin_returns_no_later_than_the_next_day()
    {
        Shop.ClaimSpinReward();
        // A negative closed time sets the clock back, which puts the moment of the claim years
        // ahead of the present.
        game.Relaunch(closedFor: TimeSpan.FromDays(-1255));
        Assert.False(Shop.IsClaimTimerTick);

        // Skips exactly to the coming midnight.
        game.Skip(Time.Now.Date.AddDays(1) - Time.Now);

        Assert.True(Shop.IsClaimTimerTick);
    }

    [Fact]
    public void The_big_pack_grows_dearer_until_a_day_has_passed()
    {
        DataManager.Coin.SetValue(10_000);
        var steps = Shop.Settings.energyAdvancePackBuyConfigs;

        // The list is filled from left to right, so these are three purchases in a row: two at the
        // first price, the third at the second.
        Assert.Equal([steps[0].coinValue, steps[0].coinValue, steps[1].coinValue], [BuyBigPack(), BuyBigPack(), BuyBigPack()]);
        game.Relaunch(closedFor: TimeSpan.FromDays(1));
        Assert.Equal(steps[0].coinValue, BuyBigPack());
    }

    [Fact]
    public void A_day_that_ends_while_the_game_runs_brings_the_big_packs_first_price_back()
    {
        DataManager.Coin.SetValue(10_000);
        var steps = Shop.Settings.energyAdvancePackBuyConfigs;
        // These two use up the purchases at the first price, so without the new day the next would
        // cost the second step.
        BuyBigPack();
        BuyBigPack();

        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal([steps[0].coinValue, steps[0].coinValue, steps[1].coinValue], [BuyBigPack(), BuyBigPack(), BuyBigPack()]);
    }

    [Fact]
    public void A_series_of_premium_spins_closes_itself_and_leaves_its_items_in_one_bubble()
    {
        OpenPremiumWheel();
        // The cost list has one entry for each turn, so this plays the whole series.
        foreach (var _ in Shop.PremiumSpinWheelRemoteConfigData.gemsCostList)
        {
            game.RunUntil(() => game.CanClick("SpinForGems"));
            game.AssertLooksRight("premium-wheel");
            game.Click("SpinForGems");
        }

        // Nothing clicks Close here; the wheel has to shut by itself.
        game.RunUntil(() => BaseView.OpenViews.Count == 0);

        // The helper set the gems to 100, so the costs together must not exceed that.
        Assert.Equal(100 - Shop.PremiumSpinWheelRemoteConfigData.gemsCostList.Sum(), DataManager.Gems.Value);
        Assert.True(Assert.Single(RewardBubbleHelper.Instance.Bubbles) is { IsRunning: true, HasPanddingReward: true });
    }

    [Fact]
    public void A_new_spin_window_while_the_premium_wheel_is_open_does_not_hide_its_bubble()
    {
        OpenPremiumWheel();
        game.Click("SpinForGems");
        game.RunUntil(() => game.CanClick("SpinForGems"));

        // A full day brings a new free spin window while the premium wheel still holds an
        // unclaimed prize.
        game.Skip(TimeSpan.FromDays(1));
        game.View<PremiumSpinWheelView>().OnCloseButtonClick();

        Assert.True(Assert.Single(RewardBubbleHelper.Instance.Bubbles).IsRunning);
    }

    [Fact]
    public void Closing_the_premium_wheel_right_after_its_last_spin_takes_it_off_the_shelf()
    {
        OpenPremiumWheel(turnsLeft: 1);
        game.Click("SpinForGems");
        // Waits only for the wheel to stop, so that the click on Close comes before the view shuts
        // by itself.
        game.RunUntil(() => SceneLoader.FindAll<SpinWheel>().Single().spinWheelState == SpinWheelState.STOPPED);

        game.Click("Close");

        Assert.True(game.IsOpen<EnergyView>());
        Assert.False(game.CanClick("PremiumSpin"));
    }

    /// <summary>
    /// Without a number the shop keeps the turns it has; a number must be set before the shelf is
    /// shown.
    /// </summary>
    private void OpenPremiumWheel(int? turnsLeft = null)
    {
        DataManager.Gems.SetValue(100);
        Shop.ClaimSpinReward();
        Shop.PremiumSpinRemainingTurns = turnsLeft ?? Shop.PremiumSpinRemainingTurns;
        game.View<EnergyView>().Show(EnergyView.ShopTab);
        game.Click("PremiumSpin");
    }

    /// <summary>
    /// Returns the coins really taken, so a purchase that fails reads as 0. It shows the shop's tab
    /// each time, so calls can follow one another.
    /// </summary>
    private int BuyBigPack()
    {
        var before = DataManager.Coin.Value;
        game.View<EnergyView>().Show(EnergyView.ShopTab);
        game.Click("AdvancedPack");
        return before - DataManager.Coin.Value;
    }
}
