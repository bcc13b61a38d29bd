/*
 * Follows a rewarded video from the request to its answer, and checks how ads behave when
 * something is switched off, fails or reports odd revenue. A caller passes a callback to
 * ShowRewardAd, and the tests collect its answers in a list: true for a watched video, false for a
 * refusal, nothing for one closed early. The failure cases swap in a provider or mediation service
 * written here and check that the game still gets through its start.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Telemetry;
using Quorvale.Services;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Telemetry;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// Starts empty in each test, as xUnit creates a new instance of the class for every case.
    /// </summary>
    private readonly List<bool> answers = [];

    [Fact]
    public void A_watched_video_pays_once_while_its_panel_still_covers_the_view_that_asked()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.View<RateUsPopUp>().Show();
        game.Settle();
        // Runs on the watched event and expects the answer to be there already, so the caller must
        // be answered before these listeners.
        AdManager.Instance.RegisterOnAdWatched(AdType.RewardedAd, () => Assert.Equal([true], answers));

        AdManager.Instance.ShowRewardAd(answers.Add);
        game.Run(2);
        game.AssertLooksRight("video");
        game.RunUntil(() => !game.Services.PlaceholderVideos.IsShowing);
        game.PressKey(Key.Escape);
        game.RunUntil(() => answers.Count > 0);
        // The reward is given while the video panel is still up, so the popup's button beneath
        // cannot be clicked yet.
        Assert.False(game.CanClick("Rate Us Review"));

        // Finishing the video must not answer again; it takes the panel away and frees the button.
        game.WatchVideo();
        Assert.Equal([true], answers);
        Assert.True(game.CanClick("Rate Us Review"));
        Assert.True(AdManager.Instance.IsRewardVideoAvailable());
        Assert.Contains("Aud_Ad_count{}", game.NamedEvents());
    }

    [Fact]
    public void A_video_closed_early_never_answers_and_the_next_one_plays_even_after_a_restart()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Fails on either answer, since closing early must not even report false.
        AdManager.Instance.ShowRewardAd(_ => Assert.Fail("The closed video answered."));
        game.Click("Close");
        // Runs a second past the full length, so that a video still counting behind the closed
        // panel would be caught.
        game.Run(PlaceholderVideoView.Seconds + 1);
        SceneManager.Instance.RestartGame();
        game.AwaitRestart();

        AdManager.Instance.ShowRewardAd(answers.Add);
        game.WatchVideo();

        Assert.Equal([true], answers);
    }

    [Fact]
    public void With_ads_switched_off_a_request_is_refused_at_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { RemoteConfig = """{ "Feature": { "AdsEnable": false } }""" });
        AdManager.Instance.ShowRewardAd(answers.Add);

        // No frame has run since the request, so the refusal must come within the call itself.
        Assert.Equal([false], answers);
        Assert.False(AdConfigManager.Instance.IsExtraEnergyAdAvailable());
        Assert.DoesNotContain("Ads_SuccessCount:Click", game.DesignEvents());
    }

    [Fact]
    public void A_provider_that_keeps_failing_is_tried_three_times_and_then_lets_start_up_go_on()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The running manager goes first, with a frame in between, so that AdManager.Instance can
        // stand for the replacement.
        AdManager.Instance.Object.Destroy();
        game.Step();
        var provider = new FailingProvider();
        SceneLoader.ActiveScene.Root.AddChild(Make(new AdManager(provider)).With(new ManagerInstanceLoader(LoadingType.Manual)));

        // IsLoaded must become true although no attempt succeeds; otherwise the start would wait
        // for ads without end.
        game.RunUntil(() => AdManager.Instance.IsLoaded);
        Assert.Equal(3, provider.Attempts);
    }

    [Fact]
    public void A_broken_second_mediation_service_stops_nothing()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new()
        {
            RemoteConfig = """{ "Feature": { "IsFetchAltMediationAdConfig": true } }""",
            AdjustServices = services => services.AltMediation = new BrokenMediation(services.Answers),
        });

        Assert.Contains(game.Logger.Messages, message => message.Contains("no route", StringComparison.Ordinal));
        // The remote text is broken JSON as well, so the 30 has to come from other settings.
        Assert.Equal(30, AdConfigManager.Instance.GetAdWatchEnergyCount());
    }

    /// <summary>
    /// One dollar exceeds three bands and 2.5 dollars four. At 2.6 the amount is disbelieved and
    /// neither a band nor the attribution hears of it, while 0.0025 is attributed although it
    /// reaches no band.
    /// </summary>
    [Theory]
    [InlineData(0.0025, 0, true)]
    [InlineData(1, 3, true)]
    [InlineData(2.5, 4, true)]
    [InlineData(2.6, 0, false)]
    public void Revenue_is_reported_in_every_band_it_exceeds_unless_it_is_incredible(double dollars, int bands, bool attributed)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Services.Videos.Listener!.OnRevenuePaid(new AdRevenue("", dollars, "USD", "network", "unit", ""));

        Assert.Equal(bands, game.NamedEvents().Count(text => text.StartsWith("CPM_", StringComparison.Ordinal)));
        Assert.Equal(attributed, game.JournalEvents("attribution", "adRevenue").Count == 1);
    }

    private sealed class FailingProvider : BaseAd
    {
        public int Attempts { get; private set; }

        public override void Initialize(Action<bool>? onInitDone)
        {
            // Counted before answering, because the answer may lead straight to the next attempt.
            Attempts++;
            onInitDone?.Invoke(false);
        }
    }

    private sealed class BrokenMediation(AnswerQueue answers) : IAltMediation
    {
        /// <summary>
        /// Posted to the queue and not called here, so the failure arrives after Start has
        /// returned.
        /// </summary>
        public void Start(string applicationId, Action<string?> answer) => answers.Post(() => answer("no route"));

        public string GetRemoteText(string key, string defaultText) => "{ broken";
    }
}
