/*
 * Spends energy through DataManager and checks how many gems the piggy bank holds, pays out and
 * loses when its time is up. SmallBank sets a target of 12 gems and a window of 60 seconds, so a
 * skip of two minutes is sure to pass the end. xUnit builds a new instance of the class for each
 * test case, so each case starts with its own game, which Dispose shuts down.
 */
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Shop;

public sealed class PiggyBankTests : IDisposable
{
    private const string SmallBank =
        """{ "PiggyBankConfig": { "isPiggyBankActive": true, "finalGemTargetCount": 12, "endTimeInSeconds": 60 } }""";

    private readonly GameDriver game = GameDriver.Start(Saves.AtLevel(6), new() { RemoteConfig = SmallBank });

    private static PiggyBankManager Bank => PiggyBankManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_bank_is_small_and_drops_the_remainder_of_each_spending()
    {
        // The numbers fit one gem for five energy: 4, 4 and 12 give 0, 0 and 2. Carried remainders
        // would have made 20 / 5 = 4.
        Array.ForEach([4, 4, 12], Spend);
        Assert.Equal(2, Bank.CurrentGemCount);

        // More than the bank has room for: 2 gems and 11 more would be 13, yet 10 are collected
        // below, so this first bank stops short of the configured 12.
        Spend(55);
        game.Run(1.5);
        game.AssertLooksRight("piggy-bank");
        game.Click("Info");
        game.AssertLooksRight("piggy-bank-info");
        game.Click("OK");
        game.Click("Open");

        Assert.Equal(10, Collect());
        Assert.Equal((0, 12), (Bank.CurrentGemCount, Bank.Target));
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 12)]
    [InlineData(true, true, 12)]
    public void When_its_time_runs_out_a_full_bank_is_emptied_unless_it_was_opened(bool isOpened, bool relaunches, int expectedGems)
    {
        // With the tutorial complete the bank fills to the configured 12, not to the first bank's
        // 10.
        Bank.OnPiggyBankTutorialComplete();
        Spend(60);
        game.Click(isOpened ? "Free" : "Close");

        if (relaunches)
        {
            game.Relaunch(closedFor: TimeSpan.FromMinutes(2));
        }
        else
        {
            game.Skip(TimeSpan.FromMinutes(2));
        }

        Assert.Equal(expectedGems, isOpened ? Collect() : Bank.CurrentGemCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_holds_a_full_bank_open_no_longer_than_its_window(bool relaunches)
    {
        Bank.OnPiggyBankTutorialComplete();
        Spend(60);
        game.Click("Close");
        // If the end were kept merely as a clock time, this would leave the bank open for another
        // 1255 days. The skip of one minute below equals the whole window, so the bank has to be
        // empty after it.
        var setBack = -TimeSpan.FromDays(1255);
        if (relaunches)
        {
            game.Relaunch(closedFor: setBack);
        }
        else
        {
            game.Clock.Now += setBack;
            game.Run(2.5);
        }

        Assert.NotEqual(0, Bank.CurrentGemCount);
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal(0, Bank.CurrentGemCount);
    }

    private static void Spend(int energy)
    {
        DataManager.Energy.SetValue(100);
        DataManager.Energy.Add(-energy);
    }

    /// <summary>
    /// Returns the gems gained, not the total, so gems already in the save don't count. The runs
    /// give the views time to appear before their buttons are clicked.
    /// </summary>
    private int Collect()
    {
        var before = DataManager.Gems.Value;
        game.Run(1);
        game.Click("OpenBank");
        game.Run(3);
        game.AssertLooksRight("piggy-bank-opened");
        game.Click("CollectGems");
        return DataManager.Gems.Value - before;
    }
}
