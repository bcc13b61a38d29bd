/*
 * Checks when the daily boosters run, how remote data changes them, and what they show and give in
 * play. The date decides which booster is on, so tests that depend on the day pass a StartTime in
 * June 2030, and the saves come from AfterBoat, which sets the player's level and the state of the
 * boat tutorial. Boosters reads the running manager's singleton and so needs a started game.
 */
using System.Text.Json.Nodes;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Events;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Events;

/// <summary>The shipped weekdays: fast build Monday and Wednesday, energised gnomes Tuesday and Friday, pixies Thursday and Saturday, golden timer Sunday and Saturday.</summary>
public sealed class BoosterEventTests
{
    private const int Garden = 22;

    private static BoosterEventManager Boosters => BoosterEventManager.Instance;

    /// <summary>
    /// The week runs from Sunday to Saturday, and a run does not cross that border: on Friday the
    /// 7th, Friday to Sunday ends on the 8th. Repeats and order do not matter.
    /// </summary>
    public static TheoryData<string, string, string, string> Ends => new()
    {
        // weekdays, today, end (empty: off), case
        { "Saturday Sunday", "2030-06-08", "2030-06-08", "Saturday is a run of its own" },
        { "Saturday Sunday", "2030-06-09", "2030-06-09", "and so is Sunday" },
        { "Saturday Sunday", "2030-06-10", "", "Monday is off" },
        { "Friday Saturday Sunday", "2030-06-07", "2030-06-08", "the run stops at Saturday" },
        { "Wednesday Monday Tuesday Tuesday", "2030-06-03", "2030-06-05", "out of order and twice" },
        { "Monday Tuesday Wednesday", "2030-06-04", "2030-06-05", "from the middle" },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_booster_runs_to_the_end_of_the_last_consecutive_weekday_from_today(string days, string today, string end, string moment)
    {
        var at = DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture).AddHours(10);
        using var game = GameDriver.Start(AfterBoat(7), new DriverOptions { StartTime = at });
        var config = new BoosterEventFastBuildConfig { daysOfWeek = [.. days.Split(' ').Select(Enum.Parse<DayOfWeek>)] };

        // A run lasts to the final second of its end day: an end of 2030-06-05 becomes 23:59:59 on
        // the 5th. An empty end stands for a day off and becomes DateTime.MinValue.
        var expected = end.Length > 0 ? DateTime.Parse(end, System.Globalization.CultureInfo.InvariantCulture).AddDays(1).AddSeconds(-1) : DateTime.MinValue;
        // The end time is asked for just when the event runs, so a day off compares as MinValue.
        // Assert.True is used so that a failure can name the case.
        Assert.True(expected == (config.IsEventRunning() ? config.GetEndTime() : DateTime.MinValue), moment);
        // The start is midnight of today, not of the run's first day: on Tuesday the 4th a run of
        // Monday to Wednesday still starts on the 4th.
        Assert.Equal(end.Length > 0 ? at.Date : DateTime.MinValue, config.GetStartTime());
    }

    [Fact]
    public void A_remote_record_replaces_every_value_it_governs_each_missing_one_by_its_default()
    {
        var pixies = new BoosterEventPixiesConfig { eventID = 2, isEnable = false, minLevel = 9, numberOfPixies = 7, energyCount = 9, daysOfWeek = [DayOfWeek.Monday] };

        // Weekdays may come as numbers or names in one list; 3 is Wednesday, counting from Sunday
        // as 0.
        pixies.SetRemoteData(JsonNode.Parse("""{ "daysOfWeek": [3, "Friday"], "energyCount": 4 }""")!.AsObject());

        // eventID, isEnable and numberOfPixies are missing from the record, so they fall back to
        // 0, true and 2 instead of keeping 2, false and 7. minLevel is not governed by the record
        // and keeps its 9.
        Assert.Equal((0, true, 9, 2, 4), (pixies.eventID, pixies.isEnable, pixies.minLevel, pixies.numberOfPixies, pixies.energyCount));
        Assert.Equal([DayOfWeek.Wednesday, DayOfWeek.Friday], pixies.daysOfWeek);
        Assert.Equal("""{"eventID":0,"IsEnable":true,"daysOfWeek":[3,5],"energyCount":4,"numberOfPixies":2}""", pixies.GetJson().ToJsonString());

        // An empty record is still applied: the days set just before give way to the default
        // Saturday and Sunday.
        pixies.SetRemoteData([]);
        Assert.Equal([DayOfWeek.Saturday, DayOfWeek.Sunday], pixies.daysOfWeek);
    }

    /// <summary>
    /// The cases lie on each side of both conditions: level 2 is too low, level 3 without the
    /// tutorial is not enough, and level 3 with it turns on booster 0.
    /// </summary>
    [Theory]
    [InlineData(2, true, "")]
    [InlineData(3, false, "")]
    [InlineData(3, true, "0")]
    public void A_booster_is_on_only_after_the_boat_tutorial_and_from_its_level(int level, bool boatDone, string running)
    {
        using var game = GameDriver.Start(AfterBoat(level, boatDone));
        game.Settle();

        Assert.Equal(running, Boosters.GetRunningEventType());
        Assert.Equal(running.Length > 0, Boosters.IsBoosterEventEnable(BoosterEventID.FastBuild));
        // The end time is given in all three cases, even when the booster is off, so a caller
        // cannot take it as a sign that the booster runs.
        Assert.Equal(new DateTime(2030, 6, 5, 23, 59, 59), Boosters.GetEventEndTime(BoosterEventID.FastBuild));
        // The start time depends on the level but not on the boat tutorial: level 3 with the
        // tutorial unfinished still gives the 5th.
        Assert.Equal(level >= 3 ? new DateTime(2030, 6, 5) : DateTime.MinValue, Boosters.GetStartTime(BoosterEventID.FastBuild));
    }

