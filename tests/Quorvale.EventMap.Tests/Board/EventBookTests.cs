/*
 * Checks the event map's book of discoveries: which finds wait for a claim, and how a chain that
 * the island also knows is kept in both books. The tests add finds and claims through the manager,
 * then relaunch the game to see what was stored.
 */
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventBookTests
{
    private static ActiveEventDiscoveryManager Book => ActiveEventDiscoveryManager.Instance;

    [Fact]
    public void An_event_item_waits_for_its_claim_and_a_chain_that_pays_nothing_counts_as_claimed_at_once()
    {
        using var game = EmberIsle.Travel();

        // True here means only that no claim is waiting: the item has not been found yet, and the
        // same call turns false once it has.
        Assert.True(Book.IsDiscoveredItemClaim(EmberIsle.Pottery, 5));
        Book.AddToDiscovery(EmberIsle.Pottery, 5);
        Book.AddToDiscovery(306, 0);

        Assert.False(Book.IsDiscoveredItemClaim(EmberIsle.Pottery, 5));
        Assert.Contains(5, Book.UnClaimedItem[EmberIsle.Pottery]);
        Assert.True(Book.IsDiscoveredItemClaim(306, 0));
        Assert.False(Book.UnClaimedItem.ContainsKey(306));

        Book.AddRewardClaim(EmberIsle.Pottery, 5);
        game.Relaunch();
        Assert.True(Book.IsItemDiscovered(EmberIsle.Pottery, 5));
        Assert.True(Book.IsItemClaimed(EmberIsle.Pottery, 5));
    }

    [Fact]
    public void A_chain_shared_with_the_island_is_written_to_both_books_and_from_the_next_visit_is_one_page()
    {
        using var game = EmberIsle.Travel();
        Assert.False(DataManager.PlayerData.discoveries.ContainsKey(ItemIDConstant.Crystal));
        Assert.True(Book.IsTypeDiscovered(ItemIDConstant.Crystal));

        Book.AddToDiscovery(ItemIDConstant.Crystal, 3);
        Assert.True(DataManager.PlayerData.discoveries[ItemIDConstant.Crystal].ContainsKey(3));
        Assert.True(Book.IsItemDiscovered(ItemIDConstant.Crystal, 3));
        Assert.Contains(3, Book.UnClaimedItem[ItemIDConstant.Crystal]);

        game.Relaunch();
        // After the relaunch both books hold the same dictionary, so the claim made through the
        // event's book is read below as true from the player's own.
        Assert.Same(DataManager.PlayerData.discoveries[ItemIDConstant.Crystal], ActiveEventDiscoveryManager.EventDiscoveries[ItemIDConstant.Crystal]);
        Book.AddRewardClaim(ItemIDConstant.Crystal, 3);
        Assert.True(DataManager.PlayerData.discoveries[ItemIDConstant.Crystal][3]);
    }
}
