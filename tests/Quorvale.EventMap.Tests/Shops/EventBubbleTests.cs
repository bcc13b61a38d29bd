/*
 * Checks the bubbles that hold rewards on an event map until a tap puts them on the board. The
 * tests add bubbles through the helper, tap them, and compare three places: the helper's live
 * list, the event's saved records and the island's own bubble list. Live bubbles and saved records
 * must stay in the same order, and the island's list must stay untouched.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventBubbleTests : IDisposable
{
    private readonly ShopIsle isle = new();
    private readonly GameDriver game;

    public EventBubbleTests() => game = isle.Start();

    private static ActiveEventRewardBubbleHelper Bubbles => ActiveEventRewardBubbleHelper.Instance;

    /// <summary>
    /// Fetched anew at each use, so a check after a tap sees the current records.
    /// </summary>
    private static List<Dictionary<string, object>> Saved => ActiveEventDataManager.Instance.GetAllBubbleData();

    public void Dispose()
    {
        game.Dispose();
        isle.Dispose();
    }

    [Fact]
    public void A_tap_places_what_fits_and_the_rest_waits_in_the_events_record_through_a_restart()
    {
        game.LeaveFree((0, 0), (1, 0), (2, 0));
        // Repeat evaluates Coin once, so the five rewards are one shared object.
        Bubbles.AddNewBubble(Enumerable.Repeat(Coin(), 5));
        game.Run(1);
        var bubble = Assert.Single(Bubbles.Bubbles);

        bubble.OnClick();
        game.Step();

        // Five coins meet three free cells, so two stay in the bubble and the player is told that
        // the area is full.
        Assert.Equal(2, bubble.PendingRewards.Count);
        Assert.True(game.Shows(ToastMessageConstant.AreaFull));
        // One renderer with a sprite is subtracted, which leaves a single icon for the two coins
        // still waiting.
        Assert.Equal(1, bubble.Object.GetInChildren<SpriteRenderer>().Count(icon => icon.Sprite is not null) - 1);
        Assert.Empty(DataManagerBubbles());

        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);
        Assert.Equal(2, Assert.Single(Bubbles.Bubbles).PendingRewards.Count);
    }

    [Fact]
    public void Removing_the_first_of_two_bubbles_moves_the_second_to_the_first_place_in_both_lists()
    {
        // The bubbles hold one and two coins, so the record left at the end can be recognised by
        // its count of 2.
        Bubbles.AddNewBubble([Coin()]);
        Bubbles.AddNewBubble([Coin(), Coin()]);
        game.Run(1);
        var (first, second) = (Bubbles.Bubbles[0], Bubbles.Bubbles[1]);

        first.OnClick();
        game.Step();

        Assert.Same(second, Assert.Single(Bubbles.Bubbles));
        var record = Assert.Single(Saved);
        Assert.Equal(2, record.GetJObjectCast<List<RewardConfig>>("PendingReward")!.Count);
    }

    private static RewardConfig Coin() => new() { itemID = ItemIDConstant.Coin, level = 0, probability = 1 };

    // The island's own list stays as it was: an event keeps its bubbles to itself.
    private static List<Dictionary<string, object>> DataManagerBubbles() => Game.State.DataManager.Instance.GetAllBubbleData();
}
