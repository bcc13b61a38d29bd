/*
 * Follows a bubble from its placing to its opening or bursting, with videos or gems as the ways to
 * open it. PlaceBubble fixes the price at two videos or 5 gems and the reward at three coins, but
 * leaves the lifetime as defined, so Lifetime stays the right time to skip. Rewards without a free
 * cell wait in the bubble's Pending.
 */
using Quorvale.Game.Producers;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Producers;

public sealed class BurstBubbleTests : ProducerTest
{
    private const int Bubble = 45;

    private TimeSpan Lifetime => TimeSpan.FromSeconds(Game.Definition<BurstBubbleDefinition>(Bubble, 0).BurstTimeinSecond);

    [Fact]
    public void Watched_videos_are_counted_across_a_restart_until_it_opens()
    {
        PlaceBubble();
        Game.Tap((0, 0));
        Game.AssertLooksRight("burst-bubble");
        Game.Click("Watch");
        Game.WatchVideo();
        Game.AssertLooksRight("burst-bubble-on-map");

        Game.Relaunch();
        Game.Run(3);
        Game.Tap((0, 0));
        Assert.True(Game.Shows("x1"));
        Game.Click("Watch");
        Game.WatchVideo();

        Assert.Equal(0, Game.CountItems(Bubble));
        Assert.NotNull(Game.ItemAt(0, 0));
    }

    [Fact]
    public void An_opened_bubble_keeps_what_finds_no_room_and_no_longer_bursts()
    {
        PlaceBubble();
        Game.LeaveFree((1, 1));
        var gems = DataManager.Gems.Value;
        Game.TapAndClick((0, 0), "PayGems");
        Assert.Equal(gems - 5, DataManager.Gems.Value);

        // A full lifetime passes twice, once in play and once while closed, and the opened bubble
        // outlives both. One coin took the free cell, so two of three wait.
        Game.Skip(Lifetime);
        Game.Relaunch(closedFor: Lifetime);
        Assert.Equal(2, At<BurstTimerBubbleItem>((0, 0)).Pending.Count);
        // One more free cell is enough for two coins, because the emptied bubble gives up its own
        // cell to the last.
        Game.LeaveFree((2, 2));
        Game.Tap((0, 0));

        Assert.Equal(3, Game.CountItems(Coin));
    }

    [Fact]
    public void A_bubble_that_has_burst_behind_its_view_takes_no_payment()
    {
        PlaceBubble();
        Game.Tap((0, 0));
        var gems = DataManager.Gems.Value;
        Game.Skip(Lifetime);
        Assert.Equal((null, false), (Game.ItemAt(0, 0), Game.IsOpen<BurstTimerBubbleItemOpenView>()));

        // The view has closed with the bubble, so its handler is called directly, as a late click
        // would.
        Game.View<BurstTimerBubbleItemOpenView>().OnGemButtonClick();

        Assert.Equal((gems, 0), (DataManager.Gems.Value, Game.CountItems(Coin)));
    }

    [Fact]
    public void The_lifetime_starts_when_the_fog_lifts_and_runs_on_while_the_game_is_closed()
    {
        Game.SetFog((0, 0), 5);
        Game.CellAt((0, 0)).AddItem(Bubble, 0);
        Game.Relaunch(closedFor: Lifetime * 2);
        Assert.Equal((Bubble, 0), Game.ItemAt(0, 0));

        // Two lifetimes under fog did not count; one after lifting bursts it.
        Game.SetFog((0, 0), 0);
        Game.Relaunch(closedFor: Lifetime);
        Assert.Null(Game.ItemAt(0, 0));

        Game.Relaunch();
        Assert.Null(Game.ItemAt(0, 0));
    }

    private void PlaceBubble()
    {
        Game.Redefine<BurstBubbleDefinition>(
            Bubble, 0, bubble => bubble with { AdCount = 2, Gem = 5, Coin = 90, Reward = Always((Coin, 0, 3)) });
        Game.Place(Bubble, 0, (0, 0));
    }
}
