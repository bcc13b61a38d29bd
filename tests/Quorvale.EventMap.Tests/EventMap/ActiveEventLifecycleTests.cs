/*
 * Follows an event from its announcement to the closing of its run, on the main map and with the
 * clock set by the driver. The manager's activeEvents hold the events by save key, and each keeps
 * its points in RewardProgressData, which is also stored. The tests that award points first add a
 * save hub under the running event's key, since points count only with one. Views opened by the
 * start are closed beforehand, so that those seen later come from the test's own steps.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

/// <summary>
/// On Sunday 9 June 2030 the week of Glowcap Hollow that began on the 3rd runs until Monday 06:00, and Ember Isle's,
/// which begins on Monday, is announced.
/// </summary>
public sealed class ActiveEventLifecycleTests
{
    private const string Running = "Event_20300603";
    private const string Announced = "Event_20300610";

    private static readonly DriverOptions Sunday = new() { StartTime = new DateTime(2030, 6, 9, 10, 0, 0) };

    private static ActiveEventManager Events => ActiveEventManager.Instance;

    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 2)]
    public void Events_are_set_up_from_the_tenth_level(int level, int events)
    {
        // Saved levels count from zero, so 8 is the ninth level and 9 the tenth.
        using var game = GameDriver.Start(Saves.AtLevel(level), Sunday);
        game.Settle();

        Assert.Equal(events, Events.activeEvents.Count);
        // Each event that is set up has one button, so both counts must agree.
        Assert.Equal(events, SceneLoader.FindAll<ActiveEventButton>().Count());
    }

    [Fact]
    public void At_the_first_start_the_announced_event_shows_its_info_and_the_running_one_its_road()
    {
        using var game = GameDriver.Start(Saves.AtLevel(10), Sunday);
        game.Settle();

        // The road that the start opens waits its turn among the start's other views, rather than lying over them.
        var info = Assert.Single(SceneLoader.FindAll<ActiveEventInfoPopUp>());
        Assert.True(info.IsActive);
        Assert.DoesNotContain(SceneLoader.FindAll<ActiveEventRewardRoadPopUp>(), road => road.IsActive);
        // The announcement is counted in the store under the event's key, and one showing makes
        // the count 1.
        Assert.Equal(1, PlayerPrefbsHelper.GetInt(Announced + ActiveEvent.AnnouncementsSuffix));
        // The road comes up only as the views before it are closed, so each pass settles the game
        // and hides the topmost view until a road is active. A pass without any open view would
        // fail at the index.
        game.RunUntil(() =>
        {
            game.Settle();
            var waiting = !SceneLoader.FindAll<ActiveEventRewardRoadPopUp>().Any(road => road.IsActive);
            if (waiting)
            {
                BaseView.OpenViews[^1].Hide();
            }

            return !waiting;
        });

        var road = Assert.Single(SceneLoader.FindAll<ActiveEventRewardRoadPopUp>());
        Assert.Equal((Running, true), (road.Record!.eventId, road.IsActive));
        game.AssertLooksRight("event-road");

        game.CloseViews();
        game.AssertLooksRight("event-buttons");
    }

    [Fact]
    public void An_award_completes_each_stage_it_covers_once_and_pays_their_gems()
    {
        using var game = GameDriver.Start(Saves.AtLevel(10), Sunday);
        game.Settle();
        game.CloseViews();
        // The hub stands in for the one an event map would bring, and its key ties the points to
        // the running event.
        SceneLoader.ActiveScene.Root.AddChild(Make(new ActiveEventDataManager { DataSaveKey = Running }).Object);
        var gems = DataManager.Gems.Value;

        // A Moon Manor earns 16 points: 10 complete the first stage, 15 more the second, and 1 is left over.
        Events.AddPoint(Vector3.Zero, 311, 4);
        Events.AddPoint(Vector3.Zero, 311, 3);
        var progress = Events.activeEvents[Running].RewardProgressData;

        // Points are a running total and not reset at each stage. The two awards make 27, which is
        // past the 25 that end stage 2, so curruntIndex names stage 3 as the one in progress.
        Assert.Equal((27, 3, true), (progress.curruntPoint, progress.curruntIndex, progress.isFirstTimeStart));
        Assert.Equal(gems + 2, DataManager.Gems.Value);
        // The stored copy must match the one in memory, or a restart would lose points.
        Assert.Equal(27, PlayerPrefbsHelper.GetJson<ActiveEventRewardProgressData>(Running + ActiveEventRemoteAssetData.RewardRoadDataSuffix)!.curruntPoint);

        // The announced event earns nothing yet, and neither does the main map without a save hub.
        Events.activeEvents[Announced].AddEventPoint(Vector3.Zero, 311, 4);
        Assert.Equal(0, Events.activeEvents[Announced].RewardProgressData.curruntPoint);
    }

    [Fact]
    public void After_the_end_the_road_offers_the_stage_in_progress_once_then_gives_the_rewards_and_closes_the_run()
    {
        using var game = GameDriver.Start(Saves.AtLevel(10), Sunday);
        game.Settle();
        game.CloseViews();
        SceneLoader.ActiveScene.Root.AddChild(Make(new ActiveEventDataManager { DataSaveKey = Running }).Object);
        Events.AddPoint(Vector3.Zero, 311, 4);
        var activeEvent = Events.activeEvents[Running];

        // Sunday 10:00 plus 21 hours is Monday 07:00, an hour after the event's end at 06:00.
        game.Skip(TimeSpan.FromHours(21));
        game.Settle();
        var road = SceneLoader.FindAll<ActiveEventRewardRoadPopUp>().Single(view => view.Record!.eventId == Running);
        Assert.True(road.IsActive);
        Assert.Equal("00:00", road.RemainingText);

        // The first attempt to close the road brings the offer and leaves the road open behind it.
        // With 16 points stage 1 is complete, so the offer is for stage 2.
        road.Hide();
        game.Run(1);
        var offer = game.View<PasiveEventOneTimeOffer>();
        Assert.Equal(2, offer.eventRewardConfig!.index);
        Assert.True(road.IsActive);

        // The bought stage is saved with the spend, before anything else can happen.
        var gems = DataManager.Gems.Value;
        offer.OnBuyOfferButtonClick();
        Assert.Equal(gems - offer.eventRewardConfig.rewardBuyPriceInGem, DataManager.Gems.Value);
        // Buying the stage raises the total from 16 to the 25 points that complete it.
        Assert.Equal(25, PlayerPrefbsHelper.GetJson<ActiveEventRewardProgressData>(Running + ActiveEventRemoteAssetData.RewardRoadDataSuffix)!.curruntPoint);

        // The offer comes only once, so this second attempt closes the road. That ends the run and
        // claims both completed stages, the earned one and the bought one.
        road.Hide();
        game.Run(1);
        var progress = activeEvent.RewardProgressData;
        Assert.True(progress.isEventOver);
        Assert.Equal([1, 2], progress.normalClaimIndex);
        Assert.True(game.View<ActiveEventOverPopUp>().IsActive);
    }
}
