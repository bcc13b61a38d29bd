/*
 * Checks how currencies, experience and energy change, in the game that the base class provides.
 * Energy refills with time, so its tests move the game's clock by a skip or a relaunch instead of
 * waiting.
 */
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.State;

public sealed class CurrencyTests : AfterOpeningTest
{
    private static CurrencyTimeBaseEnergy Energy => DataManager.Energy;

    [Fact]
    public void A_spend_runs_its_action_after_the_events_and_only_when_it_is_covered()
    {
        foreach (var currency in (Currency[])[DataManager.Coin, DataManager.Gems, Energy])
        {
            List<string> heard = [];
            currency.SetValue(10);
            currency.RegisterOnCurrencyChangeEvent(value => heard.Add($"now {value}"));
            currency.RegisterOnCurrencySpendEvent((amount, _) => heard.Add($"spent {amount}"));

            currency.Add(-10, () => heard.Add("paid"));
            currency.Add(-1, () => heard.Add("paid again"));
            currency.Add(0, () => heard.Add("free"));

            // From 10, the spend of 10 is covered and gives the first three entries. The spend of
            // 1 from 0 is not covered and leaves no trace, while an amount of 0 raises both events
            // but does not run its action.
            Assert.Equal(["now 0", "spent 10", "paid", "now 0", "spent 0"], heard);
        }
    }

    [Fact]
    public void Experience_gains_one_level_a_call_and_stops_at_the_end_of_the_table()
    {
        var xp = new XP { key = "testXp", level = new() { key = "testLevel" }, listOfXp = [10, 20, 30] };
        (int, int) After(int amount)
        {
            xp.Add(amount);
            return (xp.level.Value, xp.Value);
        }

        // A call moves up one level at most: 45 - 10 leaves 35 at level 1, adding 0 then pays 20
        // and leaves 15, and 15 + 15 - 30 leaves 0 at level 3. Past the table's end, the 100 is
        // dropped.
        Assert.Equal([(1, 35), (2, 15), (3, 0), (3, 0)], [After(45), After(0), After(15), After(100)]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_away_is_paid_out_and_the_running_unit_goes_on(bool closed)
    {
        var unit = Energy.unitTimeUpdate;
        Energy.SetValue(Energy.defaultValue - 10);
        var spentAt = game.Clock.Now;
        // Ten seconds short of three units: two are paid out at once, and the third must come
        // after those ten seconds, not after a whole new unit.
        var away = TimeSpan.FromSeconds((3 * unit) - 10);
        if (closed)
        {
            game.Relaunch(away);
        }
        else
        {
            game.Skip(away);
        }

        Assert.Equal(Energy.defaultValue - 8, Energy.Value);
        game.RunUntil(() => Energy.Value == Energy.defaultValue - 7);
        Assert.InRange((game.Clock.Now - spentAt).TotalSeconds, (3 * unit) - 1.5, (3 * unit) + 1.5);
    }

    [Fact]
    public void Energy_stops_at_its_cap_and_gains_nothing_from_a_clock_set_back()
    {
        Energy.SetValue(5);
        game.Relaunch(TimeSpan.FromHours(-3));
        Assert.Equal(5, Energy.Value);

        // 40,000 days are 3,456,000,000 seconds, more than an int can hold, and must still end at
        // the cap.
        game.Skip(TimeSpan.FromDays(40_000));
        Assert.Equal(Energy.defaultValue, Energy.Value);

        Energy.SetValue(5, DateTime.MinValue);
        game.Relaunch();
        Assert.Equal(Energy.defaultValue, Energy.Value);
    }

    [Fact]
    public void A_session_is_reported_at_the_next_start()
    {
        Assert.False(PlayerPrefbsHelper.HasKey("sessionCount"));
        game.Relaunch(changeSave: store => store.SetInt("lastSessionTime", 12));

        Assert.Equal((1, 0), (PlayerPrefbsHelper.GetSavedInt("sessionCount"), PlayerPrefbsHelper.GetSavedInt("lastSessionTime")));
    }
}
