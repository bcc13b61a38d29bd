/*
 * Plays the starter offer through a running game and checks when its button and its window appear.
 * The constructor starts the game on a valley whose extra manager is set to one trigger item and
 * level. The tests then feed discoveries to the shared manager and move game time forward with
 * Run, so the waits are in game seconds.
 */
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

public sealed class OfferTests : IDisposable
{
    private const int Trigger = 0;
    private const int TriggerLevel = 2;

    /// <summary>
    /// Discoveries must match both numbers: item 0 at level 2.
    /// </summary>
    private readonly TestValley valley = new()
    {
        MoreManagers = () => [Make(new MetaIAPOfferManager { StarterOfferTriggerItemId = Trigger, StarterOfferTriggerlevel = TriggerLevel })],
    };

    private readonly GameDriver game;

    public OfferTests() => game = valley.Start();

    private static bool ButtonShows => GameplayUIManager.Instance.GetView<MetaMainView>().StarterOfferButton.Object.IsActiveSelf;

    private bool OfferOpen => game.IsOpen<MetaIAPCharacterWakeUP>();

    public void Dispose()
    {
        game.Dispose();
        valley.Dispose();
    }

    [Fact]
    public void Finding_the_trigger_shows_the_button_and_opens_the_offer_eight_seconds_later_and_nothing_else_does()
    {
        // Near misses come first: item 0 at level 1, then item 1 at level 2. Ten seconds outlasts
        // the eight-second wait, so a wrongly started offer would show.
        MetaDiscoveryManager.Instance.AddToDiscovery(Trigger, TriggerLevel - 1);
        MetaDiscoveryManager.Instance.AddToDiscovery(Trigger + 1, TriggerLevel);
        game.Run(10);
        Assert.False(ButtonShows);

        MetaDiscoveryManager.Instance.AddToDiscovery(Trigger, TriggerLevel);
        // 7.5 and then 8.5 seconds in total bracket the eight-second mark.
        game.Run(7.5);
        Assert.False(ButtonShows || OfferOpen);
        game.Run(1);
        Assert.True(ButtonShows && OfferOpen);
    }

    [Fact]
    public void An_offer_that_comes_due_during_a_habitat_s_celebration_waits_until_the_celebration_has_closed()
    {
        var celebration = GameplayUIManager.Instance.GetView<MetaCreatureUnlockView>();
        celebration.Show(Trigger, TriggerLevel, null);
        MetaDiscoveryManager.Instance.AddToDiscovery(Trigger, TriggerLevel);
        game.Run(10);
        // The open celebration holds back the window but not the button.
        Assert.True(ButtonShows);
        Assert.False(OfferOpen);

        celebration.Hide();
        game.Run(1);
        Assert.True(OfferOpen);
    }

    [Fact]
    public void Leaving_within_the_wait_shows_nothing_and_the_next_start_shows_the_button_alone()
    {
        MetaDiscoveryManager.Instance.AddToDiscovery(Trigger, TriggerLevel);
        // Four seconds is half the wait, so the relaunch interrupts a pending offer.
        game.Run(4);
        game.Relaunch();
        game.RunUntil(() => TestValley.IsOpen);
        game.Run(10);

        Assert.True(ButtonShows);
        Assert.False(OfferOpen);
    }
}
