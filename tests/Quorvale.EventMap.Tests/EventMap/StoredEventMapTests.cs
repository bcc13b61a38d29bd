/*
 * Checks what a launch does with a save that was left on an event map: which map opens, whether
 * the event's button still opens its reward road, and whether gains paid during loading stay clear
 * of that road. The first two tests write the save and the road record into the store before the
 * game starts. The third plays on an event map, starts a kiln and relaunches a week later, then
 * watches the launch frame by frame.
 */
using System.Globalization;
using Quorvale.Engine.Scenes;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.EventMap;

/// <summary>Glowcap Hollow's week that began on Monday 3 June 2030 is announced on the 2nd and runs until the 10th at 06:00.</summary>
public sealed class StoredEventMapTests
{
    private const string Scene = "GlowcapHollow";
    /// <summary>
    /// The digits are the Monday on which the event's week begins, so they must match the dates in
    /// the rows below.
    /// </summary>
    private const string Key = "Event_20300603";

    /// <summary>
    /// At 10:00 on the 10th the event has been over for four hours, so the two last rows differ
    /// just in whether the player had joined: a participant still gets the event map, a newcomer
    /// the main one.
    /// </summary>
    [Theory]
    [InlineData("2030-06-05 10:00", false, Scene)]
    [InlineData("2030-06-02 10:00", false, Scene)]
    [InlineData("2030-06-01 10:00", false, BuildInSceneName.GAMEPLAY_SCENE)]
    [InlineData("2030-05-31 10:00", false, BuildInSceneName.GAMEPLAY_SCENE)]
    [InlineData("2030-06-10 10:00", false, BuildInSceneName.GAMEPLAY_SCENE)]
    [InlineData("2030-06-10 10:00", true, Scene)]
    public void A_start_opens_the_stored_event_map_only_while_its_event_is_set_up_for_the_player(string now, bool joined, string opens)
    {
        using var game = GameDriver.Start(
            store =>
            {
                // OnEventMap returns an action, so the second pair of parentheses is what writes
                // the save; the road record is then added to the same store.
                Saves.OnEventMap(12, Scene, Key)(store);
                if (joined)
                {
                    // A road record with isFirstTimeStart set is what marks the player as having
                    // joined.
                    store.SetString(Key + ActiveEventRemoteAssetData.RewardRoadDataSuffix, SaveJson.Write(new ActiveEventRewardProgressData { isFirstTimeStart = true }));
                }
            },
            new DriverOptions { StartTime = DateTime.Parse(now, CultureInfo.InvariantCulture), ScheduledEvents = true });

        Assert.Equal(opens, SceneManager.LoadedMap);
        Assert.Equal(opens, SceneManager.CurrentScene);
    }

    [Fact]
    public void A_stored_road_without_its_events_id_still_opens_from_the_events_button_on_its_map()
    {
        using var game = GameDriver.Start(
            store =>
            {
                Saves.OnEventMap(12, Scene, Key)(store);
                // The record is written as raw text to leave out the event's id, which a
                // serialized progress object could carry. The button must then take its id from
                // the event itself.
                store.SetString(Key + ActiveEventRemoteAssetData.RewardRoadDataSuffix, """{ "isFirstTimeStart": true }""");
            },
            new DriverOptions { ScheduledEvents = true });
        game.Settle();
        // Views opened by the launch are closed first, so that the road found at the end is the
        // one the click opened.
        game.CloseViews();

        game.Click("EventRunning");
        game.Run(1);

        Assert.Equal(Key, SceneLoader.FindAll<ActiveEventButton>().Single().EventID);
        Assert.True(SceneLoader.FindAll<ActiveEventRewardRoadPopUp>().SingleOrDefault()?.IsActive, "The event's button opens no road.");
    }

    // A kiln whose firing ended while the game was closed pays as the board loads; the road that a launch after the
    // event's end opens must not have those gains fly across it.
    [Fact]
    public void Gains_paid_as_the_board_loads_land_before_the_road_opens_at_launch()
    {
        using var game = EmberIsle.Travel(more: store =>
            store.SetString(EmberIsle.Key + ActiveEventRemoteAssetData.RewardRoadDataSuffix, SaveJson.Write(new ActiveEventRewardProgressData { isFirstTimeStart = true })));
        game.CloseViews();
        // The kiln needs an unlocked cell that is neither occupied nor blocked.
        var at = game.Board.GetUnlockCell().First(cell => !cell.HasItem && !cell.IsBlock).Point;
        var kiln = (ActiveEventTimerItem)game.Place(EmberIsle.Kiln, 2, at);
        // The timer has to be started before the relaunch; otherwise no firing would end while the
        // game is closed and nothing would be paid.
        kiln.OnTimerButton();
        game.Run(1);

        game.Relaunch(TimeSpan.FromDays(7));
        var (flew, crossed) = (0, 0);
        // Each pass looks at the state before stepping, so the first frame after the relaunch is
        // included. A frame counts as crossed when the road is active while a reward is flying.
        for (var frame = 0; frame < 600; frame++)
        {
            var road = SceneLoader.FindAll<ActiveEventRewardRoadPopUp>().SingleOrDefault();
            flew += VFXView.Instance.IsRewardFlying ? 1 : 0;
            crossed += road is { IsActive: true } && VFXView.Instance.IsRewardFlying ? 1 : 0;
            game.Step();
        }

        // The first two assertions keep the last one meaningful: zero crossings would also come
        // out if no road had opened or nothing had been paid.
        Assert.True(SceneLoader.FindAll<ActiveEventRewardRoadPopUp>().SingleOrDefault()?.IsActive, "No road opened at launch.");
        Assert.True(flew > 0, "The fired kiln paid nothing at launch.");
        Assert.True(crossed == 0, $"Gains flew across the road in {crossed} frames.");
    }
}
