/*
 * Covers the reward bubbles of the valley: tapping them, their count text, and the records that
 * carry them over a restart. AddNewBubble makes a bubble and a saved record for it, and OnClick
 * places as many rewards as the board has room for and keeps the rest pending. The tests compare
 * the live bubbles with the saved data, often after Relaunch, since the two must agree or rewards
 * would be lost or given twice.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

public sealed class BubbleTests : IDisposable
{
    /// <summary>
    /// The bubble helper is handed to the test valley as an extra manager, and the lambda makes a
    /// new one on each call.
    /// </summary>
    private readonly TestValley valley = new() { MoreManagers = () => [Make(new MetaRewardBubbleHelper())] };
    private readonly GameDriver game;

    public BubbleTests() => game = valley.Start();

    private static MetaRewardBubbleHelper Bubbles => MetaRewardBubbleHelper.Instance;

    /// <summary>
    /// The game goes first, since it was started from the valley that is disposed after it.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        valley.Dispose();
    }

    [Fact]
    public void A_tap_places_what_fits_keeps_the_rest_saved_and_leaves_every_icon_it_has_shown()
    {
        // Exactly one cell is free for two rewards, so the first is placed and the second has to
        // wait.
        game.FillBoard();
        game.LeaveFree(TestValley.Free);
        Bubbles.AddNewBubble([Reward(ItemIDConstant.Gems), Reward(ItemIDConstant.Coin)]);
        game.Run(1);
        var bubble = Assert.Single(Bubbles.Bubbles);

        bubble.OnClick();
        game.Step();

        Assert.Equal((ItemIDConstant.Gems, 0), game.ItemAt(TestValley.Free.X, TestValley.Free.Z));
        Assert.Equal("x1", bubble.CountText);
        // One renderer that has a sprite is taken off the count, which leaves two: the icon of the
        // gems already placed is still there beside the coin's.
        Assert.Equal(2, bubble.Object.GetInChildren<SpriteRenderer>().Count(icon => icon.Sprite is not null) - 1);
        Assert.True(game.Shows(ToastMessageConstant.AreaFull));

        // What was placed is not given again after a restart.
        game.Relaunch();
        game.RunUntil(() => TestValley.IsOpen);
        Assert.Equal([ItemIDConstant.Coin], Assert.Single(Bubbles.Bubbles).PendingRewards.Select(reward => reward.itemID));
    }

    [Fact]
    public void The_count_is_written_out_up_to_ninety_eight()
    {
        Bubbles.AddNewBubble(Enumerable.Repeat(Reward(ItemIDConstant.Coin), 120));
        game.Run(1);
        var bubble = Assert.Single(Bubbles.Bubbles);
        Assert.Equal("99+", bubble.CountText);

        // Tries both sides of the limit: 98 is still written as a number and 99 already turns into
        // "99+".
        bubble.SetRewardCountText(98);
        Assert.Equal("x98", bubble.CountText);
        bubble.SetRewardCountText(99);
        Assert.Equal("99+", bubble.CountText);
    }

    [Fact]
    public void Rewards_kept_for_the_valley_come_out_in_one_bubble_at_its_next_start()
    {
        // The scene name in the save decides where the game starts. Here it starts outside the
        // valley, so the chest given below is kept for the valley as the other game.
        game.Relaunch(changeSave: store => store.SetString("LastLoadedSceneName", "GamePlay"));
        game.RunUntil(() => GameDriver.IsMapReady);
        ItemRewardseparateHelper.Instance.GiveAllRewardToOtherGameScene([Reward(ItemIDConstant.RareChest)]);

        game.Relaunch(changeSave: store => store.SetString("LastLoadedSceneName", TestValley.Scene));
        game.RunUntil(() => TestValley.IsOpen);
        game.Run(3);

        Assert.Equal([ItemIDConstant.RareChest], Assert.Single(Bubbles.Bubbles).PendingRewards.Select(reward => reward.itemID));
        // The waiting list is emptied as the bubble gets its own record, so the chest is saved in
        // one place and the next start cannot hand it out again.
        Assert.Empty(ItemRewardseparateHelper.Instance.LoadData(GameType.MetaGame));
        Assert.Single(MetaDataManager.Instance.GetAllBubbleData());
    }

    [Fact]
    public void Bursting_the_second_of_three_bubbles_takes_out_the_second_record()
    {
        game.ClearBoard();
        // The levels 0, 1 and 2 serve as labels that tell the three saved records apart.
        foreach (var level in new[] { 0, 1, 2 })
        {
            Bubbles.AddNewBubble([Reward(ItemIDConstant.Coin, level)]);
        }

        game.Run(1);
        Bubbles.Bubbles[1].OnClick();
        game.Step();

        // Bursting the bubble at index 1 leaves levels 0 and 2, so the record removed is the
        // matching one and not the first or last.
        Assert.Equal([0, 2], MetaDataManager.Instance.GetAllBubbleData().Select(Level));
        Assert.Equal([], DataManager.PlayerData.bubbleData);
    }

    /// <summary>
    /// Reads the level of the first pending reward, which is enough because each bubble in that
    /// test holds one. A record without "PendingReward" would throw.
    /// </summary>
    private static int Level(Dictionary<string, object> record) => record.GetJObjectCast<List<RewardConfig>>("PendingReward")![0].level;

    private static RewardConfig Reward(int itemId, int level = 0) => new() { itemID = itemId, level = level, probability = 1 };
}
