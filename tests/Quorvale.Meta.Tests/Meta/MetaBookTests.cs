/*
 * Checks the valley's book: which levels of a chain have been found, whose gifts still wait, and
 * how a chain shared with the main game is kept in both records. In a record, false against a
 * level means found but unclaimed, and true means claimed. The constructor plants discoveries
 * first and adds the manager afterwards, because the manager takes them up as it starts. Its
 * callbacks then fill the lists heard and badge, which the tests compare with what they did.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Meta;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

public sealed class MetaBookTests : AfterOpeningTest
{
    private const int Shared = ItemIDConstant.Coin;
    private const int Unknown = 230;
    private const int Bunny = 200;
    private const int Paying = 201;
    private const int Free = 202;

    private readonly List<(int Chain, int Level)> heard = [];
    private readonly List<int> badge = [];

    public MetaBookTests()
    {
        // Unknown is a main game chain that only the valley's record holds, and Bunny has level 0
        // claimed and level 1 waiting. Both must be in place before the manager joins the scene,
        // or the waiting gift and the merged chain would not be there to find.
        DataManager.PlayerData.discoveries.Remove(Unknown);
        MetaDataManager.PlayerData.discoveries[Bunny] = new() { [0] = true, [1] = false };
        MetaDataManager.PlayerData.discoveries[Unknown] = new() { [0] = true };
        SceneLoader.ActiveScene.Root.AddChild(Make(new MetaDiscoveryManager(new MetaBookContent
        {
            tabs = [],
            otherSections = [],
            mainGameItem = [Shared, Unknown],
            nonDiscovaryItem = [Free],
        })).Object);
        game.Step();
        Book.RegisterOnAddToDiscovery((chain, level) => heard.Add((chain, level)));
        // UnClaimedItem is keyed by chain, so the number noted here is that of chains with waiting
        // gifts, not of levels.
        Book.RegisterOnUnClaimedItemValueChange((_, _) => badge.Add(Book.UnClaimedItem.Count));
    }

    private static MetaDiscoveryManager Book => MetaDiscoveryManager.Instance;

    private static Dictionary<int, Dictionary<int, bool>> Main => DataManager.PlayerData.discoveries;

    [Fact]
    public void A_shared_chain_is_one_page_of_both_books_and_a_new_level_is_reported_once_and_heard_twice()
    {
        // Both records hold the same dictionary object, so a level written through one is seen
        // through the other.
        Assert.Same(Main[Shared], MetaDataManager.PlayerData.discoveries[Shared]);
        // Takes the lowest level from 0 to 19 that has not been found; First throws if all twenty
        // are known.
        var level = Enumerable.Range(0, 20).First(level => !Main[Shared].ContainsKey(level));
        // Events of this kind may have been sent before, so only the rise by one is compared
        // later.
        var sent = game.NamedEvents().Count(text => text.StartsWith("Discovery_Info", StringComparison.Ordinal));

        Book.AddToDiscovery(Shared, level);

        Assert.False(Main[Shared][level]);
        Assert.Equal([(Shared, level), (Shared, level)], heard);
        Assert.Single(Book.UnClaimedItem[Shared], level);
        Assert.Equal(sent + 1, game.NamedEvents().Count(text => text.StartsWith("Discovery_Info", StringComparison.Ordinal)));

        Book.AddRewardClaim(Shared, level);
        Assert.True(Main[Shared][level]);
        Assert.True(Book.IsDiscoveredItemClaim(Shared, level));
    }

    [Fact]
    public void A_shared_chain_that_the_island_lacks_keeps_the_levels_found_here_and_learns_new_ones_into_both_books()
    {
        Assert.True(Book.IsItemDiscovered(Unknown, 0));
        Book.AddToDiscovery(Unknown, 1);

        Assert.Equal([0, 1], MetaDataManager.PlayerData.discoveries[Unknown].Keys.Order());
        // The main record had no page for this chain before the constructor ran, so a false here
        // shows that the page was made and that the new level waits for its claim.
        Assert.False(Main[Unknown][1]);
    }

    [Fact]
    public void Gifts_wait_until_claimed_except_those_of_chains_that_pay_nothing_and_a_known_level_is_not_recorded_again()
    {
        Assert.Equal([1], Book.UnClaimedItem[Bunny]);
        // Free stands in nonDiscovaryItem, so its level counts as claimed the moment it is found
        // and does not enter UnClaimedItem.
        Book.AddToDiscovery(Free, 0);
        Assert.True(Book.IsDiscoveredItemClaim(Free, 0));
        Assert.False(Book.UnClaimedItem.ContainsKey(Free));

        Book.AddToDiscovery(Paying, 0);
        // The repeat must leave no trace: heard holds Paying once although it was added twice.
        Book.AddToDiscovery(Paying, 0);
        Assert.Equal([(Free, 0), (Paying, 0)], heard);
        Assert.True(Book.IsTypeDiscovered(Paying));
        Assert.False(Book.IsItemClaimed(Paying, 0));

        Book.AddRewardClaim(Bunny, 1);
        Book.AddRewardClaim(Paying, 0);
        // The loops walk copies, because each claim takes entries out of the collections that are
        // being read.
        foreach (var (chain, levels) in Book.UnClaimedItem.ToList())
        {
            levels.ToList().ForEach(level => Book.AddRewardClaim(chain, level));
        }

        Assert.Empty(Book.UnClaimedItem);
        // The last notice has to come after the final chain is gone, or the count it noted would
        // still be 1.
        Assert.Equal(0, badge[^1]);
        game.Relaunch();
        Assert.True(MetaDataManager.PlayerData.discoveries[Paying][0]);
    }

    [Fact]
    public void The_book_opens_at_the_first_tab_with_waiting_gifts_and_else_at_the_common_animals()
    {
        var behaviour = new MetaDiscoveryBehaviour();
        var badges = new[] { new SceneObject("rare"), new SceneObject("epic") };
        OrderedDictionary<DiscoveryTabType, DiscoveryTabConfig> tabs = new()
        {
            [DiscoveryTabType.MetaRareItem] = Tab(badges[0]),
            [DiscoveryTabType.MetaEpicItem] = Tab(badges[1]),
        };
        Array.ForEach(badges, badge => badge.SetActive(false));

        // With both badges off the answer is the common tab, even though the given tabs do not
        // contain it.
        Assert.Equal(DiscoveryTabType.MetaCommonItem, behaviour.GetNotificationTabNumber(tabs, null));
        // The rare tab comes first but its badge is still off, so the search passes over it to the
        // epic one.
        badges[1].SetActive(true);
        Assert.Equal(DiscoveryTabType.MetaEpicItem, behaviour.GetNotificationTabNumber(tabs, null));

        // Only the badge matters to these cases, so the remaining parts of the tab are left empty
        // or null.
        static DiscoveryTabConfig Tab(SceneObject badge) =>
            new(new DiscoverTab([], new(() => Make(new DiscoveryItemInfo(new MetaDiscoveryInfo()))), badge), default!, default!, "");
    }
}
