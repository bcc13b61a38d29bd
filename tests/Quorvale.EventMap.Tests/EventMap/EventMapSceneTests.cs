/*
 * Plays the event on its own map, from arrival through a completed stage to the end and the grace
 * period after it. Most of it is about the order of views: stars, stage pop-up, road, offer,
 * countdown and farewell must follow one another without covering each other. The driver's Skip
 * moves the clock by a long span, while Run and Step let the game act on it, so each skip is
 * followed by one of these or by Settle where a view has to open.
 */
using System.Numerics;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;


namespace Quorvale.Game.Tests.EventMap;

public sealed class EventMapSceneTests
{
    [Fact]
    public void The_running_event_travels_to_its_own_map_whose_save_is_keyed_by_its_week()
    {
        using var game = EmberIsle.Travel();

        Assert.Equal(EmberIsle.Scene, SceneManager.CurrentScene);
        Assert.Equal(EmberIsle.Key, ActiveEventDataManager.Instance.DataSaveKey);
        Assert.Equal(ActiveEventDataManager.EventEnergy.defaultValue, ActiveEventDataManager.EventEnergy.Value);
        // A fresh map has only its first area unlocked.
        Assert.True(game.Board.Areas.Count(area => area.IsAreaUnlock) == 1);
        Assert.Contains(game.Board.Areas[0].Cells, cell => cell.Item?.MyItemID == 300);
        game.AssertLooksRight("ember-isle");
    }

    [Fact]
    public void The_road_of_the_map_shows_its_stage_pop_up_and_after_the_end_its_so_close_offer_the_rewards_and_the_grace_period()
    {
        using var game = EmberIsle.Travel();

        // A Great Forge earns 16 points, past the first stage's 10. Its stars land on the button before the pop-up opens, and
        // the road opens behind the pop-up.
        ActiveEventManager.Instance.AddPoint(Vector3.Zero, EmberIsle.Kiln, 4);
        // One frame is enough for the stars to set off, and neither view may have opened by then.
        game.Step();
        Assert.True(VFXView.Instance.StarAnimation.IsAnimationInProgress);
        Assert.False(game.IsOpen<StageCompletePopUp>() || SceneLoader.FindAll<ActiveEventRewardRoadPopUp>().Any(road => road.IsActive));
        game.RunUntil(() => game.IsOpen<StageCompletePopUp>());
        Assert.False(VFXView.Instance.StarAnimation.IsAnimationInProgress, "The stars fly across the stage's pop-up.");
        game.Run(1);
        var road = SceneLoader.FindAll<ActiveEventRewardRoadPopUp>().Single();
        Assert.True(road.IsActive);
        // A higher sibling index is drawn later and so lies on top.
        Assert.True(game.View<StageCompletePopUp>().Object.SiblingIndex > road.Object.SiblingIndex, "The stage's pop-up lies under the road.");
        game.AssertLooksRight("ember-isle-first-stage");
        game.CloseViews();

        // Seven days after Monday noon is six hours past the event's end on the next Monday at
        // 06:00.
        game.Skip(TimeSpan.FromDays(7));
        game.Settle();
        Assert.True(road.IsActive);
        road.Hide();
        game.Run(1);
        Assert.True(game.IsOpen<PasiveEventOneTimeOffer>());
        // The 16 points completed stage 1, so stage 2 is the one on offer.
        Assert.Equal(2, game.View<PasiveEventOneTimeOffer>().eventRewardConfig!.index);

        game.View<PasiveEventOneTimeOffer>().Hide();
        // The offer was declined, so closing the road a second time ends the run.
        road.Hide();
        game.Run(1);
        Assert.True(ActiveEventManager.Instance.activeEvents[EmberIsle.Key].RewardProgressData.isEventOver);
        Assert.True(game.IsOpen<EventOverTimerPopUp>());
        // Labels in hidden branches are left out, as only what the player sees counts. A slash
        // would mean that the button still shows progress such as 16/25.
        var shown = SceneLoader.FindAll<ActiveEventButton>().Single().Object.GetInChildren<Label>()
            .Where(label => label.Object.IsActiveInHierarchy).Select(label => label.Text);
        Assert.DoesNotContain(shown, text => text?.Contains('/') == true);

        // The countdown and the farewell are never seen at once, though the countdown counts its own seconds. The farewell
        // waits its turn behind the reward screens.
        var (countdown, farewell) = (game.View<EventOverTimerPopUp>(), game.View<EventCompletedPopUp>());
        // The grace period lasts about five minutes, so this leaves only seconds of it, and the
        // frames around its end are checked one by one.
        game.Skip(TimeSpan.FromMinutes(4.9));
        for (var frame = 0; frame < 600; frame++)
        {
            Assert.False(countdown.IsActive && farewell.IsActive, "The grace period's countdown and the farewell overlap.");
            game.Step();
        }

        // The farewell waits behind the reward screens. They are closed one at a time, and the
        // limit of three keeps the loop from running on.
        for (var screen = 0; screen < 3 && game.IsOpen<YourRewardPopUp>(); screen++)
        {
            game.View<YourRewardPopUp>().Hide();
            game.Run(1);
        }

        game.Settle();
        Assert.True(game.IsOpen<EventCompletedPopUp>());
        Assert.True(game.Shows("Thank you for playing!"));
    }

    [Fact]
    public void The_countdown_to_the_end_of_the_grace_period_shows_at_once_and_closes_when_the_clock_jumps_past_the_end()
    {
        using var game = EmberIsle.Travel();
        // 630 seconds are 10:30, so the minutes still read 10 after the short run below, and a
        // skip of 15 minutes goes well past the end.
        var end = TimeManager.Now + TimeSpan.FromSeconds(630);

        game.View<EventOverTimerPopUp>().Show(ActiveEvent.EventOverTitle, ActiveEvent.EventOverMessage, end);
        game.Run(0.1);
        Assert.True(game.Shows("10:"));

        game.Skip(TimeSpan.FromMinutes(15));
        Assert.False(game.IsOpen<EventOverTimerPopUp>());
    }

    /// <summary>The grace period's toasts count its last minutes in the words the term table gives them.</summary>
    [Fact]
    public void The_grace_periods_toasts_count_down_in_the_words_of_the_term_table()
    {
        using var content = new ContentCopy();
        content.Edit("terms/English/event-maps.json", terms => terms[ActiveEvent.RemainingTimeTerm] = "{count} seconds left");
        // Travel falls back on Ember Isle's Monday only when it gets no options, so the start time
        // has to be given along with the copied content.
        using var game = EmberIsle.Travel(content.Options with { StartTime = EmberIsle.Monday.StartTime });

        // The timer is started directly, without waiting for the event to end. About one minute
        // in, 240 seconds are left, and a minute later 180.
        ActiveEventManager.Instance.activeEvents[EmberIsle.Key].StartLastTimerForEventComplete();
        game.Run(59.5);
        Assert.True(game.Shows("240 seconds left"));
        game.Run(60);
        Assert.True(game.Shows("180 seconds left"));
        // The placeholder must have been replaced by the number in each text shown.
        Assert.DoesNotContain(game.Texts(), text => text?.Contains("{count}", StringComparison.Ordinal) == true);
    }
}
