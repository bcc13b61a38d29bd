/*
 * Checks the event map's own energy: spending and gaining, the views that a shortfall opens, and
 * the refill over time. The tests set the balance directly, act through Energy, and let the views
 * settle before reading which one is active.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventEnergyTests
{
    private static CurrencyTimeBaseEventEnergy Energy => ActiveEventDataManager.EventEnergy;

    [Fact]
    public void A_spend_beyond_the_balance_does_nothing_and_a_gain_runs_no_action()
    {
        using var game = EmberIsle.Travel();
        Energy.SetValue(4);
        var calls = 0;

        // Five from a balance of 4 is refused whole: the balance stays 4, the action is not run
        // and no view opens.
        Energy.Add(-5, () => calls++);
        Assert.Equal((4, 0), (Energy.Value, calls));
        Assert.False(game.IsOpen<ActiveEventEnergyView>());

        Energy.Add(5, () => calls++);
        // The gain brought 4 to 9 without running its action, so this spend of 9 empties the
        // balance and makes the only call.
        Energy.Add(-9, () => calls++);
        Assert.Equal((0, 1), (Energy.Value, calls));
    }

    [Fact]
    public void The_first_shortfall_of_a_visit_opens_the_offers_and_then_the_shop_and_later_ones_the_shop_alone()
    {
        using var game = EmberIsle.Travel();
        Energy.SetValue(0);
        var view = game.View<ActiveEventEnergyView>();

        Assert.False(Energy.IsSufficentValue(1));
        game.Settle();
        Assert.True(view.GetView<EnergyOfferView>()!.IsActive);

        // Hiding the offers does not close the view but leads on to the shop; after the second
        // shortfall below, hiding the shop closes it.
        view.Hide();
        game.Settle();
        Assert.True(view.IsActive);
        Assert.True(view.GetView<ActiveEventEnergyShopView>()!.IsActive);

        view.Hide();
        game.Settle();
        Assert.False(Energy.IsSufficentValue(1));
        game.Settle();
        Assert.True(view.GetView<ActiveEventEnergyShopView>()!.IsActive);
        view.Hide();
        game.Settle();
        Assert.False(view.IsActive);
    }

    [Fact]
    public void A_new_event_starts_full_and_time_away_refills_up_to_the_cap_and_no_further()
    {
        using var game = EmberIsle.Travel();
        var cap = Energy.defaultValue;
        Energy.Add(-10, () => { });

        game.Relaunch(TimeSpan.FromSeconds(Energy.unitTimeUpdate * 4));
        // Four units of time away give back 4 of the 10 spent, which leaves the balance 6 below
        // the cap.
        Assert.Equal(cap - 6, Energy.Value);

        game.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal(cap, Energy.Value);
    }
}
