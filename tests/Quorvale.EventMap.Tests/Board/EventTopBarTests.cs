/*
 * Checks the counters in the event map's top bar: how the energy's text is built, how it rolls
 * after a spend, and what the gem counter opens. The last two tests run on Ember Isle.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.EventMap;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventTopBarTests
{
    [Theory]
    [InlineData(12, 10, "<color=green>12</color>/10")]
    [InlineData(10, 10, "10/10")]
    [InlineData(3, 10, "3/10")]
    public void The_energy_reads_over_its_cap_in_green_only_above_it(int value, int cap, string text) =>
        Assert.Equal(text, EnergyCounter.Rule(value, cap));

    [Fact]
    public void A_second_spend_cuts_the_first_roll_short_and_rolls_on_from_the_lowered_count()
    {
        using var game = EmberIsle.Travel();
        var bar = game.View<ActiveEventTopBarView>();
        var energy = ActiveEventDataManager.EventEnergy;
        var cap = energy.defaultValue;

        // The second spend comes three frames later, while the first roll is still under way. The
        // bar's target must then drop by both spends, 10 in all, at once.
        energy.Add(-5, () => { });
        game.Step(3);
        energy.Add(-5, () => { });
        Assert.Equal(cap - 10, bar.eventEnergy);

        // The text lags behind the target and is compared only once the roll has had a second to
        // finish.
        game.Run(1);
        Assert.Equal($"{cap - 10}/{cap}", bar.EnergyText);
        Assert.True(game.Shows($"{cap - 10}/{cap}"));
    }

    [Fact]
    public void The_gem_counter_opens_the_gem_shop_with_its_packs()
    {
        using var game = EmberIsle.Travel();
        game.Click("Gems");
        game.RunUntil(game.IsOpen<GemsShopView>);
        Assert.NotEmpty(ShopManager.Instance.GetShopConfig());
        Assert.Equal(ShopManager.Instance.GetShopConfig().Count, SceneLoader.FindAll<GemsShopSlotView>().Count());
    }
}
