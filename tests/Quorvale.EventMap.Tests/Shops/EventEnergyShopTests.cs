/*
 * Checks the event energy shop: the small coin pack, the larger pack whose price climbs, the video
 * reward and the offer tab. The island is built with one settings object that feeds both the shop
 * manager and the view. Tests set the coins, open a tab, click its buttons, and compare the
 * balances. Time passes by skipping or by relaunching, which is how daily prices and video windows
 * run out.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventEnergyShopTests : IDisposable
{
    private static readonly ActiveEventEnergyShopSettings Settings = new()
    {
        packs = new()
        {
            advancedPackGiveEnergyCount = 50,
            advancedPackGiveExtraEnergyCount = 10,
            energyAdvancePackBuyConfigs = [new(1, 350), new(2, 700)],
        },
        decoyOfferRemoteConfigs = [new() { energyValue = 40, gemsValue = 5 }],
    };

    private readonly ShopIsle isle = new()
    {
        Managers = () => [Make(new ActiveEventEnergyShopManager(Settings))],
        Views = () => [new ActiveEventEnergyView(Settings)],
    };

    private readonly GameDriver game;

    public EventEnergyShopTests()
    {
        game = isle.Start();
        // Starting from zero lets the tests compare the energy total directly with what a purchase
        // gives.
        ActiveEventDataManager.EventEnergy.SetValue(0);
    }

    private static ActiveEventEnergyView View => GameplayUIManager.Instance.GetView<ActiveEventEnergyView>();

    /// <summary>
    /// Looked up through the view at each use, so it can be read after a relaunch without keeping
    /// an old tab.
    /// </summary>
    private static ActiveEventEnergyShopView Tab => View.GetView<ActiveEventEnergyShopView>()!;

    private static ActiveEventEnergyShopManager Shop => ActiveEventEnergyShopManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        isle.Dispose();
    }

    /// <summary>
    /// Ten coins buy one energy and the price is rounded down to a multiple of ten: 19 coins pay 10
    /// for 1 energy, 350 pay 350 for 35. With 10 or 351 coins the pack is not on sale, which a
    /// price of 0 stands for here.
    /// </summary>
    [Theory]
    [InlineData(350, 350)]
    [InlineData(19, 10)]
    [InlineData(351, 0)]
    [InlineData(10, 0)]
    public void The_small_pack_turns_the_last_coins_into_event_energy(int coins, int price)
    {
        // The coins are set before the tab opens, so it opens with the final balance.
        DataManager.Coin.SetValue(coins);
        Open(BaseEnergyView.ShopTab);
        Assert.Equal(price == 0, Tab.IsComingSoon);
        if (price == 0)
        {
            return;
        }

        game.Click(Tab.EnergyPackButton);

        Assert.Equal(price / 10, ActiveEventDataManager.EventEnergy.Value);
        Assert.Equal(coins - price, DataManager.Coin.Value);
    }

    [Fact]
    public void The_second_coin_pack_starts_a_day_that_a_third_does_not_restart_after_which_the_price_falls_to_the_first_tier()
    {
        DataManager.Coin.SetValue(5000);
        Open(BaseEnergyView.ShopTab);
        game.AssertLooksRight("event-energy-shop");
        game.Click(Tab.AdvancedPackButton);
        Assert.Equal(700, Tab.AdvancedPackBuyCoinValue);
        game.Click(Tab.AdvancedPackButton);
        // The end time is kept to compare after the third purchase; one second of tolerance allows
        // for the clock moving since the click.
        var priceFalls = Shop.Data.endTimeForAdvancePack;
        Assert.Equal(TimeManager.Now.AddHours(24), priceFalls, TimeSpan.FromSeconds(1));

        game.Skip(TimeSpan.FromHours(1));
        game.Click(Tab.AdvancedPackButton);
        Assert.Equal(priceFalls, Shop.Data.endTimeForAdvancePack);
        // The three purchases cost 350, 700 and 1050, 2100 in all, and the price stays at 1050
        // after the third. Each gives 50 plus 10 energy, hence 180.
        Assert.Equal(1050, Tab.AdvancedPackBuyCoinValue);
        Assert.Equal(5000 - 350 - 700 - 1050, DataManager.Coin.Value);
        Assert.Equal(180, ActiveEventDataManager.EventEnergy.Value);

        // With the hour skipped before, this is 25 hours after the second purchase, so the day is
        // over. The end time goes back to MinValue, which means that no day is running.
        game.Relaunch(TimeSpan.FromHours(24));
        game.RunUntil(() => ShopIsle.IsOpen);
        Assert.Equal(350, Tab.AdvancedPackBuyCoinValue);
        Assert.Equal(DateTime.MinValue, Shop.Data.endTimeForAdvancePack);
    }

    [Fact]
    public void Two_videos_in_a_window_give_energy_and_a_third_waits_for_the_next_window()
    {
        Open(BaseEnergyView.ShopTab);
        // A video gives 30 energy, so the total reads 30 and then 60, after which the button is
        // used up.
        for (var watched = 1; watched <= 2; watched++)
        {
            game.Click(Tab.AdButton);
            game.WatchVideo();
            Assert.Equal(30 * watched, ActiveEventDataManager.EventEnergy.Value);
        }

        Assert.False(Shop.IsEventExtraEnergyAdAvailable());
        Assert.True(Tab.IsAdUsedUp);

        // After 2402 seconds the next window has begun, and both the manager and the tab must say
        // so.
        game.Skip(TimeSpan.FromSeconds(2402));
        Assert.True(Shop.IsEventExtraEnergyAdAvailable());
        Assert.False(Tab.IsAdUsedUp);
    }

    [Fact]
    public void A_pack_of_the_offer_tab_gives_its_gems_and_event_energy()
    {
        var gems = DataManager.Gems.Value;
        Open(BaseEnergyView.OfferTab);
        // The offer is found by its label. It gives the 5 gems and 40 energy configured in
        // Settings.
        game.Click(LocalizationKeyConstant.FREE);

        Assert.Equal((gems + 5, 40), (DataManager.Gems.Value, ActiveEventDataManager.EventEnergy.Value));
    }

    private void Open(int tab)
    {
        View.Show(tab, null);
        // The second of running lets the view finish opening before a test clicks in it.
        game.Run(1);
    }
}