    [Fact]
    public void Two_boosters_on_one_day_each_show_their_own_pop_up_and_button_and_the_golden_timer_reads_03()
    {
        // The 5th is a Wednesday, already a fast build day, and the remote record moves booster 3
        // onto weekday 3 as well. The running type joins both ids, 0 and 3, into "03".
        using var game = GameDriver.Start(AfterBoat(12), new DriverOptions { StartTime = new DateTime(2030, 6, 5, 10, 0, 0), RemoteConfig = """
            { "BoosterEventConfig": { "3": { "eventID": 3, "daysOfWeek": [3] } } }
            """ });
        game.Settle();
        Assert.Equal("03", Boosters.GetRunningEventType());

        var popup = game.View<BoosterEventInfoPopup>();
        QueuedViews.HideUntil(game, popup);
        Assert.Equal(BoosterEventID.FastBuild, popup.BoosterEventType);
        Assert.Equal("Fast Build", popup.TitleText);
        game.AssertLooksRight("booster-info");
        popup.Hide();
        game.Run(1);
        // One pop-up object serves both boosters, so waiting for the view is not enough; the
        // condition waits until it shows the golden timer.
        QueuedViews.HideUntil(game, popup, () => popup.BoosterEventType == BoosterEventID.GoldenTimer);
        Assert.Equal("Golden Timer", popup.TitleText);

        var buttons = SceneLoader.FindAll<BoosterEventButton>().ToList();
        Assert.Equal([BoosterEventID.FastBuild, BoosterEventID.GoldenTimer], buttons.Select(button => button.BoosterEventType));
        // From just after 10:00 to 23:59:59 is a little under 14 hours, which reads as 13 hours
        // and 59 minutes.
        Assert.Equal("13h:59m", buttons[0].TimerText);
    }

    [Fact]
    public void An_energy_pixie_gives_its_energy_and_goes()
    {
        using var game = GameDriver.Start(AfterBoat(12), new DriverOptions { StartTime = new DateTime(2030, 6, 6, 10, 0, 0) });
        game.Settle();
        Assert.True(Boosters.IsBoosterEventEnable(BoosterEventID.Pixies));
        var pixie = SceneLoader.ActiveScene.Root.AddChild(Make(new BoosterEventEnergyPixi()));
        DataManager.Energy.Add(-10);
        // Read after ten has been taken away, so the gain of 2 is measured from the lowered value.
        var energy = DataManager.Energy.Value;

        pixie.OnClick();
        game.Step();

        Assert.Equal(energy + 2, DataManager.Energy.Value);
        Assert.True(pixie.IsDestroyed);
        Assert.Contains(game.NamedEvents(), name => name.StartsWith("BoosterEventEnergyPixies", StringComparison.Ordinal));
    }

    [Fact]
    public void On_a_golden_timer_day_a_building_wears_the_badge_until_the_last_thirty_seconds()
    {
        using var game = GameDriver.Start(AfterBoat(12), new DriverOptions { StartTime = new DateTime(2030, 6, 9, 10, 0, 0) });
        game.Settle();
        game.CloseViews();
        game.ClearBoard();
        var building = (TimerItem)game.Place(Garden, 5, (0, 0));
        // The building's pop-up opens above it, which the start camera leaves near the top bar.
        game.LookAt((0, 0));
        game.TapAndClick((0, 0), "Start Build");
        var badge = new BoosterTimerItemGoldenTimeEventNotification();
        badge.Init(building);

        game.Run(1.5);
        Assert.True(Boosters.IsBoosterEventEnable(BoosterEventID.GoldenTimer));
        Assert.True(((IConstructionSite)building).Timer.IsTicking);
        Assert.True(badge.GetNotificaionObject()!.IsActiveSelf);
        // The build takes 120 seconds. After 1.5, this skip of 84 and another 1.5, about 33 are
        // left and the badge still shows; 4 more seconds leave about 29, under the limit of
        // thirty, and it goes.
        game.Skip(TimeSpan.FromSeconds(120 - 30 - 6));
        game.Run(1.5);
        Assert.True(badge.GetNotificaionObject()!.IsActiveSelf);
        game.Run(4);
        Assert.False(badge.GetNotificaionObject()!.IsActiveSelf);
        badge.Destroy();
    }

    /// <summary>
    /// The level is written first and the boat's record after it. The boat counts as built in
    /// either case; boatDone decides just whether its tutorial is finished.
    /// </summary>
    internal static Save AfterBoat(int level, bool boatDone = true) => store =>
    {
        Saves.AtLevel(level)(store);
        store.SetString("BoatData", SaveJson.Write(new BoatDataConfig { isBoatConstructed = true, isFinishTutorial = boatDone }));
    };
}
