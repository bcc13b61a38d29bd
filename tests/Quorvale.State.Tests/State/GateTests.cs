/*
 * Checks what can hold up the start of the game: maintenance, a forced update, the terms, a
 * missing connection and content not yet checked. Most tests turn WaitsForMap off, since the
 * driver would otherwise wait for a map that the gate keeps away, and then wait for the view or
 * the map themselves. Remote values are passed in as JSON, and connectivity is replaced by the
 * Network class below.
 */
using System.Net;
using Quorvale.Engine.Input;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using Quorvale.Services;

namespace Quorvale.Game.Tests.State;

public sealed class GateTests
{
    [Theory]
    [InlineData(
        "gate-maintenance", """{ "MaintenanceBreak": { "message": "Tidying up", "startDate": "2030-06-05", "endDate": "2030-06-07" } }""")]
    [InlineData(
        "gate-update",
        """{ "ForceUpdate": { "androidVersion": [42], "title": "Update", "message": "Too old", "buttonText": "Get it" } }""")]
    public void A_gate_holds_start_up_and_can_only_be_left_by_quitting(string name, string overrides)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { RemoteConfig = overrides, WaitsForMap = false });
        game.RunUntil(game.IsOpen<GateView>);
        game.AssertLooksRight(name);
        game.PressKey(Key.Escape);
        game.ClickAt(new Vector2(20, 20));
        game.Run(1);
        // Neither Escape nor a click near the corner may close the gate, and no DataManager may
        // exist behind it.
        Assert.True(game.IsOpen<GateView>() && !DataManager.Exists);

        game.Click("Close");
        Assert.True(game.Shell.HasQuit);
    }

    [Fact]
    public void Start_up_shows_its_loading_screen_and_reads_no_save_until_the_content_is_checked()
    {
        // The lambda captures the variable itself, so setting it to true later changes the answer
        // that the waiting start gets.
        var isChecked = false;
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { IsContentChecked = () => isChecked, WaitsForMap = false });
        game.Run(2);
        Assert.False(GameDriver.IsLoadingDone || InternetManager.Exists || DataManager.Exists || GameDriver.IsMapReady);

        isChecked = true;
        game.RunUntil(() => GameDriver.IsMapReady);
    }

    [Fact]
    public void Malformed_remote_values_neither_block_start_up_nor_switch_flags_on()
    {
        const string Overrides =
            """{ "ForceUpdate": { "androidVersion": "all" }, "Feature": { "AdsEnable": 3 }, "TermsOfService": "yes" }""";
        // WaitsForMap is not turned off here, so a start blocked by the malformed values would
        // already fail on this line.
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { RemoteConfig = Overrides });

        Assert.False(RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.IS_FETCH_ALT_MEDIATION_AD_CONFIG));
        // A flag that nobody has heard of counts as on, which shows that the False above is not
        // merely the answer for every flag.
        Assert.True(RemoteConfigManager.Instance.IsFeatureEnable("NoSuchFlag"));
    }

    [Fact]
    public void The_terms_are_asked_for_once()
    {
        using var game = GameDriver.Start(Saves.NewGame, new() { RemoteConfig = """{ "TermsOfService": true }""", WaitsForMap = false });
        game.RunUntil(game.IsOpen<TermsOfServiceView>);
        game.AssertLooksRight("gate-terms");
        game.Click("I Agree");
        game.RunUntil(() => GameDriver.IsMapReady);

        game.Relaunch();
        // Nothing is clicked this time, so the map can only be reached if the agreement was
        // remembered.
        game.RunUntil(() => GameDriver.IsMapReady);
    }

    [Fact]
    public void Start_up_waits_for_a_retry_that_finds_the_services()
    {
        // An answer does arrive, but not the OK that start-up needs, so the game counts as offline
        // although the network is reachable.
        var network = new Network { Status = HttpStatusCode.NoContent };
        using var game = GameDriver.Start(
            Saves.NewGame, new() { AdjustServices = services => services.Connectivity = network, WaitsForMap = false });
        game.RunUntil(game.IsOpen<NoInternetView>);
        game.AssertLooksRight("gate-offline");
        game.Click("Retry");
        game.RunUntil(game.IsOpen<NoInternetView>);

        network.Status = HttpStatusCode.OK;
        game.Click("Retry");
        game.RunUntil(() => GameDriver.IsMapReady);
    }

    private sealed class Network : IConnectivity
    {
        public HttpStatusCode Status { get; set; }

        public bool IsNetworkReachable => true;

        /// <summary>
        /// Answers through the queue and not within the call, as a real probe would. Status is read
        /// when the answer runs, so a change made in between counts for a probe already sent.
        /// </summary>
        public void Probe(string address, TimeSpan timeout, Action<HttpStatusCode?> answer) =>
            Platform.Services.Answers.Post(() => answer(Status));
    }
}
