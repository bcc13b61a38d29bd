/*
 * Tests the feeding of animals: who asks for food, how points turn into chests, and how earned
 * chests reach the valley. The ingredient helper holds the basket that the feed manager draws on;
 * a successful FeedItem takes one from it, adds points and may raise RewardCount. Start adds both
 * managers to the active scene, and a test that relaunches the game has to call it again before it
 * uses them.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using Quorvale.Game.Shop;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

public sealed class FeedingTests : AfterOpeningTest
{
    private const int Feed = 213;

    public FeedingTests() => Start();

    private static MetaFeedManager Feeding => MetaFeedManager.Instance;

    private static int Basket => MetaIngredientHelper.Instance.GetIngredientSize();

    [Fact]
    public void As_many_animals_ask_as_the_basket_holds_and_a_fed_one_queues_behind_the_rest()
    {
        MetaIngredientHelper.Instance.AddIngrediant(3);
        var asking = new bool[5];
        // Each animal is a callback that writes its state into its own place in the array, so one
        // comparison shows who is asking.
        var animals = Enumerable.Range(0, 5).Select(i => (Action<bool>)(isAsking => asking[i] = isAsking)).ToList();
        animals.ForEach(Feeding.RegisterOnAvalibleFeedItem);
        // Registering the same callback again must not give that animal a second place among those
        // asking.
        Feeding.RegisterOnAvalibleFeedItem(animals[0]);
        game.Run(1.1);

        Assert.Equal([true, true, true, false, false], asking);

        // A fed animal leaves and joins again at the end, so the queue is 1, 2, 3, 4, 0. The
        // basket still holds three, so animals 1, 2 and 3 ask.
        Feeding.DeregisterOnAvalibleFeedItem(animals[0]);
        Feeding.RegisterOnAvalibleFeedItem(animals[0]);
        game.Run(5);
        Assert.Equal([false, true, true, true, false], asking);

        MetaIngredientHelper.Instance.AddIngrediant(-3);
        game.Run(5);
        Assert.All(asking, Assert.False);
    }

    [Fact]
    public void The_first_chest_takes_six_points_and_later_ones_the_cap_with_the_surplus_dropped()
    {
        MetaIngredientHelper.Instance.AddIngrediant(10);
        List<(int, int)> steps = [];
        for (var feed = 0; feed < 6; feed++)
        {
            Feeding.FeedItem(2);
            steps.Add((Feeding.CurrentPoint, Feeding.RewardCount));
        }

        // At two points a feed, the third reaches 6, which earns a chest and sets the points back
        // to 0. Six feeds earn two chests and leave 4 of the 10 in the basket.
        Assert.Equal([(2, 0), (4, 0), (0, 1), (2, 1), (4, 1), (0, 2)], steps);
        Assert.Equal((4, 1), (Basket, Feeding.IsTutorialChestCompleted));
        Assert.True(GameDriver.HasPlayed(SFXType.AnimalFeed));

        game.Relaunch();
        Start(maxPoint: 3);
        // The first chest is behind, so the cap of 3 applies. 4 + 2 = 6 earns one chest, not two,
        // and the points go to 0 with nothing carried over. The 2 chests and 4 in the basket came
        // through the relaunch and become 3 and 3.
        Feeding.CurrentPoint = 4;
        Feeding.FeedItem(2);
        Assert.Equal((0, 3, 3), (Feeding.CurrentPoint, Feeding.RewardCount, Basket));
    }

    [Fact]
    public void An_empty_basket_feeds_nothing_and_says_so()
    {
        Feeding.FeedItem(2);
        game.Step();

        Assert.True(game.Shows(ToastMessageConstant.FeedItemNotAvailable));
        Assert.Equal((0, 0, 0), (Feeding.CurrentPoint, Feeding.RewardCount, Basket));
        Assert.False(GameDriver.HasPlayed(SFXType.AnimalFeed));
    }

    [Fact]
    public void Every_chest_earned_is_handed_out_at_once_and_kept_for_the_valley()
    {
        // Six feeds of two points make 12, enough for two chests, and the single GiveReward call
        // below must hand out both.
        MetaIngredientHelper.Instance.AddIngrediant(6);
        for (var feed = 0; feed < 6; feed++)
        {
            Feeding.FeedItem(2);
        }

        Assert.True(Feeding.IsRewardAvalible());
        Feeding.GiveReward();
        game.Relaunch();
        Start();

        Assert.False(Feeding.IsRewardAvalible());
        Assert.Equal(2, ItemRewardseparateHelper.Instance.LoadData(GameType.MetaGame).Count(reward => reward.itemID == ItemIDConstant.RareChest));
    }

    private void Start(int maxPoint = 6)
    {
        SceneLoader.ActiveScene.Root.AddChild(Make(new MetaIngredientHelper()).Object);
        SceneLoader.ActiveScene.Root.AddChild(
            Make(new MetaFeedManager { FeedItemId = Feed, rewardItemId = ItemIDConstant.RareChest, rewardItemLevel = 1, maxPoint = maxPoint }).Object);
        // The step lets the managers just added start up before a test calls them.
        game.Step();
    }
}
