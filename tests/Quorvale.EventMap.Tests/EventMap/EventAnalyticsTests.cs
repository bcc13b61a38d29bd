/*
 * Checks what ActiveEventAnalyticEventHelper reports about an event and what it totals. The
 * constructor puts a save hub and the helper into the scene on top of the started game, and the
 * tests then call the helper or spend currencies. Reports are read back from the game's design
 * events and totals from DataManager.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.EventMap;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventAnalyticsTests : AfterOpeningTest
{
    private const string Key = "Event_Test";

    /// <summary>
    /// The test framework builds a new instance for each test, so each one begins with its own
    /// helper.
    /// </summary>
    private readonly ActiveEventAnalyticEventHelper helper = new();

    public EventAnalyticsTests()
    {
        SceneLoader.ActiveScene.Root.AddChild(Make(new ActiveEventDataManager { DataSaveKey = Key }).Object);
        SceneLoader.ActiveScene.Root.AddChild(Make(helper).Object);
        game.Step();
    }

    [Fact]
    public void Each_counted_deed_reports_its_running_count_and_only_the_three_pack_prices_count()
    {
        helper.UniqeDataEvent(ActiveEventUniqeDataType.Market);
        helper.UniqeDataEvent(ActiveEventUniqeDataType.Market);
        // The price of 500 leaves no report, while 700 is reported under a name that includes the
        // price.
        helper.ActiveEventEnergyBuyUniqueData(500);
        helper.ActiveEventEnergyBuyUniqueData(700);

        Assert.Equal(
            ["NoNameFound:Market:1", "NoNameFound:Market:2", "NoNameFound:Energy_700:1"],
            Reported(EventConstant.ActiveEvent_UniqueData));
    }

    [Fact]
    public void Coins_gems_and_event_energy_spent_while_the_event_map_is_loaded_are_totalled_under_the_events_key()
    {
        DataManager.Gems.Add(-3);
        DataManager.Coin.Add(-20);
        // Setting the value is not a spend, so only the 4 taken off next are totalled.
        ActiveEventDataManager.EventEnergy.SetValue(10);
        ActiveEventDataManager.EventEnergy.Add(-4, () => { });
        // The two calls together must leave a single start report.
        helper.ActiveEventStart(0, 1);
        helper.ActiveEventStart(0, 0);

        var spent = DataManager.Instance.GetOtherData<Dictionary<string, int>>(Key + AnalyticHelperConstant.EventTotalCurruncySpend)!;
        Assert.Equal(
            (3, 20, 4),
            (spent[AnalyticHelperConstant.ActiveEvent_Gem], spent[AnalyticHelperConstant.ActiveEvent_Coin], spent[AnalyticHelperConstant.ActiveEvent_Energy]));
        Assert.Equal(["NoNameFound:Start"], Reported(EventConstant.ActiveEvent_RewardRoad));
    }

    /// <summary>
    /// Cuts the event's name and the colon after it, so the tests compare only the rest of each
    /// line.
    /// </summary>
    private List<string> Reported(string name) =>
        [.. game.DesignEvents().Where(line => line.StartsWith(name + ":", StringComparison.Ordinal)).Select(line => line[(name.Length + 1)..])];
}
