/*
 * Checks how reward tables roll and where the rewards go when the board can't take them. TableOf
 * wraps one kind of entry in a table and Describe turns a roll into text such as "2.1", item 2 at
 * level 1, so that whole rolls can be compared. The other tests follow rewards into bubbles and
 * into the store for another map, with relaunches to show what was saved. The running game comes
 * from the base class.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.Shop;

public sealed class RewardTableTests : AfterOpeningTest
{
    /// <summary>
    /// The cases pin the edges. An item at level 99 rolls as level 0. The random kind with counts 2
    /// and 3 gives two rewards, so its maximum is exclusive, and an entry without a probability
    /// doesn't come up. In the fixed-drop kind the maximum is inclusive: its entries give 1 and 2
    /// rewards and then stop, though the total asks for 9.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "kind": "fixed", "reward": [{ "itemID": 0, "level": 5 }, { "itemID": 2, "level": 99 }, { "itemID": 2, "level": 1 }] }""",
        "1.0 2.0 2.1")]
    [InlineData(
        """{"kind": "random", "minRewardCount": 2, "maxRewardCount": 3, "reward": [{ "itemID": 3, "probability": 1 }, { "itemID": 2 }]}""",
        "3.0 3.0")]
    [InlineData("""{ "kind": "extra", "itemProbablity": 0, "minRewardCount": 1, "rewards": [{ "itemID": 2, "probability": 1 }] }""", "")]
    [InlineData("""{ "kind": "discovered", "minRewardCount": 1, "reward": [{ "itemID": 25, "level": 7, "probability": 1 }] }""", "")]
    [InlineData("""{ "kind": "hero-count", "rewards": [{ "level": 1, "itemCount": 0 }] }""", "")]
    [InlineData(
        """{ "kind": "decoration", "itemProbablity": 100, "minRewardCount": 1, "rewards": [{ "level": 99, "probability": 1 }] }""",
        "71.5")]
    [InlineData("""
        { "kind": "fixed-drop", "totalRewardCount": 9, "fixedDropRandomRewardConfigs": [
          { "itemID": 2, "minRewardCount": 1, "maxRewardCount": 1 }, { "itemID": 3, "minRewardCount": 0, "maxRewardCount": 2 }] }
        """, "2.0 3.0 3.0")]
    public void Each_kind_rolls_by_its_own_rule(string kind, string expected) =>
        Assert.Equal(expected, Describe(TableOf(kind).GetRewards()));

    [Fact]
    public void Changing_a_roll_leaves_the_table_as_it_was()
    {
        var table = TableOf("""{ "kind": "fixed", "reward": [{ "itemID": 2, "level": 1 }] }""");

        // Changes the entry that was handed out. If the roll returned the table's own entries, the
        // second roll would show the coin.
        table.GetRewards()[0].itemID = ItemIDConstant.Coin;

        Assert.Equal("2.1", Describe(table.GetRewards()));
    }

    [Fact]
    public void A_bubble_places_what_fits_and_holds_only_the_rest_after_a_relaunch()
    {
        // Cleared before it is filled, so that no Crystal from the save is counted below. Removing
        // one item then leaves room for exactly one of the two rewards.
        game.ClearBoard();
        game.FillBoard();
        game.CellAt((0, 0)).RemoveItem();
        RewardBubbleHelper.Instance.AddNewBubble([new() { itemID = ItemIDConstant.Crystal }, new() { itemID = ItemIDConstant.Talisman }]);
        game.Run(1.5);
        game.AssertLooksRight("reward-bubble");

        game.ClickAt(game.PointOf(RewardBubbleHelper.Instance.Bubbles[0]));
        Assert.True(game.Shows("Area is Full"));
        game.Relaunch();

        // One Crystal, not two: the bubble has to be saved without what it has already placed, or
        // the relaunch would give the reward twice.
        Assert.Equal(1, game.CountItems(ItemIDConstant.Crystal));
        Assert.Equal("43.0", Describe(Assert.Single(RewardBubbleHelper.Instance.Bubbles).PendingRewards));
    }

    [Fact]
    public void New_bubbles_each_find_a_place_of_their_own_near_where_they_came_from()
    {
        game.LookAt((0, 0));
        var source = game.Place(ItemIDConstant.Crystal, 0, (2, 2));
        for (var i = 0; i < 4; i++)
        {
            RewardBubbleHelper.Instance.AddNewBubble([new() { itemID = ItemIDConstant.Crystal }]);
        }

        RewardBubbleHelper.Instance.AddNewBubble([new() { itemID = ItemIDConstant.Crystal }], source);
        game.Run(1.5);
        game.AssertLooksRight("reward-bubbles");

        var spots = RewardBubbleHelper.Instance.Bubbles.Select(game.PointOf).ToList();
        // The size on the screen of one step to the right on the map, so the limits below follow
        // the zoom.
        var bubbleSize = Vector2.Distance(game.PointOf(source), Camera.Main!.WorldToScreen(source.Position + MapSpace.Right));
        // Compares each spot with the later ones only, so a pair is measured once: five bubbles
        // make ten pairs.
        Assert.All(spots.SelectMany((spot, i) => spots.Skip(i + 1), Vector2.Distance),
            apart => Assert.True(apart >= bubbleSize, $"{apart}"));
        // The last bubble is the one that was given a source, so it alone has to lie near the
        // item.
        Assert.InRange(Vector2.Distance(spots[^1], game.PointOf(source)), 0, bubbleSize);
    }

    [Fact]
    public void Rewards_for_another_map_are_stored_and_the_rest_become_a_bubble()
    {
        ItemRewardseparateHelper.Instance.GiveAllRewardWithRewardScreen([new() { itemID = 1 }, new() { itemID = 223 }],
            canShowRewardScreen: true);
        game.AssertLooksRight("your-rewards");
        game.Click("OK");
        game.Relaunch();

        Assert.Equal("1.0", Describe(Assert.Single(RewardBubbleHelper.Instance.Bubbles).PendingRewards));
        // Loading hands the stored rewards over and empties the store, so the order of these two
        // checks matters: the second load has to find nothing.
        Assert.Equal("223.0", Describe(ItemRewardseparateHelper.Instance.LoadData(GameType.MetaGame)));
        Assert.Empty(ItemRewardseparateHelper.Instance.LoadData(GameType.MetaGame));
    }

    /// <summary>
    /// With two dollar signs a single brace is plain text and a double one inserts the value, so
    /// the JSON needs no escapes.
    /// </summary>
    private static RewardData TableOf(string kind) => ContentFiles.Parse<RewardData>($$"""{ "rewards": [{{kind}}] }""", "table");

    private static string Describe(IEnumerable<RewardConfig> roll) =>
        string.Join(' ', roll.Select(entry => $"{entry.itemID}.{entry.level}"));
}
