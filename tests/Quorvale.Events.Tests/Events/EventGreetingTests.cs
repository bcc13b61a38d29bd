using Quorvale.Engine.Scenes;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Tests.Events;

/// <summary>The windows that the events open on their own when the game starts.</summary>
public sealed class EventGreetingTests
{
    private static readonly DateTime Wednesday = new(2030, 6, 5, 10, 0, 0);

    [Fact]
    public void A_relaunch_greets_with_one_event_window_and_the_others_wait_for_their_buttons()
    {
        using var game = GameDriver.Start(Saves.InEveryEvent(Saves.AtLevel(12)), new DriverOptions { ScheduledEvents = true });

        // At the first launch every event is new, and each shows its window once, one after another.
        var first = EventWindowsThatOpen(game);
        Assert.True(first.Count >= 3, $"Only {string.Join(", ", first)} opened at the first launch.");

        game.Relaunch(TimeSpan.FromHours(1));
        Assert.Equal([nameof(SeasonalEventRewardRoadPopUp)], EventWindowsThatOpen(game));
        game.Relaunch(TimeSpan.FromHours(1));
        Assert.Equal([nameof(SeasonalEventRewardRoadPopUp)], EventWindowsThatOpen(game));

        // The ones held back open from their buttons.
        Assert.Single(SceneLoader.FindAll<PasiveEventButton>()).OnEventButtonClick();
        game.Settle();
        Assert.True(game.IsOpen<RushEventPopUp>());
    }

    [Fact]
    public void An_event_that_starts_while_the_game_is_closed_shows_its_road_at_the_next_launch_beside_the_greeting()
    {
        // A passive event announced in the afternoon, after the first launch, and started the next day.
        const string Thursday = """
            { "PassiveEvent": { "passiveEventRemoteData": { "MergeRush": { "eventID": 1336, "eventAnnouncementDate": "2030-06-05T14:00:00",
              "startDate": "2030-06-06T00:00:00", "endDate": "2030-06-09T23:59:59", "dataEraseDate": "2030-06-23T23:59:59" } } } }
            """;
        using var game = GameDriver.Start(
            Saves.InEveryEvent(Saves.AtLevel(12)), new DriverOptions { StartTime = Wednesday, ScheduledEvents = true, RemoteConfig = Thursday });
        Assert.DoesNotContain(nameof(RushEventPopUp), EventWindowsThatOpen(game));

        game.Relaunch(TimeSpan.FromDays(1));
        // The season's road greets as at every launch; the rest are new: the passive event's road, the day's booster and
        // the train that the passive event brings. The island's event map and the tournament, seen before, wait.
        Assert.Equal(
            [nameof(SeasonalEventRewardRoadPopUp), nameof(RushEventPopUp), nameof(BoosterEventInfoPopup), nameof(TreasureTrainView)],
            EventWindowsThatOpen(game));

        // Seen once, the road waits for its button at the launch after.
        game.Relaunch(TimeSpan.FromHours(1));
        Assert.DoesNotContain(nameof(RushEventPopUp), EventWindowsThatOpen(game));
    }

    /// <summary>The events' windows that open by themselves in the first seconds after a start, closed as they come.</summary>
    private static List<string> EventWindowsThatOpen(GameDriver game)
    {
        var opened = new List<string>();
        for (var step = 0; step < 30; step++)
        {
            game.Settle();
            if (BaseView.OpenViews is [.., var top])
            {
                if (top.GetType().Namespace is "Quorvale.Game.Events" or "Quorvale.Game.EventMap")
                {
                    opened.Add(top.GetType().Name);
                }

                top.Hide();
            }

            game.Run(0.5);
        }

        return opened;
    }
}
