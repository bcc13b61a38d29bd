using Quorvale.Game.EventMap;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventTravelTests
{
    private const string GlowcapKey = "Event_20300617";

    [Fact]
    public void The_travel_list_offers_the_running_event_and_counts_down_to_the_announced_one_which_opens_at_its_start()
    {
        using var game = GameDriver.Start(Saves.AtLevel(10), new DriverOptions { StartTime = new DateTime(2030, 6, 16, 23, 59, 0) });
        game.Settle();
        game.CloseViews();
        var travel = game.View<TravelView>();
        travel.Show();
        game.Run(1);
        game.AssertLooksRight("travel-events");

        var (ember, glowcap) = (Slot(travel, EmberIsle.Key), Slot(travel, GlowcapKey));
        Assert.False(ember.IsAnnouncing);
        Assert.True(ember.GoButton.Interactable);
        Assert.True(glowcap.IsAnnouncing);
        Assert.False(glowcap.GoButton.Interactable);
        Assert.StartsWith("00:5", glowcap.TimerText, StringComparison.Ordinal);

        game.Skip(TimeSpan.FromMinutes(1.1));
        Assert.False(glowcap.IsAnnouncing);
        Assert.True(glowcap.GoButton.Interactable);
    }

    [Fact]
    public void On_the_event_map_its_slot_says_you_are_here_and_counts_down_to_the_end()
    {
        using var game = EmberIsle.Travel();
        var travel = game.View<TravelView>();
        travel.Show();
        game.Run(1);

        var ember = Slot(travel, EmberIsle.Key);
        Assert.False(ember.GoButton.Object.IsActiveSelf);
        Assert.StartsWith("06d:17h", ember.TimerText, StringComparison.Ordinal);
    }

    private static TravelSlot Slot(TravelView view, string key) => view.Slots.Single(slot => slot.Object.Name == key);
}
