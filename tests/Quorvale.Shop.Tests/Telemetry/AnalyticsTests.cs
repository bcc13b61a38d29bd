/*
 * Checks what AnalyticsEventManager and AttributionManager write to the journals of a running
 * game. One call can write a named event, a design event or both, so the tests send something and
 * then read the newest entries, or slice off what came after a noted count. Expected texts are
 * compared exactly, spaces and spelling included, so any change to a key shows up here. Values
 * that depend on the save, such as the level, are read from the game before the expected text is
 * built.
 */
using System.Globalization;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.Telemetry;

public sealed class AnalyticsTests
{
    private const int Coin = 1;
    /// <summary>
    /// A chain without a name, which leaves the name part of the event empty: level 2 gives "_2".
    /// </summary>
    private const int UnknownChain = 9999;

    private static AnalyticsEventManager Analytics => AnalyticsEventManager.Instance;

    [Fact]
    public void Events_reach_the_journal_with_their_exact_keys_and_texts()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var xp = DataManager.Level.Value;
        var cell = Analytics.GetLastHealCellName();
        (Action Send, string Named, string Design)[] cases =
        [
            (() => Analytics.LogEvent_MergeData(Coin, 2, 5), "Merge_Data{coin_2=5}", "Merge_Data:coin_2:5"),
            (() => Analytics.LogEvent_Chest_Data(UnknownChain, 2), "Chest_Data{ChestName_=_2}", "Chest_Data:_2"),
            (() => Analytics.LogEvent_DiscoveryInfo(Coin, 0),
                $"Discovery_Info{{ItemName =coin_0|XpLevel_={xp}|LastHealCell ={cell}}}", $"Discovery_Info:coin_0:{xp}:{cell}"),
            (() => Analytics.LogEvent_TilesHealedData(3, 14, 2),
                "TilesHealed_Data{AreaID_3=14}", "TilesHealed_Data:AreaID_3:CellID_14: MagicCloverLevel2"),
            (() => Analytics.LogEvent_RecipeInfo("Nora's pie!", "Cook"), "Recipe_Info{Noras pie=Cook}", "Recipe_Info:Noras pie:Cook"),
            (() => Analytics.LogEvent_Boat_Engaged("Start", new DateTime(2024, 3, 5)),
                "Boat_Engaged{Start=5d3m2024y}", "Boat_Engaged:Start:5d3m2024y"),
            (() => Analytics.LogEvent_SessionInfo(2, 9), "SessionInfo{SessionCount_2=9}", "SessionInfo:2:9"),
            (() => Analytics.LogEvent_SessionInfo(2, 11), "SessionInfo{SessionCount_2=15}", "SessionInfo:2:15"),
            (() => Analytics.BoosterEvent_GoldenTimer(-1, -1, 40, "Pie"),
                "BoosterEventGoldenTimer{Pie=40}", "BoosterEventGoldenTimer:Pie:Pie40"),
            (() => Analytics.LogEvent_Ads_pixie_RewardClick("NotClicked", [(Coin, 0), (Coin, 1)], -1, -1),
                "Ads_pixie{RewardClick=NotClicked|coin_0_coin_1_=_}", "Ads_pixie:RewardClick:NotClicked:coin_0_coin_1_:_"),
        ];

        // The newest entry of both journals is compared after each call, so a case must leave its
        // own event last in each.
        foreach (var (send, named, design) in cases)
        {
            send();
            Assert.Equal((named, design), (game.NamedEvents()[^1], game.DesignEvents()[^1]));
        }

        // Counts over the whole run: the start and all the calls above leave a single package
        // event.
        Assert.Single(game.DesignEvents(), text => text.StartsWith("Package_Name_Info:", StringComparison.Ordinal));
    }

    [Fact]
    public void Spending_is_reported_in_bands()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Analytics.LogEvent_ActiveEvent_TotalCurrencySpend("Fair", energyCount: 201, coinCount: 352, gemsCount: 1);

        // Three events arrive in the order energy, coin, gem, and the text after ":Fair:" is the
        // band: 201 energy gives 201, 352 coins give 701 and 1 gem gives 0.
        Assert.Equal(["Energy :201", "Coin :701", "Gem :0"], game.DesignEvents()[^3..].Select(text => text.Split(":Fair:")[1]));
        Assert.Equal("ActiveEvent_TotalCurrencySpend{Fair_enerygRange=201}", game.NamedEvents()[^3]);
    }

    /// <summary>
    /// Digits below the unit are cut and not rounded, so 99,999 gives 99K and not 100K. From a
    /// million on the unit is KK.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(99_999, "99K")]
    [InlineData(250_000, "250K")]
    [InlineData(1_234_567, "1KK")]
    public void Thousands_are_shortened(int number, string text) => Assert.Equal(text, AnalyticsEventManager.FormatNumber(number));

    [Fact]
    public void The_first_timed_level_covers_the_days_since_the_first_level_up()
    {
        // Set before the game starts, because the expected "1.5" needs a decimal point whatever
        // the machine's culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var level = DataManager.Level;
        // The clock moves after each level, so the nine hours following level 5 do not count. The
        // expected 1.5 days are 36 hours, which is four steps of nine from the first level-up to
        // level 5.
        while (level.Value < 5)
        {
            level.Add(1);
            game.Clock.Now += TimeSpan.FromHours(9);
        }

        var timed = Assert.Single(game.DesignEvents(), text => text.StartsWith("TimeToReachLevel", StringComparison.Ordinal));
        Assert.Equal("TimeToReachLevel:5:1.5", timed);
        Assert.Contains(game.DesignEvents(), text => text.StartsWith("LevelUp_Data:5:CoinRange_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_developer_s_device_sends_only_the_events_that_bypass_the_gate()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var developers = $$"""{ "DeveloperDeviceIds": ["{{game.Services.Device.Id}}"] }""";
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), developers);
        game.Relaunch();
        // The gate closes some time after the relaunch, so the counts below are taken once it is
        // shut and leave out the events of the start.
        game.RunUntil(() => !Analytics.IsEnableEvent());
        var (named, design) = (game.NamedEvents().Count, game.DesignEvents().Count);

        // This event is held back by the gate. The audience event still reaches the named journal
        // and the ANR event the design journal, one entry each.
        Analytics.LogEvent_MarketReset();
        Analytics.AudienceEvent(AudienceEventNames.Gems_spent);
        Analytics.LogEvent_ANR("stuck");

        Assert.Equal(["Aud_Gems_spent{}"], game.NamedEvents()[named..]);
        Assert.Equal(["Anr:stuck"], game.DesignEvents()[design..]);
    }

    [Fact]
    public void A_level_s_completion_is_attributed_only_with_the_start_of_the_next()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Level 6 has an empty start name, level 7 has both names and level 8 has no entry.
        var config = new AttributionConfig { levelEventConfigs = { [6] = new("", "done6"), [7] = new("start7", "done7") } };
        var attribution = new AttributionManager(config);

        // Level 6 sends nothing, as its start name is empty. Level 7 sends its own start and then
        // the completion of 6. Level 8 has no entry and sends nothing, so "done7" does not appear,
        // and neither does anything for the offer click.
        Array.ForEach([6, 7, 8], attribution.LevelEvent);
        attribution.StarterOfferBuyButtonClickEvent();

        Assert.Equal(["start7", "done6"], game.JournalEvents("attribution").Select(line => $"{line["name"]}"));
    }
}
